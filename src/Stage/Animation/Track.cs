namespace Stage;

/// <summary>How nodes move during a <see cref="Clip"/>, as changes to the pose in which they were written.</summary>
public sealed class Track : TemplateData
{
    /// <summary>The names of nodes anywhere below the animator. Those that a model lacks are passed over.</summary>
    public string[] Node { get; set; } = [];

    public Keys? Pos { get; set; }
    public Keys? Rot { get; set; }
    public Keys? Scale { get; set; }

    /// <summary>How many times the keys play during the clip.</summary>
    public int Cycles { get; set; } = 1;

    /// <summary>How far into the keys it begins, as a fraction.</summary>
    public float Phase { get; set; }

    /// <summary>Keeps a steady speed between keys, where it would otherwise ease in and out.</summary>
    public bool Linear { get; set; }

    internal Pose Apply(Pose pose, float clipTime)
    {
        var time = clipTime * Cycles + Phase;
        time = time is >= 0 and <= 1 ? time : time - MathF.Floor(time);
        return new(
            pose.Position + (Pos?.At(time, Linear) ?? Vector3.Zero),
            Rot == null ? pose.Rotation : pose.Rotation * Angles.ToRotation(Rot.At(time, Linear)),
            pose.Scale * (Scale?.At(time, Linear) ?? Vector3.One));
    }
}
