namespace Client;

/// <summary>The trigger at one end of a ramp, which hands the avatar over to the walk along it.</summary>
public sealed class SlopeController : PooledObject, IContactListener
{
    public const int Top = 0;
    public const int Foot = 1;

    public SlopeInfo info { get; private set; } = new();

    /// <summary><see cref="Top"/> or <see cref="Foot"/>.</summary>
    public int type { get; private set; }

    public void Init(SlopeInfo info, int type)
    {
        (this.info, this.type) = (info, type);
        Node.Euler = new(0, info.way * 90 - 90, 0);
        if (info.Descent != Vector3.Zero)
            Node.Position = type == Top ? info.TopEdge : info.FootEdge;
    }

    public void ContactEntered(Node other)
    {
        if (other.Name == RoleController.Key)
            RoleController.Instance.DoMoveBySlope(info, type);
    }
}
