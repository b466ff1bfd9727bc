/*
 * Adapts a node's transform properties to Tween.Of. Most methods hand Between a reader, a rule
 * that makes the target from the start value, and a writer; TweenTurnBy builds its own step
 * because it composes rotations. The start is read inside the begin callback, so a tween appended
 * to a Sequence picks up what earlier ones left.
 */
namespace Stage;

/// <summary>Tweens of a node's transform. Each goes from wherever the node is when the tween starts.</summary>
public static class NodeTweens
{
    public static Tween TweenPosition(this Node node, Vector3 to, float seconds) =>
        Between(() => node.Position, _ => to, value => node.Position = value, seconds);

    public static Tween TweenLocalPosition(this Node node, Vector3 to, float seconds) =>
        Between(() => node.LocalPosition, _ => to, value => node.LocalPosition = value, seconds);

    public static Tween TweenLocalPositionBy(this Node node, Vector3 offset, float seconds) =>
        Between(() => node.LocalPosition, from => from + offset, value => node.LocalPosition = value, seconds);

    /// <summary>
    /// Writes only Y, onto the position as it stands at that step, so another tween can move X and
    /// Z meanwhile.
    /// </summary>
    public static Tween TweenLocalY(this Node node, float to, float seconds) => Between(
        () => node.LocalPosition,
        _ => new(to),
        value => node.LocalPosition = node.LocalPosition with { Y = value.Y },
        seconds);

    public static Tween TweenScale(this Node node, float to, float seconds) =>
        Between(() => node.LocalScale, _ => new(to), value => node.LocalScale = value, seconds);

    /// <summary>Turns to world Euler angles, each the shorter way.</summary>
    public static Tween TweenEuler(this Node node, Vector3 to, float seconds) => Between(
        () => node.Euler,
        from => from + Shortest(to - from),
        value => node.Euler = value,
        seconds);

    /// <summary>Turns by Euler angles about the world's axes, however many turns they make.</summary>
    public static Tween TweenTurnBy(this Node node, Vector3 euler, float seconds) => Tween.Of(seconds, () =>
    {
        var from = node.Rotation;
        return t => node.Rotation = Angles.ToRotation(euler * t) * from;
    });

    static Vector3 Shortest(Vector3 turn) =>
        new(Angles.Shortest(turn.X), Angles.Shortest(turn.Y), Angles.Shortest(turn.Z));

    static Tween Between(Func<Vector3> read, Func<Vector3, Vector3> target, Action<Vector3> write, float seconds) =>
        Tween.Of(seconds, () =>
        {
            var from = read();
            var to = target(from);
            // OutBack passes 1 on the way, about 1.08 at 0.7, so values may overshoot; at exactly
            // 1 the target itself is written, free of rounding.
            return t => write(t == 1 ? to : from + (to - from) * t);
        });
}
