namespace Client;

/// <summary>One effect of the effect table.</summary>
public sealed class EffectController : PooledObject
{
    public Particles ps => Node.Get<Particles>();
}
