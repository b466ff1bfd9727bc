namespace Stage;

/// <summary>Runs its handler when a press ends on it. It swells under the mouse and sinks when pressed.</summary>
public sealed class Button : Control
{
    /// <summary>How many canvas units the longer side grows or shrinks.</summary>
    const float Travel = 7;

    public Action? OnClick { get; set; }

    /// <summary>False greys it out and ignores clicks.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False keeps its look under the pointer: for a backdrop that closes a window.</summary>
    public bool Feedback { get; set; } = true;

    internal Color Shade => !Interactable ? Color.Grey(0.68f) : Feedback && IsPressed ? Color.Grey(0.88f) : Color.White;

    internal Matrix3x2 Swell
    {
        get
        {
            if (!Feedback || !Interactable || !(IsPressed || IsHovered))
                return Matrix3x2.Identity;
            var growth = (IsPressed ? -Travel : Travel) / MathF.Max(MathF.Max(Rect.Width, Rect.Height), 10 * Travel);
            return Matrix3x2.CreateScale(1 + growth, Rect.OnCanvas.Center);
        }
    }

    internal override void Released(bool clicked)
    {
        if (clicked && Interactable)
            OnClick?.Invoke();
    }
}
