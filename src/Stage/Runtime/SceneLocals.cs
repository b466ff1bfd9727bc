namespace Stage;

/// <summary>Every <see cref="SceneLocal{T}"/> that holds a value.</summary>
public static class SceneLocals
{
    static readonly Stack<Action> Releases = new();

    internal static void Track(Action release) => Releases.Push(release);

    /// <summary>Drops the values, newest first. The end of a scene does this.</summary>
    public static void ReleaseAll()
    {
        while (Releases.TryPop(out var release))
            Log.Guard(release);
    }
}
