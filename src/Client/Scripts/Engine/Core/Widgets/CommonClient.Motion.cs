namespace Client;

// Points measured from the middle of the screen, and the usual tweens.
public static partial class CommonClient
{
    public static Vector2 InputPointToSceenPoint(Vector2 screenPoint) => Screen.ToCanvas(screenPoint);

    /// <summary>Where on the canvas the main camera shows a point of the world.</summary>
    public static Vector3 WorldToScreenPoint(Vector3 position) =>
        Camera.Main is { } camera ? new(Screen.ToCanvas(camera.WorldToScreen(position).XY()), 0) : Vector3.Zero;

    /// <summary>Whether a touch lies in a box of the rectangle's size around a point of the canvas.</summary>
    public static bool CheckPointInObj(Vector2 touchPoint, Vector3 objPos, UiRect rect) =>
        Area.Around(objPos.XY(), rect.Size).Contains(InputPointToSceenPoint(touchPoint));

    /// <summary>A tween that changes nothing: a timer that can be stopped.</summary>
    public static Tween TweenTo(float start, float end, float seconds, Action? finish) =>
        Tween.Value(start, end, seconds).OnComplete(finish);

    /// <summary>Moves a node between two points of the world at a given speed.</summary>
    public static Tween TweenMove(
        Node node, Vector3 start, Vector3 end, float speed, Action? finish = null, Ease ease = Ease.Linear)
    {
        node.Position = start;
        return node.TweenPosition(end, Vector3.Distance(start, end) / speed).Eased(ease).OnComplete(finish);
    }

    public static Tween TweenScale(
        Node node, float start, float end, float seconds, Action? finish = null, Ease ease = Ease.Linear)
    {
        node.LocalScale = new(start);
        return node.TweenScale(end, seconds).Eased(ease).OnComplete(finish);
    }
}
