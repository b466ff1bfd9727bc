namespace Client;

/// <summary>
/// Plays a round's actions one after another. Each action is a few steps; a slow tick starts the next step once the
/// one before has ended, and a watchdog abandons an action that is stuck.
/// </summary>
public sealed partial class FightAllActionController : Component
{
    const float TickSeconds = 0.2f;
    const float WatchdogSeconds = 15;
    const float time_dialog = 0.5f;
    const float HitSeconds = 1, FaintSeconds = 3;

    List<OneMonsterRoundInfo> listRoundInfo = [];
    int curRoundIndex = -1;
    int curActionIndex = -1;
    bool isWaitting;

    public static FightAllActionController Instance => Scene.First<FightAllActionController>();

    static FightController Fight => FightController.Instance;

    static UI_Fight BattleScreen => Required(Fight.uiFight, "the battle screen");

    static JsonModule Tables => JsonModule.Instance;

    public void Init(List<OneMonsterRoundInfo> listRoundInfo) =>
        (this.listRoundInfo, curRoundIndex, curActionIndex) = (listRoundInfo, 0, 0);

    public void BeginAction()
    {
        Stop();
        Every(TickSeconds, LogicFighting);
    }

    /// <summary>Switches come as the actions of a round, so the server's switch state has nothing to play.</summary>
    public void BeginSwitchAction()
    {
        Stop();
        After(TickSeconds, LogicSwitching);
    }

    public void Stop()
    {
        CancelTimers();
        StopRoutines();
        isWaitting = false;
    }

    /// <summary>Ends the running step.</summary>
    public void NextAction()
    {
        isWaitting = false;
        curActionIndex++;
        Cancel(NextRound);
        After(WatchdogSeconds, NextRound);
    }

    /// <summary>Ends the running action, whatever step it is at.</summary>
    public void NextRound()
    {
        Cancel(NextRound);
        isWaitting = false;
        EndEntry();
    }

    public static string GetStringOurOrEnemy(Team team) => team == Fight.fightInfo.myTeam ? "我方" : "对方";

    protected override void Created() => this.Listen(EventListenerType.FightAllAction_NextAction, NextAction);

    static T Required<T>(T? value, string what) where T : class =>
        value ?? throw new InvalidOperationException($"The playback misses {what}");

    static FightMonsterController Fighter(int id) =>
        Required(Fight.GetFMCtrlById(id), "the fighter " + Common.IntToString(id));

    static string SideOf(FightMonsterInfo fighter) => GetStringOurOrEnemy(fighter.team);

    static string NameOf(FightMonsterInfo fighter) => fighter.monsterInfo.SpeciesName;

    static void LogicSwitching()
    {
        Log.Error("所有替换完毕");
        EventCenter.BroadCast(EventListenerType.SwitchMonsterFinish);
    }

    void LogicFighting()
    {
        if (curRoundIndex >= listRoundInfo.Count)
        {
            CancelTimers();
            EventCenter.BroadCast(EventListenerType.RoundFinish);
            return;
        }

        try
        {
            if (!isWaitting)
                PlayAction(listRoundInfo[curRoundIndex]);
        }
        catch (Exception failure)
        {
            Log.Error("有可能是切换到后台又切换回来的报错");
            Log.Exception(failure);
            CancelTimers();
        }
    }

    void PlayAction(OneMonsterRoundInfo entry)
    {
        switch ((SpecialId)entry.idChoose)
        {
            case SpecialId.Catch:
                ActionCatch(entry);
                break;
            case SpecialId.SwitchMonster:
                ActionSwitchMonster(entry);
                break;
            case SpecialId.RunAway:
                ActionRunAway(entry);
                break;
            case SpecialId.AbState:
                ActionAbState(entry);
                break;
            case var _ when ChooseInfo.IsSkill(entry.idChoose):
                ActionSkill(entry);
                break;
            default:
                NextRound();
                break;
        }
    }

    /// <summary>Leaves the watchdog as it is, which then covers the first step of the next action.</summary>
    void EndEntry() => (curRoundIndex, curActionIndex) = (curRoundIndex + 1, 0);

    void Drop(string error)
    {
        Log.Error(error);
        EndEntry();
    }

    /// <summary>A step that lasts as long as a routine.</summary>
    void Step(IEnumerable<Wait> routine, Action end)
    {
        isWaitting = true;
        Run(Then());

        IEnumerable<Wait> Then()
        {
            foreach (var wait in routine)
                yield return wait;
            end();
        }
    }

    /// <summary>A step that lasts a fixed time.</summary>
    void Hold(float seconds) => Step([Wait.Seconds(seconds)], NextAction);

    void IEUpdateDialog(string line)
    {
        BattleScreen.SetDialog(line);
        Hold(time_dialog);
    }

    static IEnumerable<Wait> HitEnemy(FightMonsterController ctrl, int hitNum, float waitTime, string sHit)
    {
        yield return Wait.Seconds(waitTime);
        ctrl.Hit(hitNum);
        if (sHit != "")
            BattleScreen.SetDialog(sHit);
        yield return Wait.Seconds(HitSeconds);
        if (!ctrl.info.monsterInfo.IsDie())
            yield break;

        ctrl.Die();
        yield return Wait.Seconds(FaintSeconds);
    }
}
