namespace Stage;

/// <summary>
/// The running world of nodes. A process has one at a time; its host, a window or a test, steps it frame by frame.
/// </summary>
public sealed class Scene : IDisposable
{
    static Scene? current;

    readonly Node root = Node.CreateRoot();
    readonly Dictionary<Type, Component> firstOfType = [];
    double untilFixedStep = Clock.FixedStep;

    Scene(Platform platform) => Platform = platform;

    /// <summary>Raised after each frame's late updates.</summary>
    public event Action? FrameEnded;

    public static Scene Current => current ?? throw new InvalidOperationException("No scene is running");

    public static bool IsRunning => current != null;

    /// <summary>The nameless parent of the top-level nodes.</summary>
    public static Node Root => Current.root;

    public Platform Platform { get; }

    /// <summary>The game asked to quit; the host should stop stepping.</summary>
    public bool QuitRequested { get; private set; }

    public bool HasFocus { get; private set; } = true;

    internal FrameList Frames { get; } = new();
    internal TimerList Timers { get; } = new();
    internal RoutineList Routines { get; } = new();
    internal List<Component> ComponentsToSync { get; } = [];

    /// <summary>
    /// Ends the running scene, if any, and begins an empty one whose clock starts at <paramref name="now"/>.
    /// </summary>
    public static Scene Begin(Platform? platform = null, DateTimeOffset? now = null)
    {
        current?.Dispose();
        Clock.Reset(now ?? DateTimeOffset.Now);
        return current = new(platform ?? new Platform());
    }

    /// <summary>Puts the children of a template's root at the top of the scene.</summary>
    public static void Load(string archivePath) => Template.Load(archivePath).Fill(Root);

    /// <summary>The node at a path from the top of the scene, active or not.</summary>
    public static Node Find(string path) => Root.Find(path);

    /// <summary>The first component of exactly this type that the scene made: a singleton's instance.</summary>
    public static T First<T>() where T : Component =>
        TryFirst<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}");

    /// <summary>As <see cref="First"/>, but null when there is none, or no scene.</summary>
    public static T? TryFirst<T>() where T : Component => (T?)current?.firstOfType.GetValueOrDefault(typeof(T));

    public static void Quit() => Current.QuitRequested = true;

    /// <summary>Runs one frame that covers the given time.</summary>
    public void Step(double seconds)
    {
        Clock.Advance(seconds);
        Dispatcher.RunPosted();
        Input.BeginFrame();
        Frames.CloseHoles();
        Frames.Run(FrameHooks.Started);
        for (untilFixedStep -= Clock.Delta; untilFixedStep <= TimerList.Tolerance; untilFixedStep += Clock.FixedStep)
        {
            Input.BeginFixedStep();
            Frames.Run(FrameHooks.FixedUpdate);
            Input.EndFixedStep();
        }
        Timers.RunDue();
        Frames.Run(FrameHooks.Update);
        Routines.ResumeDue();
        Tween.AdvanceAll();
        Frames.Run(FrameHooks.LateUpdate);
        Log.Guard(FrameEnded);
    }

    /// <summary>
    /// The host reports that the player left the game (minimised it) or came back. Frames go on meanwhile.
    /// </summary>
    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        Frames.NotifyFocus(hasFocus);
    }

    /// <summary>Disables every component and releases every <see cref="SceneLocal{T}"/>.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        root.Active = false;
        SceneLocals.ReleaseAll();
        Dispatcher.Clear();
        current = null;
    }

    internal void Register(Component component) => firstOfType.TryAdd(component.GetType(), component);
}
