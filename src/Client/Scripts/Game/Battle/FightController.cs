namespace Client;

/// <summary>
/// The battle on the client. The server runs it; this follows the server's states, sends the player's choices and has
/// each round played back.
/// </summary>
public sealed partial class FightController : Component
{
    public readonly ClientFightInfo fightInfo = new();

    /// <summary>The fighter objects, in the order of the field list.</summary>
    public readonly List<FightMonsterController> listFMCtrl = [];

    FightFinish_S2C? fightFinishData;
    int id_catchMonster;

    public static FightController Instance => Scene.First<FightController>();

    /// <summary>The battle screen, while a battle is shown.</summary>
    public UI_Fight? uiFight { get; private set; }

    public Node nodeMonster { get; private set; } = null!;

    static GameModule Game => GameModule.Instance;

    static bool IsInBattle => Game.curGameState == GameState.Fighting;

    /// <summary>Takes the text of a battle that begins.</summary>
    public void Init(string strFightInfoData)
    {
        (id_catchMonster, fightFinishData) = (0, null);
        fightInfo.StringToInfo(strFightInfoData);
        fightInfo.SetMyTeam();
        fightInfo.SetMyFUInfo();
    }

    /// <summary>Shows the battle that the record holds. Only <see cref="FightState.Ready"/> plays the intro.</summary>
    public void StartFight(FightState toState)
    {
        Game.isWaitToFight = false;
        ClearField();
        uiFight = PoolModule.Instance.ShowUI<UI_Fight>();
        uiFight?.Init();
        foreach (var fighter in fightInfo.listCurFMInfo)
        {
            var ctrl = PoolModule.Instance.GetPoolObj<FightMonsterController>(
                "FightMonsterObj", PoolType.GameObj, nodeMonster)!;
            listFMCtrl.Add(ctrl);
            ctrl.Init(fighter, isBorn: toState == FightState.Ready);
        }
        SwitchFightState(toState);
    }

    /// <summary>Takes the battle off the screen. The record stays until the next battle.</summary>
    public void Hide()
    {
        ClearField();
        UI_FightSwitchMonster.Instance?.Hide();
        UI_FightChooseSealCard.Instance?.Hide();
        uiFight?.Hide();
        uiFight = null;
    }

    public FightMonsterController? GetFMCtrlById(int id) => listFMCtrl.Find(ctrl => ctrl.info.monsterInfo.id == id);

    public FightMonsterController? GetFMCtrlByPosId(int id_fightPos) =>
        listFMCtrl.Find(ctrl => ctrl.info.id_fightPos == id_fightPos);

    public List<FightMonsterController> GetListEnemy(Team team) => listFMCtrl.FindAll(ctrl => ctrl.info.team != team);

    /// <summary>Lets a text float up from a point of the canvas.</summary>
    public void ShowHit(string text, Vector3 pos) =>
        PoolModule.Instance.ShowUI<TipsHit>()?.Init(text, pos, isCrits: false);

    protected override void Created()
    {
        nodeMonster = Scene.Find("NodeFight/NodeMonster");
        this.Listen<RoundInfo_S2C>(EventListenerType.UpdateFightRoundData, OnRoundData);
        this.Listen(EventListenerType.RoundFinish, OnRoundFinish);
        this.Listen<int>(EventListenerType.SwitchToFightState, state => SwitchFightState((FightState)state));
        this.Listen<FightFinish_S2C>(EventListenerType.UpdateFightFinishData, OnFinishData);
        this.Listen<int>(EventListenerType.UpdateFightCatchMonsterId, id => id_catchMonster = id);
        this.Listen<string>(EventListenerType.SyncFightInfo, OnSyncFightInfo);
        this.Listen(EventListenerType.FightMonsterObjHide, DropHiddenFighters);
    }

    /// <summary>Sends the fighters back to the pool, after stopping all that would still reach for them.</summary>
    void ClearField()
    {
        tween?.Stop();
        Cancel(AutoChoose);
        FightAllActionController.Instance.Stop();
        FightMonsterController[] fighters = [.. listFMCtrl];
        listFMCtrl.Clear();
        foreach (var fighter in Enumerable.Reverse(fighters))
            fighter.Hide();
    }

    void DropHiddenFighters()
    {
        for (var dropped = listFMCtrl.RemoveAll(ctrl => ctrl.Node.Parent != nodeMonster); dropped > 0; dropped--)
            Log.Info("把怪物从列表删除");
    }

    void OnRoundData(RoundInfo_S2C round)
    {
        if (!IsInBattle)
            return;

        fightInfo.SetByRoundInfo(round);
        SwitchFightState(FightState.Fighting);
    }

    void OnRoundFinish()
    {
        if (IsInBattle)
            SwitchFightState(StateNamedByServer);
    }

    void OnFinishData(FightFinish_S2C result)
    {
        var isAwaited = IsInBattle && curFightState == FightState.Finish && fightFinishData == null;
        fightFinishData = result;
        if (isAwaited)
            SwitchFightState(FightState.Finish);
    }
}
