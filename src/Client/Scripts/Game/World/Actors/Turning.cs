namespace Client;

/// <summary>The unhurried turn with which the avatar and a character face each other.</summary>
static class Turning
{
    const float Seconds = 0.5f;

    /// <summary>Turns the shorter way to face a point, whatever its height.</summary>
    public static Tween TweenTurnToward(this Node node, Vector3 point) =>
        node.TweenTurnTo(Angles.ToEuler(Angles.Look((point - node.Position) with { Y = 0 })));

    public static Tween TweenTurnTo(this Node node, Vector3 angles) =>
        node.TweenTurnBy(Common.CheckAngles(angles - node.LocalEuler), Seconds);
}
