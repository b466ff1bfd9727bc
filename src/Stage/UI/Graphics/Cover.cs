namespace Stage;

/// <summary>Marks a window that leaves nothing behind it to see, so that neither that nor the world is drawn.</summary>
public sealed class Cover : UiComponent
{
    static readonly SceneLocal<List<Cover>> Shown = new(() => []);

    /// <summary>The window that was shown last of those on screen.</summary>
    public static Node? Latest => Shown.Value is [.., var last] ? last.Node : null;

    protected override void Enabled() => Shown.Value.Add(this);

    protected override void Disabled() => Shown.Value.Remove(this);
}
