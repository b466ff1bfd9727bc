namespace Stage;

/// <summary>Lines the active children up along one axis. They keep their own sizes; scale is not counted.</summary>
public abstract class Stack : UiComponent, ILayout
{
    readonly int axis;

    private protected Stack(int axis, string align) => (this.axis, Align) = (axis, Anchor.Parse(align));

    public float Spacing { get; set; }
    public Insets Padding { get; set; }

    /// <summary>Where the line sits in the rectangle, and each child across it.</summary>
    public Anchor Align { get; set; }

    /// <summary>Makes the rectangle as long as its children need.</summary>
    public bool Fit { get; set; }

    public void Arrange()
    {
        var length = 0f;
        foreach (var child in Node.Children)
            length += child.Active ? child.Rect.Size[axis] + Spacing : 0;
        length = MathF.Max(length - Spacing, 0);
        if (Fit)
            Rect.Size = Rect.Size.WithElement(axis, length + Padding.Total[axis]);

        var room = Padding.Shrink(Rect.Area);
        var start = room.Min[axis] + (room.Size[axis] - length) * Align.Middle[axis];
        var used = 0f;
        foreach (var child in Node.Children)
        {
            if (!child.Active)
                continue;
            var size = child.Rect.Size;

            // Rows run to the right, columns downward.
            var along = axis == 0 ? start + used : start + length - used - size.Y;
            child.Rect.PlaceCorner((room.Min + (room.Size - size) * Align.Middle).WithElement(axis, along));
            used += size[axis] + Spacing;
        }
    }
}
