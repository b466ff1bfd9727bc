namespace Stage;

public sealed partial class Node
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix;
    bool worldMatrixIsCurrent;
    UiRect? rect;

    /// <summary>The anchored rectangle of a UI node. Asking for it makes the node one.</summary>
    public UiRect Rect => rect ??= new UiRect(this);

    public bool HasRect => rect != null;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            PlaceAt(value);
            rect?.FollowNode();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <inheritdoc cref="Angles.ToEuler"/>
    public Vector3 LocalEuler
    {
        get => Angles.ToEuler(localRotation);
        set => LocalRotation = Angles.ToRotation(value);
    }

    /// <summary>The place in the world. For a UI node that is the canvas, measured from its centre.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? localRotation : Parent.Rotation * localRotation;
        set =>
            LocalRotation = Quaternion.Normalize(Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <inheritdoc cref="Angles.ToEuler"/>
    public Vector3 Euler
    {
        get => Angles.ToEuler(Rotation);
        set => Rotation = Angles.ToRotation(value);
    }

    public Vector3 Right => Vector3.UnitX.RotatedBy(Rotation);
    public Vector3 Up => Vector3.UnitY.RotatedBy(Rotation);
    public Vector3 Forward => Vector3.UnitZ.RotatedBy(Rotation);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            matrix.Translation = localPosition;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (!worldMatrixIsCurrent)
                (worldMatrix, worldMatrixIsCurrent) =
                    (Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix, true);
            return worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's space; zero when the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns the forward axis toward a world point. A point at the node itself changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = (point - Position).Normalized();
        if (direction != Vector3.Zero)
            Rotation = Angles.Look(direction);
    }

    /// <summary>Swings the node, position and facing alike, about an axis through a world point.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Angles.Around(axis, degrees);
        Position = point + (Position - point).RotatedBy(turn);
        Rotation = turn * Rotation;
    }

    internal void PlaceAt(Vector3 position) => Change(ref localPosition, position);

    void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        Invalidate();
    }

    // A stale node has only stale descendants, so the walk stops at the first one.
    void Invalidate()
    {
        if (!worldMatrixIsCurrent)
            return;
        worldMatrixIsCurrent = false;
        foreach (var child in Children)
            child.Invalidate();
        foreach (var component in components)
            component.NotifyMoved();
    }
}
