namespace Stage;

/// <summary>
/// The rectangle of a UI node, tied to its parent's by an anchor. The node's origin is the pivot, so the node's
/// local position and <see cref="Position"/> are two views of one place.
/// </summary>
public sealed class UiRect
{
    readonly Node node;
    Anchor anchor = Anchor.Center;
    Vector2 pivot = new(0.5f);
    Vector2 sizeDelta;
    Vector2 position;

    internal UiRect(Node node) => (this.node, position) = (node, node.LocalPosition.XY());

    /// <summary>
    /// Setting it also puts the pivot at the anchor's middle; set <see cref="Pivot"/> afterwards for another.
    /// </summary>
    public Anchor Anchor
    {
        get => anchor;
        set
        {
            (anchor, pivot) = (value, value.Middle);
            Resolve();
        }
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>The pivot's offset from the anchor.</summary>
    public Vector2 Position
    {
        get => position;
        set => Change(ref position, value);
    }

    /// <summary>How much larger the rectangle is than its anchor: on an axis that does not stretch, its size.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    public Vector2 Size
    {
        get => Area.Size;
        set => SizeDelta = value - AnchorSize;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Area Area { get; private set; }

    /// <summary>The box around the rectangle in canvas units.</summary>
    public Area OnCanvas => Area.Transform(ToCanvas);

    public Matrix3x2 ToCanvas
    {
        get
        {
            var m = node.WorldMatrix;
            return new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    Area ParentArea => node.Parent is { HasRect: true } parent ? parent.Rect.Area : default;

    Vector2 AnchorSize => (anchor.Max - anchor.Min) * ParentArea.Size;

    Vector2 AnchorPoint => ParentArea.Min + anchor.Min * ParentArea.Size + pivot * AnchorSize;

    /// <summary>A canvas point in the node's own space; not a number while the node is scaled to nothing.</summary>
    public Vector2 FromCanvas(Vector2 point) =>
        Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.NaN;

    public bool Contains(Vector2 canvasPoint) => Area.Contains(FromCanvas(canvasPoint));

    /// <summary>Fills the parent exactly.</summary>
    public void Stretch()
    {
        anchor = Anchor.Fill;
        position = sizeDelta = Vector2.Zero;
        Resolve();
    }

    /// <summary>Keeps these distances from the anchor's edges, on the axes that stretch.</summary>
    public void SetMargin(Insets margin)
    {
        var stretches = Vector2.GreaterThan(anchor.Max, anchor.Min);
        sizeDelta = Vector2.ConditionalSelect(stretches, -margin.Total, sizeDelta);
        position = Vector2.ConditionalSelect(
            stretches, new Vector2(margin.Left, margin.Bottom) - pivot * margin.Total, position);
        Resolve();
    }

    /// <summary>Moves the rectangle's bottom left corner to a point of the parent's space.</summary>
    public void PlaceCorner(Vector2 bottomLeft) => Position = bottomLeft - Area.Min - AnchorPoint;

    internal void FollowNode() => position = node.LocalPosition.XY() - AnchorPoint;

    internal void Resolve()
    {
        node.PlaceAt(new(AnchorPoint + position, node.LocalPosition.Z));
        var size = AnchorSize + sizeDelta;
        var area = new Area(-pivot * size, size);
        if (area == Area)
            return;
        Area = area;
        foreach (var child in node.Children)
        {
            if (child.HasRect)
                child.Rect.Resolve();
        }
    }

    void Change(ref Vector2 part, Vector2 value)
    {
        if (part == value)
            return;
        part = value;
        Resolve();
    }
}
