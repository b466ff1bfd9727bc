namespace Stage;

/// <summary>What a particle looks like. A spark, a drop and a shard point the way they fly.</summary>
public enum ParticleShape
{
    Dot,
    Glow,
    Puff,
    Star,
    Twinkle,
    Spark,
    Drop,
    Shard,
    Leaf,
    Flame,
    Bubble,
    Ring,
}
