namespace Stage;

/// <summary>
/// A rectangle that answers to the pointer, whether or not anything is drawn in it. Points are canvas units.
/// </summary>
public abstract class Control : UiComponent
{
    private protected Control()
    {
    }

    /// <summary>
    /// True leaves presses to the control above, and its look alone: for a widget inside another's button.
    /// </summary>
    public bool Inert { get; set; }

    public bool IsHovered { get; internal set; }
    public bool IsPressed { get; internal set; }

    /// <summary>A press on its middle would reach it.</summary>
    public bool IsUncovered => Canvas.HitTest(Screen.FromCanvas(Rect.OnCanvas.Center))?.IsWithin(Node) == true;

    /// <summary>A drag that begins here is its own, even inside a scroll view.</summary>
    internal virtual bool KeepsDrag => false;

    /// <summary>The control that a press on the node goes to.</summary>
    public static Control? Over(Node? node)
    {
        var nearest = node?.TryGetAbove<Control>();
        return nearest is { Inert: true } ? Over(nearest.Node.Parent) : nearest;
    }

    internal virtual void Pressed(Vector2 point)
    {
    }

    internal virtual void Dragged(Vector2 point)
    {
    }

    /// <summary>The press is over. It comes even if the node has been deactivated meanwhile.</summary>
    /// <param name="clicked">It ended on the control and did not turn into scrolling.</param>
    internal virtual void Released(bool clicked)
    {
    }

    /// <summary>True if it took the wheel; otherwise the controls above are asked.</summary>
    internal virtual bool Wheeled(float notches) => false;
}
