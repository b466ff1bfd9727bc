/*
 * Feeds the client rounds that no server has worked out and checks the dialogue lines, health and
 * icons that their playback gives. The constructor brings a new game to the battle for each case.
 * Attack builds the starter's hit as text, Play wraps such actions in a RoundInfo_S2C and
 * broadcasts it, and WatchRound then returns the lines shown.
 */
using static Client.Tests.BattlePlays;

namespace Client.Tests;

/// <summary>Hand-made rounds, played on a real field: the starter against a lamb.</summary>
public sealed class PlaybackTests : IDisposable
{
    /// <summary>
    /// Lamb is the enemy fighter's id on the field, and Tackle is the skill code whose use gives
    /// the line in Used.
    /// </summary>
    const int Lamb = -1, Tackle = 10002;
    const int Status = (int)SpecialId.AbState;
    const string Used = "我方苔耳兔使出技能\n顶一顶";

    readonly GameDriver game = InQuietWorld();

    public PlaybackTests() => game.MeetLamb();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The hit sent carries 5 damage and a burn in each case. A miss or a multiplier of 0 must
    /// cancel both, while 0.5 and 2 change only the remark, because the damage is taken from the
    /// text as it stands.
    /// </summary>
    [Theory]
    [InlineData(HitType.Nomal, 1, 5, "")]
    [InlineData(HitType.Nomal, 0.5f, 5, "效果很小")]
    [InlineData(HitType.Bash, 2, 5, "命中要害，效果拔群")]
    [InlineData(HitType.Miss, 1, 0, "但是没有命中")]
    [InlineData(HitType.Nomal, 0, 0, "对蒲绒羊无效")]
    public void ASkillTellsHowItLandedAndOnlyAHitDoesHarm(HitType type, float multiplier, int damage, string remark)
    {
        game.EnemyFighter.listDefNature = [multiplier];
        Play(Attack(type, MonsterAbState.Burn));

        // Blank entries are dropped: a plain hit at multiplier 1 has no remark and leaves two
        // lines, the use and the burn.
        string[] lines = [Used, remark, damage > 0 ? "蒲绒羊烫伤了" : ""];
        Assert.Equal(lines.Where(line => line != ""), game.WatchRound());
        Assert.StartsWith($"{game.EnemyFighter.maxHp - damage}/", game.TextOf("NodeEnemyPanel//TextHp"));
        Assert.Equal(damage > 0, game.IsShown("NodeEnemyPanel//Item_AbState"));
    }

    /// <summary>
    /// The number means something different for each status: 3 is the health lost to Poisoning,
    /// while for Sleep 0 means waking up. For Confusion, 5 is harm to itself, -1 is confusion
    /// without harm and 0 is its end.
    /// </summary>
    [Theory]
    [InlineData(MonsterAbState.Poisoning, 3, "蒲绒羊因染毒,减少生命值", 3, true)]
    [InlineData(MonsterAbState.HighPoisoning, 3, "", 0, true)]
    [InlineData(MonsterAbState.Numb, 1, "蒲绒羊发麻了,使用技能失败", 0, true)]
    [InlineData(MonsterAbState.Sleep, 2, "蒲绒羊正在呼呼大睡", 0, true)]
    [InlineData(MonsterAbState.Sleep, 0, "蒲绒羊醒来了", 0, false)]
    [InlineData(MonsterAbState.Confusion, 5, "蒲绒羊混乱,攻击自己", 5, true)]
    [InlineData(MonsterAbState.Confusion, -1, "蒲绒羊混乱中", 0, true)]
    [InlineData(MonsterAbState.Confusion, 0, "蒲绒羊解除了混乱", 0, false)]
    public void AStatusTakesItsTurn(MonsterAbState status, int num, string line, int damage, bool stays)
    {
        // The status is put on beforehand, so that its icon is there to stay or to go.
        game.EnemyFighter.ChangeAbState(new() { id = (int)status, num = 2 }, isAdd: true);
        Play((Lamb, Status, $"{(int)status},{num}"));

        Assert.Equal([line], game.WatchRound());
        Assert.Equal(damage, game.EnemyFighter.maxHp - game.EnemyFighter.curHp);
        Assert.Equal(stays, game.IsShown("NodeEnemyPanel//Item_AbState"));
    }

