/*
 * Takes a node's local transform as a value that tracks can change and the Animator can blend, and
 * writes it back; the node itself changes only in ApplyTo.
 */
namespace Stage;

/// <summary>A node's local transform.</summary>
readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static Pose Of(Node node) => new(node.LocalPosition, node.LocalRotation, node.LocalScale);

    public static Pose Lerp(Pose from, Pose to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Slerp(from.Rotation, to.Rotation, t),
        Vector3.Lerp(from.Scale, to.Scale, t));

    public void ApplyTo(Node node) =>
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (Position, Rotation, Scale);
}
