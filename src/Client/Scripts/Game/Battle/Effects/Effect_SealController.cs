namespace Client;

/// <summary>Particles that play at a point of the world: on a gate, or under a fighter who comes or goes.</summary>
public sealed class Effect_SealController : PooledObject
{
    static readonly Vector3 AboveGround = new(0, 0.01f, 0);

    /// <param name="time">Seconds until it hides itself; a negative time leaves that to its owner.</param>
    public void Init(Vector3 pos, float time)
    {
        CancelTimers();
        Node.Position = pos + AboveGround;
        Node.Get<Particles>().Play();
        if (time >= 0)
            After(time, Hide);
    }

    public override void Hide()
    {
        CancelTimers();
        base.Hide();
    }
}
