/*
 * Turns the solid that a subclass builds into painted faces: AddOnce calls Build, roughens the
 * points if asked, then gives the builder a function that colours one face at a time. Subclasses
 * check their settings with Require.
 */
namespace Stage;

/// <summary>A shape that makes faces of its own.</summary>
public abstract class Primitive : Shape
{
    private protected abstract Solid Build();

    private protected override void AddOnce(GeometryBuilder builder, Matrix4x4 matrix, Color color, float glow)
    {
        var solid = Build();
        // Seeded anew for each copy, so copies and mirror images get the same bumps and shades.
        var random = new Random(Seed);
        if (Lumpy > 0)
            solid.Roughen(() => new Vector3(Signed(), Signed(), Signed()) * Lumpy);

        var extent = Bounds.Of([.. solid.Points]);
        builder.Add(solid, matrix, glow, face =>
        {
            // Runs from 0 at the bottom to 1 at the top; the tiny addend keeps a level shape from
            // dividing by zero.
            var height = (face.Average(corner => solid.Points[corner].Y) - extent.Min.Y) / (extent.Size.Y + 1e-6f);
            return Stage.Color.Lerp(color, Top ?? color, height) * Stage.Color.Grey(1 + Signed() * Vary);
        });

        float Signed() => random.NextSingle() * 2 - 1;
    }

    /// <summary>A level polygon about the y axis that has a side, not a corner, toward +z.</summary>
    private protected Vector3[] Circle(int sides, float radiusX, float y, float radiusZ)
    {
        Require(sides >= 3, "at least 3 sides");
        // The half step turns a side toward +z: 4 sides put corners at 45, 135, 225 and 315
        // degrees.
        return [.. Enumerable.Range(0, sides)
            .Select(side => MathF.SinCos(MathF.Tau * (side + 0.5f) / sides))
            .Select(angle => new Vector3(angle.Sin * radiusX, y, angle.Cos * radiusZ))];
    }

    private protected void Require(bool holds, string what)
    {
        if (!holds)
            throw new TemplateException(Source, $"a {GetType().Name} needs {what}");
    }
}
