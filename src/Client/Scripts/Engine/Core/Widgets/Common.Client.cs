namespace Client;

// The helpers that need a running scene.
public static partial class Common
{
    /// <summary>The picture of that name that a camera draws, if there is one.</summary>
    public static RenderTarget? LoadTexture(string name) => RenderTarget.Find(name);

    /// <summary>A delayed action whose time starts with the next frame. Stopping the result cancels it.</summary>
    public static Tween TweenTo(float start, float end, float seconds, Action? finish)
    {
        var tween = CommonClient.TweenTo(start, end, seconds, finish);
        tween.Pause();
        Dispatcher.Post(tween.Resume);
        return tween;
    }
}
