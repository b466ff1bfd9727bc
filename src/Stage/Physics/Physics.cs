namespace Stage;

/// <summary>Ray casts. They have no length limit, and pass through triggers and whatever they start inside.</summary>
public static class Physics
{
    static readonly SceneLocal<ColliderIndex> OfScene = new(() => new());

    internal static ColliderIndex Index => OfScene.Value;

    /// <summary>The nearest hit.</summary>
    public static RayHit? Raycast(Ray ray) => Index.Cast(ray, all: null);

    /// <summary>Every hit, the nearest first.</summary>
    public static List<RayHit> RaycastAll(Ray ray)
    {
        List<RayHit> hits = [];
        Index.Cast(ray, hits);
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }
}
