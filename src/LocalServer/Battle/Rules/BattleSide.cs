namespace LocalServer;

/// <summary>One participant of a battle, and which of its fighters is on the field.</summary>
public sealed class BattleSide(ClientFightInfo battle, FightUserInfo user)
{
    public FightUserInfo User => user;

    public List<FightMonsterInfo> Fighters => user.listFightingFMInfo;

    public FightMonsterInfo Fighter => battle.listCurFMInfo.First(Fighters.Contains);

    public MonsterInfo Monster => Fighter.monsterInfo;

    public bool IsBeaten => !user.HasCanFightFM();

    /// <summary>A participant that fights with copies of the team, rested or as they are.</summary>
    public static FightUserInfo Muster(
        int id, string name, List<FightMonsterInfo> team, Team seat, bool isRested = false)
    {
        var user = new FightUserInfo();
        user.Init(id, name, team, seat);
        foreach (var (fighter, member) in user.listFightingFMInfo.Zip(isRested ? [] : team))
            fighter.monsterInfo.SycnMonsterInfo(member.monsterInfo);
        foreach (var benched in user.listFightingFMInfo.Except([user.GetHeadFMInfo()!]))
            benched.id_fightPos = 0;
        return user;
    }

    /// <summary>The member that a choice's argument names, or null.</summary>
    public FightMonsterInfo? Named(ChooseInfo choice) =>
        Fighters.Find(fighter => Common.IntToString(fighter.monsterInfo.id) == choice.chooseInfo);

    public void SendIn(FightMonsterInfo incoming)
    {
        var outgoing = Fighter;
        (incoming.id_fightPos, outgoing.id_fightPos) = (outgoing.id_fightPos, 0);
        battle.listCurFMInfo[battle.listCurFMInfo.IndexOf(outgoing)] = incoming;
    }
}
