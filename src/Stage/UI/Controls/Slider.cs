namespace Stage;

/// <summary>A bar that shows a value by the width of its fill. The player cannot move it.</summary>
public sealed class Slider : UiComponent, ILayout
{
    float value;

    /// <summary>The node that is stretched from its parent's left edge.</summary>
    public Node? Fill { get; set; }

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>Reads within the range, whichever of the three was set first.</summary>
    public float Value
    {
        get => MathF.Max(Min, MathF.Min(value, Max));
        set => this.value = value;
    }

    public float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0;

    void ILayout.Arrange() => Fill?.Rect.Anchor = new(Vector2.Zero, new(Fraction, 1));
}
