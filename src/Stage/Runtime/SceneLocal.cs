namespace Stage;

/// <summary>
/// What a static field holds in place of its value: made on first use, and dropped (disposed, if it can be) when
/// the scene ends, so that the next scene starts clean. Needs no running scene. Main thread only.
/// </summary>
public sealed class SceneLocal<T>(Func<T> create)
{
    T value = default!;
    bool exists;

    public T Value
    {
        get
        {
            if (!exists)
                Value = create();
            return value;
        }
        set
        {
            if (!exists)
                SceneLocals.Track(Release);
            exists = true;
            this.value = value;
        }
    }

    void Release()
    {
        (value as IDisposable)?.Dispose();
        value = default!;
        exists = false;
    }
}
