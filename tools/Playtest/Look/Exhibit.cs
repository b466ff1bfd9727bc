namespace Playtest;

/// <summary>One picture of a contact sheet: a template, turned, at a moment of a clip or of its effect.</summary>
sealed record Exhibit(string ArchivePath, float Yaw, string? Clip, float Time);
