using static System.Environment;

namespace TerraceWilds;

/// <summary>Where the game keeps all that it writes: settings, preferences, saves and the log.</summary>
sealed record DataFolder(string Root)
{
    public const string ApplicationName = "TerraceWilds";

    public static string Usual => Path.Combine(
        GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify),
        ApplicationName);

    /// <summary>The folder at a path, created if need be.</summary>
    public static DataFolder Open(string path)
    {
        try
        {
            return new(Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(path).FullName));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException($"The data folder \"{path}\" cannot be used: {error.Message}", error);
        }
    }

    public string PathOf(string name) => Path.Combine(Root, name);
}
