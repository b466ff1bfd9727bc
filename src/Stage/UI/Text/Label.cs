namespace Stage;

/// <summary>Text in a rectangle. "&lt;color=#RRGGBB&gt;…&lt;/color&gt;" colours a part of it.</summary>
public sealed class Label : Graphic, ILayout
{
    readonly TextLayout layout = new();

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 30;
    public bool Bold { get; set; }
    public Anchor Align { get; set; } = Anchor.Center;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>False shows colour tags as they are written: for what players type.</summary>
    public bool Tags { get; set; } = true;

    public float Outline { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Keeps the rectangle as wide as the text, for a label in a <see cref="Row"/>.</summary>
    public bool FitWidth { get; set; }

    /// <summary>Keeps the rectangle as high as the text, for a label in a <see cref="Column"/>.</summary>
    public bool FitHeight { get; set; }

    /// <summary>The width of the longest line, were nothing wrapped.</summary>
    public float PreferredWidth => Layout.UnwrappedWidth;

    public float PreferredHeight => Layout.Size.Y;

    /// <summary>The text does not fit its rectangle.</summary>
    public bool Overflows => Layout.Size.X > Rect.Width + 1 || Layout.InkHeight > Rect.Height + 1;

    TextLayout Layout => layout.Of(new(Text ?? "", FontSize, Bold, Tags, Wrap ? Rect.Width : float.PositiveInfinity));

    void ILayout.Arrange()
    {
        if (FitWidth)
            Rect.Width = PreferredWidth;
        if (FitHeight)
            Rect.Height = PreferredHeight;
    }

    private protected override void Paint(IPainter painter, Color tint)
    {
        // All outlines go first, or one run's outline would eat into its neighbour.
        if (Outline > 0)
            Layout.PaintOutline(
                painter, Rect.Area, Align.Middle, OutlineColor * tint * new Color(1, 1, 1, Color.A), Outline);
        Layout.Paint(painter, Rect.Area, Align.Middle, Color, tint);
    }
}
