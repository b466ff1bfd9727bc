namespace Stage;

/// <summary>
/// A template element that is plain data and no node: a shape, a key frame. Its attributes set its public members.
/// It is read once and shared by all instances, so it must not change afterwards.
/// </summary>
public abstract class TemplateData
{
    public IReadOnlyList<TemplateData> Children { get; internal set; } = [];

    /// <summary>The file and line, for a <see cref="TemplateException"/>.</summary>
    public string Source { get; internal set; } = "";
}
