namespace Stage;

/// <summary>Centres each active child in a cell, filling rows from the top.</summary>
public sealed class Grid : UiComponent, ILayout
{
    public Vector2 Cell { get; set; } = new(100);
    public Vector2 Spacing { get; set; }
    public Insets Padding { get; set; }

    /// <summary>0 takes as many as the width holds.</summary>
    public int Columns { get; set; }

    /// <summary>Centres the block when it has fewer children than columns; otherwise they begin at the left.</summary>
    public bool CenterFew { get; set; }

    /// <summary>Makes the rectangle as high as its rows need.</summary>
    public bool Fit { get; set; }

    public void Arrange()
    {
        var count = 0;
        foreach (var child in Node.Children)
            count += child.Active ? 1 : 0;

        var pitch = Cell + Spacing;
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((Rect.Width - Padding.Total.X + Spacing.X) / pitch.X));
        if (CenterFew)
            columns = Math.Clamp(count, 1, columns);
        if (Fit)
            Rect.Height = MathF.Max((count + columns - 1) / columns * pitch.Y - Spacing.Y, 0) + Padding.Total.Y;

        var room = Padding.Shrink(Rect.Area);
        var first = new Vector2(room.Center.X - (columns - 1) * pitch.X / 2, room.Max.Y - Cell.Y / 2);
        var index = 0;
        foreach (var child in Node.Children)
        {
            if (!child.Active)
                continue;
            var center = first + new Vector2(index % columns, -(index / columns)) * pitch;
            child.Rect.PlaceCorner(center - child.Rect.Size / 2);
            index++;
        }
    }
}
