namespace Stage;

/// <summary>Multiplies the colours of a node and everything below it, to dim or fade a whole group.</summary>
public sealed class Tint : UiComponent
{
    public Color Color { get; set; } = Color.White;
}