    /// <summary>
    /// An idle wait, an unknown code, a status text without its number and a monster not on the
    /// field are each passed over. The attack behind them must still play and give the only line.
    /// </summary>
    [Theory]
    [InlineData(Lamb, (int)SpecialId.Wait, "", null)]
    [InlineData(Lamb, 19999, "", "19999")]
    [InlineData(Lamb, Status, "3", "异常状态数据有误")]
    [InlineData(999, (int)SpecialId.SwitchMonster, "1", "ActionSwitchMonster ctrl为null")]
    public void AnActionThatCannotBePlayedDoesNotHoldUpTheRound(int monster, int code, string outcome, string? error)
    {
        if (error != null)
            game.Log.Allow(error);
        Play((monster, code, outcome), Attack());
        Assert.Equal([Used], game.WatchRound());
    }

    [Theory]
    [InlineData(EffectType.EnemyTop, 2, 2, 2)]
    [InlineData(EffectType.EnemyFront, 3, 1, 3)]
    [InlineData(EffectType.MyBottom, -2, 0, -2)]
    [InlineData(EffectType.MyFront, -1.5f, 1, -1.5f)]
    [InlineData(EffectType.Move1, 2, 1, 2)]
    public void AnEffectPlaysAtItsPlaceOnTheFieldAndThenGoes(EffectType type, float x, float y, float z)
    {
        var (user, target) = (game.Fight.GetFMCtrlById(game.OwnFighter.id)!, game.Fight.GetFMCtrlById(Lamb)!);
        var effect = PoolModule.Instance.GetPoolEffect<EffectController>("HitPlain", target.Node)!;
        // Moving ends at 0.1 + 0.4 = 0.5 seconds, so after 0.6 the effect is at its final place,
        // measured in nodeMonster's own space. The second wait reaches 1.1, past the deleteTime of
        // 1.
        effect.Init(new() { effectType = (int)type, delayTime = 0.1f, doingTime = 0.4f, deleteTime = 1 }, user, target);

        game.Wait(0.6);
        Assert.Equal(0, Vector3.Distance(new(x, y, z), game.Fight.nodeMonster.ToLocal(effect.Node.Position)), 0.01);
        game.Wait(0.5);
        Assert.False(effect.IsEnabled);
    }

    [Fact]
    public void AStatusSkillDoesNoHarmWhateverItsHitSays()
    {
        var skill = JsonModule.Instance.listSkillInfoJson.First(row => row.attType == SkillInfo.Status);
        game.EnemyFighter.listDefNature = [];
        // Only the hit text of the attack is reused, with its 5 damage; the code is replaced by
        // that of a status skill, which must ignore the damage but apply the burn.
        var (user, _, hit) = Attack(status: MonsterAbState.Burn);
        Play((user, skill.id, hit));

        Assert.Equal("蒲绒羊烫伤了", game.WatchRound()[^1]);
        Assert.Equal(game.EnemyFighter.maxHp, game.EnemyFighter.curHp);
    }

    [Fact]
    public void AFailedCatchLeavesTheMonsterStandingAndAFailedFlightSaysSo()
    {
        Play((game.OwnFighter.id, (int)SpecialId.Catch, "0"), (Lamb, (int)SpecialId.RunAway, "0"));

        Assert.Equal(["我方使用封印卡", "差一点就成功了", "对方蒲绒羊想要逃跑", "对方蒲绒羊逃跑失败"], game.WatchRound());
        Assert.Equal(Vector3.One, game.Fight.GetFMCtrlById(Lamb)!.Node.LocalScale);
    }

