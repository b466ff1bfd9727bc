namespace Stage;

/// <summary>A picture that a camera draws and a <see cref="RawImage"/> shows.</summary>
public sealed class RenderTarget
{
    static readonly SceneLocal<Dictionary<string, RenderTarget>> ByName = new(() => []);

    RenderTarget(string name, Vector2 size) => (Name, Size) = (name, size);

    public string Name { get; }

    /// <summary>The size in screen units.</summary>
    public Vector2 Size { get; }

    /// <summary>The size at which it was last shown, and so the one at which to draw it.</summary>
    public Vector2 ShownSize { get; internal set; }

    /// <summary>The last frame in which the canvas held a visible raw image of it.</summary>
    public long LastShownFrame { get; internal set; } = -1;

    /// <summary>Somebody sees it in this frame, so its camera has to draw.</summary>
    public bool IsShown => LastShownFrame == Clock.Frame;

    /// <summary>It is about to be shown: until it is, its camera readies what it will draw, a little each frame.</summary>
    public bool IsExpected { get; set; }

    public static RenderTarget Declare(string name, Vector2 size) => ByName.Value[name] = new(name, size);

    public static RenderTarget? Find(string name) => ByName.Value.GetValueOrDefault(name);
}
