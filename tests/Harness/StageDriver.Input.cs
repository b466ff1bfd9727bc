using static Stage.InputEvent;

namespace Harness;

public partial class StageDriver
{
    /// <summary>The middle of a node's visible part, in screen units.</summary>
    public static Vector2 PointOf(Node node) => Screen.FromCanvas(Canvas.VisiblePart(node).Center);

    /// <summary>A press on the node would reach it: it is neither covered, clipped away nor off the screen.</summary>
    public static bool CanPress(Node node)
    {
        if (!node.ActiveInScene || Canvas.VisiblePart(node) is not { Width: > 1, Height: > 1 })
            return false;
        var hit = Canvas.HitTest(PointOf(node));
        return hit != null && (hit.IsWithin(node) || Control.Over(hit) is { } control && control == Control.Over(node));
    }

    public void Press(string path) => Press(Find(path));

    /// <summary>Clicks the middle of a node; fails if something else would take the click.</summary>
    public void Press(Node node) => Click(Reach(node));

    /// <summary>Clicks the control that shows a text, at or below a path.</summary>
    public void PressText(string path, string text) => Press(
        FindAll(path).SelectMany(LabelsIn).FirstOrDefault(label => label.Text.Contains(text))?.Node
        ?? throw new PlayException($"\"{path}\" does not show \"{text}\". {DescribeScreen()}"));

    public void Click(Vector2 screenPoint) => Send(new PointerDown(screenPoint), new PointerUp(screenPoint));

    public void Hold(string path, double seconds) => Hold(Find(path), seconds);

    public void Hold(Node node, double seconds) => Drag(Reach(node), PointOf(node), seconds);

    public void Drag(string path, Vector2 by, double seconds = 0.2, double holdFor = 0) =>
        Drag(Find(path), by, seconds, holdFor);

    public void Drag(Node node, Vector2 by, double seconds = 0.2, double holdFor = 0) =>
        Drag(Reach(node), PointOf(node) + by, seconds, holdFor);

    /// <summary>Drags between two screen points at an even pace, rests there, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds = 0.2, double holdFor = 0)
    {
        Send(new PointerDown(from));
        var steps = Math.Max(1, (int)Math.Round(seconds / FrameTime));
        for (var step = 1; step <= steps; step++)
            Send(new PointerMoved(from + (to - from) * step / steps));
        Wait(holdFor);
        Send(new PointerUp(to));
    }

    /// <summary>Turns the wheel over a node: positive away from the player.</summary>
    public void Wheel(string path, float notches) => Send(new PointerMoved(Reach(Find(path))), new Wheel(notches));

    /// <summary>Turns the wheel until a node of a scroll view can be pressed.</summary>
    public Node ScrollTo(Node node)
    {
        Frame();
        var view = node.TryGetAbove<ScrollView>() ?? throw new PlayException($"{node} is in no scroll view");
        for (var turns = 0; turns < 500 && !MiddleIsInView(node); turns++)
        {
            var away = node.Rect.OnCanvas.Center - view.Rect.OnCanvas.Center;
            Send(new PointerMoved(PointOf(view.Node)), new Wheel(MathF.Sign(view.Horizontal ? -away.X : away.Y)));
        }
        return node;
    }

    /// <summary>Clicks an input field and types over what it holds.</summary>
    public void Type(string path, string text)
    {
        Press(path);
        Tap(Key.A, command: true);
        Tap(Key.Backspace);
        Send([.. text.EnumerateRunes().Select(character => new TextTyped(character.ToString()))]);
    }

    public void Tap(Key key, bool shift = false, bool command = false) =>
        Send(new KeyDown(key, shift, command), new KeyUp(key));

    public void HoldKeys(double seconds, params Key[] keys)
    {
        Array.ForEach(keys, key => Input.Queue(new KeyDown(key)));
        Wait(seconds);
        Send([.. keys.Select(key => new KeyUp(key))]);
    }

    /// <summary>Queues events and plays frames until all have been taken.</summary>
    public void Send(params InputEvent[] events)
    {
        Array.ForEach(events, Input.Queue);
        do
            Frame();
        while (Input.HasQueued);
    }

    static bool MiddleIsInView(Node node) => Canvas.VisiblePart(node).Grow(-1).Contains(node.Rect.OnCanvas.Center);

    static Vector2 Reach(Node node)
    {
        if (Scene.TryFirst<Canvas>() is { } canvas)
            Canvas.Arrange(canvas.Node);
        return CanPress(node)
            ? PointOf(node)
            : throw new PlayException(
                $"{node} cannot be pressed: the pointer would meet {Canvas.HitTest(PointOf(node))?.Path ?? "nothing"}");
    }
}
