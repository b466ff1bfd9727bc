namespace Stage;

/// <summary>A piece of a <see cref="Mesh"/>: where it sits and how it is painted. See docs/models.md.</summary>
public abstract class Shape : TemplateData
{
    public Vector3 Pos { get; set; }
    public Vector3 Rot { get; set; }
    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>Adds the mirror image across x = 0.</summary>
    public bool Mirror { get; set; }

    /// <summary>The number of copies, spread evenly about the y axis.</summary>
    public int Around { get; set; } = 1;

    /// <summary>Unset, it is the enclosing group's. An alpha below 1 makes the shape translucent.</summary>
    public Color? Color { get; set; }

    /// <summary>The colour that the faces shade into toward the shape's own top.</summary>
    public Color? Top { get; set; }

    /// <summary>From 0, lit by the sun, to 1, shining in its own colour.</summary>
    public float? Glow { get; set; }

    /// <summary>How much lighter or darker a face may be than its neighbours.</summary>
    public float Vary { get; set; }

    /// <summary>How far each corner may stray.</summary>
    public float Lumpy { get; set; }

    public int Seed { get; set; }

    internal void AddTo(GeometryBuilder builder, Matrix4x4 parent, Color color, float glow)
    {
        var local = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Angles.ToRotation(Rot));
        local.Translation = Pos;
        for (var copy = 0; copy < Around; copy++)
        {
            var placed = local * Matrix4x4.CreateRotationY(MathF.Tau * copy / Around);
            AddOnce(builder, placed * parent, Color ?? color, Glow ?? glow);
            if (Mirror)
                AddOnce(builder, placed * Matrix4x4.CreateScale(-1, 1, 1) * parent, Color ?? color, Glow ?? glow);
        }
    }

    private protected abstract void AddOnce(GeometryBuilder builder, Matrix4x4 matrix, Color color, float glow);
}
