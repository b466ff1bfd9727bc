namespace Stage;

/// <summary>The root of a file of clips that several models use.</summary>
public sealed class Clips : TemplateData;
