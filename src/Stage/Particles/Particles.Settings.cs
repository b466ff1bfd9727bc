namespace Stage;

public sealed partial class Particles
{
    /// <summary>Plays whenever its node is enabled, without waiting for <see cref="Play"/>.</summary>
    public bool AutoPlay { get; set; }

    /// <summary>Seconds from <see cref="Play"/> to the first particle.</summary>
    public float Delay { get; set; }

    /// <summary>Particles made at once, at the start.</summary>
    public int Burst { get; set; }

    /// <summary>Particles made each second, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = 0.5f;

    /// <summary>Begins again after each <see cref="Duration"/>.</summary>
    public bool Loop { get; set; }

    public Between Life { get; set; } = new(0.4f, 0.6f);

    /// <summary>The radii of the ellipsoid in which particles are born; "0.5,0,0.5" is a disc.</summary>
    public Vector3 Radius { get; set; }

    /// <summary>Particles are born on its rim or surface only.</summary>
    public bool Rim { get; set; }

    public Between Speed { get; set; }
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>Degrees by which a particle may stray from the direction; 180 is anywhere.</summary>
    public float Spread { get; set; } = 180;

    /// <summary>A further speed away from the middle, or toward it when negative.</summary>
    public float Outward { get; set; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly particles slow down, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees a second about the emitter's y axis.</summary>
    public float Swirl { get; set; }

    /// <summary>Particles stay behind when the emitter moves.</summary>
    public bool Trail { get; set; }

    public ParticleShape Shape { get; set; }

    /// <summary>Lies level, where it would otherwise face the camera.</summary>
    public bool Flat { get; set; }

    public Between Size { get; set; } = new(0.15f, 0.25f);

    /// <summary>The size at the end of life, as a multiple of the size at birth.</summary>
    public float Grow { get; set; } = 0.4f;

    /// <summary>The most degrees a second that a particle turns. Without any, particles stand upright.</summary>
    public float Spin { get; set; }

    /// <summary>Each particle is given one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>The colour that particles turn into as they age.</summary>
    public Color? Fade { get; set; }
}
