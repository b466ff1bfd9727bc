namespace Stage;

/// <summary>Reports presses and the wheel; the handlers read the rest from <see cref="Input"/>.</summary>
public sealed class PointerArea : Control
{
    public Action? OnDown { get; set; }

    /// <summary>Follows every <see cref="OnDown"/>, wherever the press ends.</summary>
    public Action? OnUp { get; set; }

    /// <summary>Notches, positive away from the player. On a desktop this stands in for a pinch.</summary>
    public Action<float>? OnWheel { get; set; }

    internal override void Pressed(Vector2 point) => OnDown?.Invoke();

    internal override void Released(bool clicked) => OnUp?.Invoke();

    internal override bool Wheeled(float notches)
    {
        OnWheel?.Invoke(notches);
        return OnWheel != null;
    }
}
