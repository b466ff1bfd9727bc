/*
 * Simulates particles in the emitter's own space, once a frame in LateUpdate. Play restarts each
 * emitter in the family gathered by Created; from then on each one keeps its own time, first
 * advancing the living particles and then emitting new ones. Emission runs on a debt: the rate and
 * the burst add to owed, and whole units of it become particles. Settings are read as they are
 * used, so a change takes effect during play.
 */
using System.Runtime.InteropServices;

namespace Stage;

/// <summary>An emitter of particles. Playing or stopping it does the same to the emitters below it.</summary>
public sealed partial class Particles : Component
{
    // Not the scene's dice: what is only seen must not change how a seeded game plays.
    static readonly SceneLocal<Random> Chance = new(() => new Random(1));

    readonly List<Particle> alive = [];
    /// <summary>
    /// Gathered in Created only; Play, Stop and IsPlaying act on this list.
    /// </summary>
    Particles[] family = [];
    bool isEmitting;
    float time;
    /// <summary>
    /// Until the first burst this is the exact negative of time.
    /// </summary>
    float untilBurst;
    /// <summary>
    /// The fraction of a particle left over is carried to the next frame, so low rates still come
    /// out right.
    /// </summary>
    float owed;
    Vector3 lastPosition;

    /// <summary>It, or one below it, is emitting or has living particles.</summary>
    public bool IsPlaying => Array.Exists(family, static emitter => emitter.isEmitting || emitter.alive.Count > 0);

    /// <summary>
    /// Valid only until the list next gains or loses a particle.
    /// </summary>
    internal ReadOnlySpan<Particle> Alive => CollectionsMarshal.AsSpan(alive);

    /// <summary>Starts over.</summary>
    public void Play()
    {
        foreach (var emitter in family)
            emitter.Restart();
    }

    /// <summary>Stops emitting; the particles live out their time.</summary>
    public void Stop()
    {
        foreach (var emitter in family)
            emitter.isEmitting = false;
    }

    protected override void Created() =>
        family = [.. Node.Subtree().Select(node => node.TryGet<Particles>()).OfType<Particles>()];

    protected override void Enabled()
    {
        Visuals.Current.Emitters.Include(this, true);
        if (AutoPlay)
            Play();
    }

    protected override void Disabled()
    {
        Visuals.Current.Emitters.Include(this, false);
        alive.Clear();
        isEmitting = false;
    }

    protected override void LateUpdate()
    {
        if (!isEmitting && alive.Count == 0)
            return;
        // Where the emitter's last position lies in its present space. Adding this to a particle
        // cancels the emitter's movement.
        var leftBehind = Trail ? Node.ToLocal(lastPosition) : Vector3.Zero;
        lastPosition = Node.Position;
        // Runs before Emit, so that new particles are not aged in the frame of their birth.
        Advance(Clock.Delta, leftBehind);
        if (isEmitting)
            Emit(Clock.Delta, leftBehind);
    }

    /// <summary>
    /// Draws from a seeded sequence, so adding or reordering rolls changes the particles that
    /// follow.
    /// </summary>
    static float Roll() => Chance.Value.NextSingle();

    /// <summary>A direction at most so many degrees from +z.</summary>
    static Vector3 WithinCone(float degrees)
    {
        // Equal steps in z cover equal areas of a sphere, so directions do not crowd at the pole.
        // At 180 degrees z runs from 1 to -1, the whole sphere.
        var z = float.Lerp(1, float.CosPi(degrees / 180), Roll());
        var (sin, cos) = MathF.SinCos(Roll() * MathF.Tau);
        return new(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(1 - z * z, 0)), z);
    }

    /// <summary>
    /// Also resets lastPosition, which LateUpdate does not follow while idle; a trail would
    /// otherwise start with a leap.
    /// </summary>
    void Restart()
    {
        alive.Clear();
        (isEmitting, time, untilBurst, owed, lastPosition) = (true, -Delay, Delay, 0, Node.Position);
    }

    void Advance(float delta, Vector3 leftBehind)
    {
        var swirl = Angles.Around(Vector3.UnitY, Swirl * delta);
        // Gravity pulls down in the world, but velocities are in the emitter's space, so it is
        // turned back by the node's rotation.
        var fall = new Vector3(0, -Gravity * delta, 0).RotatedBy(Quaternion.Inverse(Node.Rotation));
        // Exponential, so that two short frames slow a particle as much as one long frame.
        var slowing = MathF.Exp(-Drag * delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Age += delta;
            particle.Degrees += particle.Spin * delta;
            particle.Velocity = (particle.Velocity * slowing + fall).RotatedBy(swirl);
            particle.Position = particle.Position.RotatedBy(swirl) + particle.Velocity * delta + leftBehind;
        }
        alive.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    void Emit(float delta, Vector3 leftBehind)
    {
        var until = Loop ? time + delta : MathF.Min(time + delta, Duration);
        // Counts only the part of the frame after the delay and, without Loop, before Duration.
        // With time at -0.1 and a delta of 0.25, 0.15 seconds count; a rate of 20 then owes 3
        // particles.
        owed += Rate * Math.Clamp(until - MathF.Max(time, 0), 0, delta);
        time += delta;
        untilBurst -= delta;
        if (untilBurst <= 0)
        {
            owed += Burst;
            // Adding to the overshoot keeps looped bursts on schedule. Without Loop, no second
            // burst comes before a restart.
            untilBurst = Loop ? untilBurst + Duration : float.MaxValue;
        }
        // A random share of the movement spreads a frame's particles along the path travelled.
        for (; owed >= 1; owed--)
            alive.Add(NewParticle(leftBehind * Roll()));
        isEmitting = Loop || time < Duration;
    }

    Particle NewParticle(Vector3 birthplace)
    {
        // Flattened first and stretched to length after, so that the rim of a disc is its circle.
        var outward = (WithinCone(180) * Vector3.Min(Radius * 1e3f, Vector3.One)).Normalized();
        // The cone opens around +z, which Look turns onto Direction.
        var heading = WithinCone(Spread).RotatedBy(Angles.Look(Direction));
        return new()
        {
            Position = birthplace + outward * Radius * (Rim ? 1 : MathF.Sqrt(Roll())),
            Velocity = heading * Speed.At(Roll()) + outward * Outward,
            Life = Life.At(Roll()),
            Size = Size.At(Roll()),
            Degrees = Spin == 0 ? 0 : 360 * Roll(),
            Spin = Spin * (2 * Roll() - 1),
            Color = Colors[Chance.Value.Next(Colors.Length)],
        };
    }
}
