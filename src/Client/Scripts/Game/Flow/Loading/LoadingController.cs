namespace Client;

/// <summary>
/// Runs the loading sequences. A sequence is a list of steps on a slow tick: one tick starts a step, and a later one
/// sees that as many of its loads have finished as it began.
/// </summary>
public sealed partial class LoadingController : Component
{
    const float TickSeconds = 0.2f;
    const float FinishSeconds = 0.3f;

    Action[] steps = [];
    Tween? finish;

    public static LoadingController Instance => Scene.First<LoadingController>();

    /// <summary>A step has started and has not yet been seen complete.</summary>
    public bool isLoading { get; private set; }

    public LoadingType curLoadingType { get; private set; }

    /// <summary>The next step to start: while step k runs, k + 1.</summary>
    public int loadIndex { get; private set; }

    public int countBeginLoad { get; set; }

    public int countSuccessLoad { get; set; }

    /// <summary>The map that a map loading is for.</summary>
    public int id_map { get; private set; }

    bool IsWaitingForMap =>
        isLoading && loadIndex == 1 && curLoadingType is LoadingType.Game or LoadingType.MakeMap;

    public void StartLoadingGameMap(int id_map)
    {
        this.id_map = id_map;
        GameMapController.Instance.Hide();
        StartLoading(LoadingType.Game);
    }

    public void StartLoadingMakeMap(int id_map)
    {
        this.id_map = id_map;

        // The last upload may be seconds old, and the world is entered again where the role's record says.
        GameController.Instance.InvokeSycnRolePos();
        StartLoading(LoadingType.MakeMap);
    }

    /// <summary>Starts one of the sequences that show the loading window.</summary>
    public void StartLoading(LoadingType type)
    {
        if (type != LoadingType.Enter)
            GameModule.Instance.SwitchGameState(GameState.Loading);
        EventCenter.BroadCast(EventListenerType.CloseAllUI);
        EventCenter.BroadCast(EventListenerType.Loading_Start);
        Begin(type, type switch
        {
            LoadingType.Enter => EnterSteps(),
            LoadingType.Game => MapSteps(BuildWorld, GameState.Game),
            LoadingType.MakeMap => MapSteps(null, GameState.MakeMap),
            _ => throw new ArgumentOutOfRangeException(nameof(type), "A battle's loading has a start of its own"),
        });
        UI_Loading.Instance.Init();
    }

    /// <summary>Picks the running sequence up on a new connection: what it asked on the old one is lost.</summary>
    public void Resume()
    {
        fightRequestLost = curLoadingType == LoadingType.Fight;
        if (IsWaitingForMap && countSuccessLoad < countBeginLoad)
            ClientMapModule.Instance.GetMapInfo_C2S(id_map);
    }

    public void OnUpdateMapInfo(int id)
    {
        if (id != id_map || !IsWaitingForMap)
            return;
        var map = ClientMapModule.Instance.GetMapInfoById(id) ?? new();
        if (curLoadingType == LoadingType.Game)
            GameMapController.Instance.mapInfo = map;
        else
            MakeMapController.Instance.mapInfo = map;
        countSuccessLoad++;
    }

    protected override void Created() => this.Listen<int>(EventListenerType.UpdateMapInfo, OnUpdateMapInfo);

    static Action Step(float percent, float seconds, Action? work = null) => () =>
    {
        UI_Loading.Instance.DoLoad(percent, seconds);
        work?.Invoke();
    };

    Action[] EnterSteps() =>
    [
        Step(10, 8, ParentModule.Instance.AddComponent),
        Step(20, 2, ParentModule.Instance.InitJson),
        Step(30, 2, ParentModule.Instance.InitModule),
        Step(40, 2, ParentModule.Instance.InitData),
        Step(95, 2),
        LastStep(GameState.Login),
    ];

    Action[] MapSteps(Action? build, GameState endState) =>
        [Step(50, 2, RequestMap), Step(70, 2, build), Step(90, 2), LastStep(endState)];

    Action LastStep(GameState endState) => Step(100, FinishSeconds, () =>
    {
        StopTicking();
        finish = CommonClient.TweenTo(0, 1, FinishSeconds, () =>
        {
            EventCenter.BroadCast(EventListenerType.Loading_Finish);
            GameModule.Instance.SwitchGameState(endState);
        });
    });

    void RequestMap()
    {
        countBeginLoad++;
        ClientMapModule.Instance.GetMapInfo_C2S(id_map);
    }

    void BuildWorld()
    {
        var map = ClientMapModule.Instance.GetMapInfoById(id_map);
        GameMapController.Instance.Init(map);
        BigMapController.Instance.StockFor(map);
        MonsterGroupModule.Instance.Init();
    }

    /// <summary>Starts a sequence in place of whatever is left of the one before.</summary>
    void Begin(LoadingType type, Action[] sequence)
    {
        StopTicking();
        finish?.Stop();
        Fade.radius = FullyOpen;
        (curLoadingType, steps, loadIndex, fightRequestLost) = (type, sequence, 0, false);
        Every(TickSeconds, Tick);
    }

    void StopTicking()
    {
        Cancel(Tick);
        isLoading = false;
    }

    void Tick()
    {
        if (isLoading)
        {
            isLoading = countSuccessLoad < countBeginLoad;
            return;
        }

        (countBeginLoad, countSuccessLoad, isLoading) = (0, 0, true);
        steps[loadIndex++]();
    }
}
