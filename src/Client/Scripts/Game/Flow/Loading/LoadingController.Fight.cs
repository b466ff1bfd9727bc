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

    // The begin message will not come on the new connection. If the server did start the battle, it resynchronises
    // it, which the world knows how to take.
    void GiveUpLostFight()
    {
        if (!fightRequestLost || isFightInfoFinish)
            return;
        fightRequestLost = false;
        EndFade();
        GameModule.Instance.isWaitToFight = false;
        GameModule.Instance.SwitchGameState(GameState.Game);
    }
}
