namespace Stage;

/// <summary>The read-only folder of tables, templates, sprites and tunes.</summary>
public static class ContentFolder
{
    /// <summary>
    /// The nearest "content" folder beside or above the executable, so a checkout runs without copying it.
    /// </summary>
    public static string Root { get; } = Locate();

    /// <summary>The file or folder at an archive path. Everything in the folder is named in lower case.</summary>
    public static string PathOf(string archivePath, string extension = "") =>
        Root + "/" + archivePath.ToLowerInvariant() + extension;

    static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(candidate))
                return candidate;
        }
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
