namespace Client;

/// <summary>One highlighted cell: of a stroke in progress, or the top of the chosen slope.</summary>
public sealed class MakeMapClipController : PooledObject
{
    /// <summary>The pool key, and so the name by which a touch finds a marker.</summary>
    public const string Key = "MakeMapClip";

    public int i { get; private set; } = -1;

    public int j { get; private set; } = -1;

    /// <summary>The tool with which the cell was marked.</summary>
    public MapClipType type { get; private set; }

    Node Arrow => Find("Arrow");

    public void Init(int i, int j, float y, MapClipType type)
    {
        (this.i, this.j, this.type) = (i, j, type);
        (Node.LocalScale, Node.LocalPosition, Arrow.Active) = (new(1, 0.1f, 1), new(i, y, j), false);
    }

    /// <summary>Stands on a slope's top cell and points downhill.</summary>
    public void Follow(SlopeInfo slope)
    {
        var top = Cell.Of(slope.pos);
        Init(top.I, top.J, slope.pos.Y, type);
        (Arrow.Active, Arrow.LocalEuler) = (true, new(0, slope.way * 90, 0));
    }
}
