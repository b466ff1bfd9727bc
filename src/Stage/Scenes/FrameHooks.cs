namespace Stage;

/// <summary>The callbacks for which a component has to be visited each frame.</summary>
[Flags]
enum FrameHooks
{
    None = 0,
    Started = 1,
    FixedUpdate = 2,
    Update = 4,
    LateUpdate = 8,
    FocusChanged = 16,
}
