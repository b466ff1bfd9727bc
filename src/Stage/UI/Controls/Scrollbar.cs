namespace Stage;

/// <summary>An upright track with a handle to drag. The value runs from 0 at the bottom to 1 at the top.</summary>
public sealed class Scrollbar : Control, ILayout
{
    float grip;

    public Node? Handle { get; set; }

    /// <summary>The handle's share of the track.</summary>
    public float HandleSize { get; set; } = 0.2f;

    /// <summary>Setting it raises nothing.</summary>
    public float Value
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    }

    /// <summary>The player moved the handle.</summary>
    public Action<float>? OnChange { get; set; }

    public Action? OnRelease { get; set; }

    internal override bool KeepsDrag => true;

    float HandleBottom => Value * (1 - HandleSize);

    public void Arrange() => Handle?.Rect.Anchor = new(new(0, HandleBottom), new(1, HandleBottom + HandleSize));

    internal override void Pressed(Vector2 point)
    {
        var onHandle = Along(point) - HandleBottom;
        grip = onHandle >= 0 && onHandle <= HandleSize ? onHandle : HandleSize / 2;
        Dragged(point);
    }

    internal override void Dragged(Vector2 point)
    {
        var before = Value;
        if (HandleSize < 1)
            Value = (Along(point) - grip) / (1 - HandleSize);
        if (MathF.Abs(Value - before) > 1e-5f)
            OnChange?.Invoke(Value);
    }

    internal override void Released(bool clicked) => OnRelease?.Invoke();

    float Along(Vector2 point) => (Rect.FromCanvas(point).Y - Rect.Area.Min.Y) / Rect.Height;
}
