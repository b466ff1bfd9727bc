/*
 * Turns pointer events into calls on controls. Down finds the control under the finger and records
 * a press, normally with all controls of that node; Move feeds the press its drag points or hands
 * the finger to a scroll view; Up ends it and reports whether it was a click. The dictionary holds
 * one press per finger, from Down until Up.
 */
namespace Stage;

/// <summary>Gives each finger to the controls of the nearest node that has any, at or above what it touched.</summary>
sealed class PointerRouter
{
    /// <summary>A press that wanders this far inside a scroll view becomes scrolling.</summary>
    const float DragThreshold = 14;

    readonly Dictionary<int, Press> presses = [];
    Control? hovered;

    public static void Wheel(Vector2 screenPoint, float notches)
    {
        var node = Canvas.HitTest(screenPoint);
        // Exists stops at the first control that takes the wheel; if none does, the parent node is
        // asked, up to the root.
        while (node != null && !ControlsOf(node).Exists(control => control.Wheeled(notches)))
            node = node.Parent;
    }

    public void Hover(Vector2 screenPoint)
    {
        hovered?.IsHovered = false;
        hovered = NearestControl(screenPoint);
        hovered?.IsHovered = true;
    }

    public void Down(int finger, Vector2 screenPoint)
    {
        var control = NearestControl(screenPoint);
        if (control is not InputField)
            InputField.ClearFocus();
        if (control != null && !control.IsPressed)
            Begin(finger, ControlsOf(control.Node), Screen.ToCanvas(screenPoint));

        // An area wants to know of every finger on it, to tell a pinch from a drag.
        else if (control is PointerArea)
            Begin(finger, [control], Screen.ToCanvas(screenPoint));
    }

    public void Move(int finger, Vector2 screenPoint)
    {
        if (!presses.TryGetValue(finger, out var press))
            return;
        var point = Screen.ToCanvas(screenPoint);
        if (Vector2.Distance(point, press.Start) > DragThreshold
            && !press.Controls.Exists(control => control.KeepsDrag)
            && press.Controls[0].Node.TryGetAbove<ScrollView>() is { IsPressed: false, CanScroll: true } scrollView)
        {
            // Must come before Begin, which overwrites the finger's entry: the old controls would
            // stay pressed. A null node makes their release count as no click.
            End(finger, over: null);
            // Grabs the content at the original point, so the drag below also covers the distance
            // already travelled: after 20 units along its axis it moves 20, within its limits.
            press = Begin(finger, [scrollView], press.Start);
        }
        foreach (var control in press.Controls.Where(control => control.IsEnabled))
            control.Dragged(point);
    }

    public void Up(int finger, Vector2 screenPoint, bool cancelled) =>
        End(finger, cancelled ? null : NearestControl(screenPoint)?.Node);

    static Control? NearestControl(Vector2 screenPoint) => Control.Over(Canvas.HitTest(screenPoint));

    static List<Control> ControlsOf(Node node) => [.. node.Components.ToArray().OfType<Control>()];

    Press Begin(int finger, List<Control> controls, Vector2 point)
    {
        var press = presses[finger] = new(controls, point);
        foreach (var control in controls)
        {
            control.IsPressed = true;
            Log.Guard(() => control.Pressed(point));
        }
        return press;
    }

    void End(int finger, Node? over)
    {
        // Removing the entry first makes a finger without a press, or one already ended, a no-op.
        if (!presses.Remove(finger, out var press))
            return;
        foreach (var control in press.Controls)
        {
            control.IsPressed = false;
            Log.Guard(() => control.Released(clicked: control.Node == over));
        }
    }

    sealed record Press(List<Control> Controls, Vector2 Start);
}
