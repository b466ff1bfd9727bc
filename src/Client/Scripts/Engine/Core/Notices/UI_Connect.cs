namespace Client;

/// <summary>Covers the screen while the client connects, and offers another try if that takes too long.</summary>
public sealed class UI_Connect : PooledObject
{
    const float PatienceSeconds = 6;
    const float SecondsPerTurn = 2;

    Node tranLoading = null!;
    double shownAt;

    /// <summary>Null until the panel has first been shown.</summary>
    public static UI_Connect? Instance => Scene.TryFirst<UI_Connect>();

    protected override void Created()
    {
        tranLoading = Find("Panel/Image");
        this.Listen(EventListenerType.Handle_OK, Hide);
        this.Listen(EventListenerType.Handle_Fail, Hide);
    }

    protected override void Enabled()
    {
        shownAt = Clock.RealTime;
        tranLoading.LocalEuler = Vector3.Zero;
        After(PatienceSeconds, GiveUp);
    }

    protected override void Disabled() => Cancel(GiveUp);

    protected override void Update() =>
        tranLoading.LocalEuler = new(0, 0, -360 * (float)((Clock.RealTime - shownAt) / SecondsPerTurn % 1));

    void GiveUp()
    {
        PoolModule.Instance.ShowUIClickTips("暂时无法连接服务器\n请稍后再试", () => ClientModule.Instance.Connect());
        Hide();
    }
}
