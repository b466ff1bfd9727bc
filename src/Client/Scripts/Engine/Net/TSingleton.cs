namespace Client;

/// <summary>One instance of a plain class, made on first use and dropped with the scene. Main thread only.</summary>
public abstract class TSingleton<T> where T : TSingleton<T>, new()
{
    static readonly SceneLocal<T?> instance = new(() => null);

    public static T Instance
    {
        get
        {
            if (instance.Value is { } existing)
                return existing;
            var created = instance.Value = new T();
            created.Init();
            return created;
        }
    }

    /// <summary>Forgets the instance, so that the next use makes a new one.</summary>
    public virtual void Dispose() => instance.Value = null;

    /// <summary>Called once, right after the instance is made.</summary>
    protected virtual void Init()
    {
    }
}
