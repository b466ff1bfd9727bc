/*
 * Appends each live particle of an emitter to a batch as one fan, or as a band of quads for rings.
 * Add culls the emitter, then works out each particle's colour, radius and turn and puts the last
 * two into a Frame. Paint picks an outline and two colours by shape, and the Frame carries the
 * outline's points to offsets from the eye. The outlines are built once and shared, and nothing is
 * kept between calls.
 */
namespace Stage;

/// <summary>Turns particles into flat polygons, in the manner of the models: they need no pictures.</summary>
static class ParticlePainter
{
    const float RingHole = 0.9f;

    /// <summary>
    /// Outlines run clockwise from the top about the origin, in units of the particle's radius. The
    /// angle must keep rising, or the triangles fanned from the centre would overlap.
    /// </summary>
    static readonly Vector2[] Round = Star(6, 1);
    static readonly Vector2[] Hoop = Star(12, 1);
    static readonly Vector2[] Cloud = Star(5, 0.86f);
    static readonly Vector2[] FivePoints = Star(5, 0.48f);
    static readonly Vector2[] FourPoints = Star(4, 0.24f);
    static readonly Vector2[] Needle = Symmetric(new(0, 1.2f), new(0.22f, 0.6f), new(0, -2));
    static readonly Vector2[] Crystal = Symmetric(new(0, 1.3f), new(0.45f, 0.3f), new(0, -1));
    static readonly Vector2[] Blade = Symmetric(new(0, 1.1f), new(0.42f, 0.4f), new(0.46f, -0.3f), new(0, -1));
    static readonly Vector2[] Tear = Symmetric(new(0, 0.7f), new(0.42f, 0.5f), new(0.56f, 0.05f), new(0, -1.3f));
    static readonly Vector2[] Tongue =
    [
        new(0.15f, 1.4f), new(0.3f, 0.45f), new(0.62f, 0.7f), new(0.68f, -0.15f), new(0.4f, -0.62f), new(0, -0.75f),
        new(-0.45f, -0.58f), new(-0.68f, -0.1f), new(-0.6f, 0.45f), new(-0.36f, 0.32f), new(-0.24f, 0.9f),
    ];

    public static void Add(Particles emitter, in View view, Batch batch)
    {
        if (emitter.Alive.IsEmpty)
            return;
        // Measured from the eye, as the view's culling expects. The length of its first row serves
        // as the scale on all axes.
        var matrix = view.MatrixOf(emitter.Node);
        var scale = matrix.X.AsVector3().Length();
        if (!view.Sees(Bounds.Around(matrix.Translation, new(12 * scale))))
            return;

        // Flat particles lie level whatever the emitter's rotation; the others take the camera's
        // axes and so face it.
        var (right, up) = emitter.Flat
            ? (Vector3.UnitX, Vector3.UnitZ)
            : (Vector3.UnitX.RotatedBy(view.Rotation), Vector3.UnitY.RotatedBy(view.Rotation));
        foreach (ref readonly var particle in emitter.Alive)
        {
            var age = particle.Age / particle.Life;
            var color = Color.Lerp(particle.Color, emitter.Fade ?? particle.Color, age);
            // Full strength until the last third of life, then down to nothing: at age 5/6 half
            // the alpha is left.
            color = color with { A = color.A * MathF.Min(1, (1 - age) * 3) };

            // Each one pops up to its size, and then grows or shrinks, quickly at first.
            var radius = particle.Size / 2 * scale * MathF.Min(1, 0.4f + particle.Age * 12)
                * float.Lerp(1, emitter.Grow, emitter.Grow > 1 ? age * (2 - age) : age);
            // Only the direction matters, since the angle below ignores length. Without any
            // velocity, Atan2 gives 0 and the shape stands upright.
            var flight = Vector3.TransformNormal(particle.Velocity, matrix);
            var pointsAhead = emitter.Shape is ParticleShape.Spark or ParticleShape.Drop or ParticleShape.Shard;
            var (sin, cos) = MathF.SinCos(pointsAhead
                ? MathF.Atan2(Vector3.Dot(flight, right), Vector3.Dot(flight, up))
                : float.DegreesToRadians(particle.Degrees));
            // A positive angle tips the shape's top toward the right, so a shape that points ahead
            // has its tip along the flight as seen in this plane.
            var frame = new Frame(
                Vector3.Transform(particle.Position, matrix),
                (right * cos - up * sin) * radius,
                (up * cos + right * sin) * radius);
            Paint(emitter.Shape, frame, color, batch);
        }
    }

    static void Paint(ParticleShape shape, in Frame frame, Color color, Batch batch)
    {
        if (shape == ParticleShape.Ring)
        {
            PaintRing(frame, Vertex.Pack(color), batch);
            return;
        }

        var bright = Color.Lerp(color, Color.White with { A = color.A }, 0.55f);
        var (outline, middle, edge) = shape switch
        {
            ParticleShape.Glow => (Round, color, color with { A = 0 }),
            ParticleShape.Puff => (Cloud, color, color with { A = color.A * 0.7f }),
            ParticleShape.Star => (FivePoints, bright, color),
            ParticleShape.Twinkle => (FourPoints, bright, color),
            ParticleShape.Spark => (Needle, bright, color),
            ParticleShape.Drop => (Tear, bright, color),
            ParticleShape.Shard => (Crystal, bright, color),
            ParticleShape.Leaf => (Blade, color, color),
            ParticleShape.Flame => (Tongue, bright, color),
            ParticleShape.Bubble => (Round, bright with { A = color.A * 0.15f }, color),
            _ => (Round, color, color),
        };
        // The centre, the outline, and its first point again to close the loop, hence the two
        // extra vertices and the modulo below.
        var fan = batch.AddFan(outline.Length + 2);
        var edgeColor = Vertex.Pack(edge);
        fan[0] = new(frame.Center, Vertex.Pack(middle));
        for (var i = 0; i <= outline.Length; i++)
            fan[i + 1] = new(frame.At(outline[i % outline.Length]), edgeColor);
    }

    static void PaintRing(in Frame frame, uint color, Batch batch)
    {
        // Starting with the last corner and the first closes the ring; after that, i trails next
        // by one.
        for (int i = Hoop.Length - 1, next = 0; next < Hoop.Length; i = next++)
        {
            batch.AddFan(
                new(frame.At(Hoop[i]), color),
                new(frame.At(Hoop[next]), color),
                new(frame.At(Hoop[next] * RingHole), color),
                new(frame.At(Hoop[i] * RingHole), color));
        }
    }

    /// <summary>
    /// Corners alternate between radius 1 and the notch, so Star(5, 0.48f) has ten, 36 degrees
    /// apart. A notch of 1 gives a regular polygon of twice as many sides as tips.
    /// </summary>
    static Vector2[] Star(int tips, float notch) => [.. Enumerable.Range(0, 2 * tips).Select(corner =>
        new Vector2(float.SinPi(corner / (float)tips), float.CosPi(corner / (float)tips))
            * (corner % 2 == 0 ? 1 : notch))];

    /// <summary>
    /// The first and last points lie on the axis and are not mirrored; those between return in
    /// reverse order with X negated, so three points make four corners.
    /// </summary>
    static Vector2[] Symmetric(params Vector2[] rightSide) =>
        [.. rightSide, .. Enumerable.Reverse(rightSide[1..^1]).Select(point => point with { X = -point.X })];

    readonly record struct Frame(Vector3 Center, Vector3 Right, Vector3 Up)
    {
        public Vector3 At(Vector2 point) => Center + Right * point.X + Up * point.Y;
    }
}
