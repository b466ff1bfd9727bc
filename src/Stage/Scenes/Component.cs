namespace Stage;

/// <summary>
/// Behaviour on a node. It is created once, enabled and disabled with its node, started before its first frame and
/// then updated. An exception in a callback is logged and the frame goes on.
/// </summary>
public abstract partial class Component
{
    Scene scene = null!;
    bool created;
    bool started;

    public Node Node { get; private set; } = null!;

    /// <summary>Between <see cref="Enabled"/> and <see cref="Disabled"/>.</summary>
    public bool IsEnabled { get; private set; }

    internal FrameHooks Hooks { get; private set; }

    /// <summary>The place in the scene's list of components that want frames, or -1.</summary>
    internal int FrameSlot { get; set; } = -1;

    protected Node Find(string path) => Node.Find(path);

    protected T Find<T>(string path) where T : class => Node.Find<T>(path);

    /// <summary>Runs once the whole instance is built, children before parents, even on an inactive node.</summary>
    protected virtual void Created()
    {
    }

    /// <summary>Runs inside the call that activates the node, parents before children.</summary>
    protected virtual void Enabled()
    {
    }

    protected virtual void Disabled()
    {
    }

    /// <summary>Runs once, before the first frame in which the component is enabled.</summary>
    protected virtual void Started()
    {
    }

    /// <summary>Runs every <see cref="Clock.FixedStep"/>, before the frame's updates.</summary>
    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    /// <summary>Runs after the frame's updates, routines and tweens.</summary>
    protected virtual void LateUpdate()
    {
    }

    /// <summary>The player left the game or came back to it.</summary>
    protected virtual void FocusChanged(bool hasFocus)
    {
    }

    /// <summary>
    /// The node's world matrix went stale. It is not reported again until the matrix has been read, so only take
    /// note here, and read it later.
    /// </summary>
    protected virtual void Moved()
    {
    }

    internal void AttachTo(Node node)
    {
        (Node, scene, Hooks) = (node, Scene.Current, FrameHookFinder.Of(GetType()));
        scene.Register(this);
    }

    internal void Create()
    {
        if (created)
            return;
        Log.Guard(this, static component => component.Created());
        created = true;
    }

    internal void SyncEnabled()
    {
        if (!created || IsEnabled == Node.ActiveInScene)
            return;
        IsEnabled = Node.ActiveInScene;
        if (IsEnabled)
        {
            if (Hooks != FrameHooks.None)
                scene.Frames.Add(this);
            Log.Guard(this, static component => component.Enabled());
            SubscribeAll();
        }
        else
        {
            scene.Frames.Remove(this);
            StopRoutines();
            UnsubscribeAll();
            Log.Guard(this, static component => component.Disabled());
        }
    }

    internal void NotifyMoved() => Moved();

    internal void NotifyFocus(bool hasFocus) => Log.Guard(() => FocusChanged(hasFocus));

    internal void RunHook(FrameHooks hook)
    {
        if (!started)
        {
            started = true;
            Log.Guard(this, static component => component.Started());
        }
        if (!IsEnabled || (Hooks & hook) == 0)
            return;
        Log.Guard(this, hook switch
        {
            FrameHooks.FixedUpdate => static component => component.FixedUpdate(),
            FrameHooks.Update => static component => component.Update(),
            FrameHooks.LateUpdate => static component => component.LateUpdate(),
            _ => null,
        });
    }
}
