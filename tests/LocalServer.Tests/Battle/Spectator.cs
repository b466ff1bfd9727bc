/*
 * Rebuilds the course of a battle from what the server sends, so tests can compare it with the
 * server's own state. The constructor loads the opening text and finds the player's side. Watch
 * then takes over a round's data and replays its actions in order on the fighters in Record. The
 * Choice methods turn the current state into answers, and assertions inside the replay reject
 * rounds that no client could show.
 */
using protocol;

namespace LocalServer.Tests;

/// <summary>Follows a battle from its messages alone, changing its fighters as the client's playback does.</summary>
class Spectator
{
    public Spectator(string? battleText, int role)
    {
        Assert.True(Record.StringToInfo(battleText));
        Record.SetMyTeam(role);
        Record.SetMyFUInfo();
    }

    public ClientFightInfo Record { get; } = new();

    public MonsterInfo Own => Record.GetCurMyFMInfo()!.monsterInfo;

    public MonsterInfo Enemy => Record.GetCurEnemyFMInfo()!.monsterInfo;

    public bool IsOver => Record.serverFightState == FightState.Finish;

    /// <summary>
    /// A missing argument becomes an empty text.
    /// </summary>
    public ChooseInfo Choice(int code, int? argument = null) =>
        new() { id_monster = Own.id, id_choose = code, chooseInfo = $"{argument}" };

    public ChooseInfo Choice(SpecialId code, int? argument = null) => Choice((int)code, argument);

    /// <summary>What the client's automatic choice would send.</summary>
    public ChooseInfo AutoChoice() => Record.serverFightState == FightState.Choose
        ? Choice(Own.GetAttSkillInfo(Record.GetCurEnemyFMInfo()!).id)
        : Own.IsDie()
            ? Choice(SpecialId.SwitchMonster, Record.myFUInfo!.GetHeadFMInfo()!.monsterInfo.id)
            : Choice(SpecialId.Wait);

    public void Watch(RoundInfo_S2C round)
    {
        // The round's data has to be taken over first, since it supplies the action list that is
        // replayed next.
        Record.SetByRoundInfo(round);
        Record.listRoundInfo.ForEach(Play);
    }

    void Play(OneMonsterRoundInfo action)
    {
        var actor = OnField(action.idMonster);
        if (action.idChoose == (int)SpecialId.SwitchMonster)
        {
            var place = Record.listCurFMInfo.FindIndex(fighter => fighter.monsterInfo == actor);
            var (outgoing, incoming) =
                (Record.listCurFMInfo[place], Record.GetFMInfoById(int.Parse(action.strDoInfo))!);
            (outgoing.id_fightPos, incoming.id_fightPos) = (incoming.id_fightPos, outgoing.id_fightPos);
            Record.listCurFMInfo[place] = incoming;
            return;
        }

        // Comes after the switch because a fainted monster may still be replaced, but may do
        // nothing else.
        Assert.False(actor.IsDie(), "a fainted monster acts");
        if (ChooseInfo.IsSkill(action.idChoose))
            PlaySkill(new SkillInfo(action.idChoose).infoJson!, Common.StringToRecord<HitInfo>(action.strDoInfo));
        else if (action.idChoose == (int)SpecialId.AbState
            && Common.StringToListInt(action.strDoInfo, ',') is [var id, var num])
            PlayStatus(actor, (MonsterAbState)id, num);
    }

    void PlaySkill(SkillInfoJsonItem skill, HitInfo hit)
    {
        var target = OnField(hit.idEnemy);
        Assert.False(target.IsDie(), "a fainted monster is attacked");
        // A miss or a nature factor of 0 cancels the whole hit, including its status.
        if (hit.hitType == HitType.Miss || target.GetDefNatureNumById(skill.nature) == 0)
            return;
        if (skill.attType != SkillInfo.Status)
            target.ChangeCurHp(-hit.hitNum);
        target.ChangeAbState(new() { id = (int)hit.abState, num = hit.abStateNum }, isAdd: true);
    }

    static void PlayStatus(MonsterInfo actor, MonsterAbState status, int num)
    {
        // For confusion the number decides: 12 means the monster hurts itself for 12, while 0
        // means that the confusion ends. Sleep ends with 0 as well, and poison and burn take the
        // number as damage.
        if (status is MonsterAbState.Poisoning or MonsterAbState.Burn
            || (status == MonsterAbState.Confusion && num > 0))
            actor.ChangeCurHp(-num);
        else if (status is MonsterAbState.Sleep or MonsterAbState.Confusion && num == 0)
            actor.ChangeAbState(new() { id = (int)status }, isAdd: false);
    }

    /// <summary>
    /// Throws unless exactly one current fighter has the id, so an action by or against a benched
    /// monster fails the test.
    /// </summary>
    MonsterInfo OnField(int id) => Record.listCurFMInfo.Single(fighter => fighter.monsterInfo.id == id).monsterInfo;
}