    [Fact]
    public void AnUnreadableOutcomeHaltsTheBattleUntilTheNextRound()
    {
        game.Log.Allow("有可能是切换到后台又切换回来的报错");
        game.Log.Allow(nameof(FormatException));
        // Unlike an action that is passed over, an outcome that throws stops the whole round: the
        // attack behind it is not played and the state stays Fighting. Only the next broadcast
        // round gets the battle going.
        Play((Lamb, (int)SpecialId.RunAway, "?"), Attack());
        game.Wait(20);
        Assert.Equal((FightState.Fighting, "请选择"), (game.Fight.curFightState, game.TextOf("NodeDialog")));

        Play(Attack());
        Assert.Equal([Used], game.WatchRound());
    }

    [Fact]
    public void AReplacementPickedBeforeTheFaintIsShownIsNotSent()
    {
        Play(FightState.ChooseSwitchMonster, Attack());
        // No frame passes after the round is broadcast, so the click comes while the attack is
        // still to be played and must not count as a choice.
        game.Fight.ClickChooseSwitchMonster(game.OwnFighter.id);
        Assert.Equal(FightState.Fighting, game.Fight.curFightState);
    }

    [Fact]
    public void AnAttackThatNeverLandsIsAbandoned()
    {
        Play(Attack());
        // After 0.9 seconds the attack is under way but has not landed. Forcing the idle animation
        // keeps its hit from coming, and the round is given up about 15 seconds later without
        // harm.
        game.Wait(0.9);
        game.Fight.GetFMCtrlById(game.OwnFighter.id)!.PlayAnimation(TriggerType.Idle_Trigger);

        Assert.Equal(15, game.WaitUntil(() => game.Fight.curFightState == FightState.Choose), 0.5);
        Assert.Equal(game.EnemyFighter.maxHp, game.EnemyFighter.curHp);
    }

    [Fact]
    public void ARoundAfterWhichTheServerFightsOnIsNotPlayedAgain()
    {
        // The server's next state is Fighting here, so no choice follows. Damage of 5 and not 10
        // proves a single playback.
        Play(FightState.Fighting, Attack());
        game.Wait(20);
        Assert.Equal(5, game.EnemyFighter.maxHp - game.EnemyFighter.curHp);
    }

    [Fact]
    public void TheResultScreenWaitsForThisBattlesOwnResult()
    {
        // The first battle leaves a result behind. The second ends with an empty round and must
        // not show that old result, but wait for the one broadcast below.
        game.FightToTheEnd();
        game.LeaveBattle();
        game.MeetLamb();
        Play(FightState.Finish);
        game.Wait(2);
        Assert.False(game.IsShown("UI_Finish"));

        EventCenter.BroadCast(EventListenerType.UpdateFightFinishData, new FightFinish_S2C { listReward = { "1_5" } });
        Assert.True(game.IsShown("UI_Finish/Panel/NodeLose") && !game.IsShown("UI_Finish//Item_Reward"));
    }

    (int, int, string) Attack(HitType type = HitType.Nomal, MonsterAbState status = MonsterAbState.Nomal) => (
        game.OwnFighter.id,
        Tackle,
        new HitInfo { idEnemy = Lamb, hitType = type, hitNum = 5, abState = status, abStateNum = 2 }.InfoToString());

    void Play(params (int, int, string)[] actions) => Play(FightState.Choose, actions);

    void Play(FightState next, params (int Monster, int Code, string Outcome)[] actions)
    {
        // The round takes id_fight from the running battle, because a round with another id is not
        // merged. Actions are played in the order given.
        var battle = game.Fight.fightInfo;
        var round = new RoundInfo_S2C
        {
            id_fight = battle.id_fight,
            nextFightState = (int)next,
            endChooseTime = battle.endChooseTime,
        };
        round.listStrRoundData.AddRange(actions.Select(action =>
            new OneMonsterRoundInfo { idMonster = action.Monster, idChoose = action.Code, strDoInfo = action.Outcome }
                .InfoToString()));
        EventCenter.BroadCast(EventListenerType.UpdateFightRoundData, round);
    }
}
