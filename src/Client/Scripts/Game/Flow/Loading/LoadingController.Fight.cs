namespace Client;

// The way into a battle: the screen closes, waits for the battle data and opens again.
public sealed partial class LoadingController
{
    const float FullyOpen = 2;
    const float ClosingPerStep = 0.02f;
    const float OpeningPerStep = 0.04f;

    bool fightRequestLost;

    /// <summary>The battle data has been read. The world controller sets it.</summary>
    public bool isFightInfoFinish { get; set; }

    /// <summary>The screen is closing or closed for a battle that is not shown yet.</summary>
    public bool IsLoadingFight =>
        curLoadingType == LoadingType.Fight && GameModule.Instance.curGameState == GameState.Loading;

    static BlackScreenSpread Fade => BlackScreenSpread.Instance;

    public void StartLoadingFight()
    {
        GameModule.Instance.SwitchGameState(GameState.Loading);
        EventCenter.BroadCast(EventListenerType.CloseAllUI);
        UI_Loading.Instance.Hide();
        isFightInfoFinish = false;
        Begin(LoadingType.Fight, [Awaited(() => Fade.radius = 1), Awaited(null), Awaited(EnterBattle), EndFade]);
        Fade.radius = 1;
    }

    /// <summary>Ends the loading, unless an arena match has overtaken the request.</summary>
    public void OnFightRefused()
    {
        if (!isFightInfoFinish)
            AbandonFight();
    }

    /// <summary>The server has taken the role back. If it runs a battle, its text follows and ends the wait.</summary>
    public void OnResumed(bool isFighting)
    {
        if (fightRequestLost && !isFighting)
            AbandonFight();
        fightRequestLost = false;
    }

    protected override void FixedUpdate()
    {
        if (!isLoading || curLoadingType != LoadingType.Fight)
            return;
        var finished = loadIndex switch
        {
            1 => MoveFade(-ClosingPerStep),
            2 => isFightInfoFinish,
            3 => MoveFade(OpeningPerStep),
            _ => false,
        };
        if (finished)
            countSuccessLoad++;
    }

    /// <summary>Widens or narrows the visible circle; true once it has run against a limit.</summary>
    static bool MoveFade(float change)
    {
        var radius = Fade.radius + change;
        Fade.radius = Math.Clamp(radius, 0, 1);
        return radius is < 0 or > 1;
    }

    static void EnterBattle()
    {
        EventCenter.BroadCast(EventListenerType.ToFight);
        GameModule.Instance.SwitchGameState(GameState.Fighting);
    }

    /// <summary>A step with one load, which the fixed step finishes.</summary>
    Action Awaited(Action? work) => () =>
    {
        countBeginLoad = 1;
        work?.Invoke();
    };

    void EndFade()
    {
        StopTicking();
        Fade.radius = FullyOpen;
    }

    /// <summary>Opens the screen on the world again.</summary>
    void AbandonFight()
    {
        if (!IsLoadingFight)
            return;

        EndFade();
        GameModule.Instance.isWaitToFight = false;
        GameModule.Instance.SwitchGameState(GameState.Game);
    }
}
