namespace Stage;

/// <summary>Something drawn in a rectangle.</summary>
public abstract class Graphic : UiComponent, IPainted
{
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Whether it takes the pointer from whatever lies beneath. Pictures do by default, text does not.
    /// </summary>
    public bool Blocks { get; set; }

    void IPainted.Paint(IPainter painter, Color tint) => Paint(painter, tint);

    /// <param name="tint">What the nodes above multiply every colour by.</param>
    private protected abstract void Paint(IPainter painter, Color tint);
}
