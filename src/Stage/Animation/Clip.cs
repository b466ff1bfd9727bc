namespace Stage;

/// <summary>
/// One state of an <see cref="Animator"/>. A later clip of the same name adds its tracks to the earlier.
/// </summary>
public sealed class Clip : TemplateData
{
    /// <summary>The clip "Run" answers to "RunTrigger".</summary>
    public string Name { get; set; } = "";

    /// <summary>Seconds; one unless a clip of this name says otherwise.</summary>
    public float? Length { get; set; }

    public bool? Loop { get; set; }

    /// <summary>The clip that follows. Without one, a clip that does not loop holds its last pose.</summary>
    public string? Then { get; set; }

    /// <summary>Drops the tracks of earlier clips of this name.</summary>
    public bool Replace { get; set; }
}
