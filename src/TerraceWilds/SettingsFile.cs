/*
 * Binds the top-level keys of a JSON file to the properties of T, checking them before the binder
 * sees them. Problems in the file, whether found here, by the parser or by the binder, leave as a
 * StartException that names the path.
 */
using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace TerraceWilds;

/// <summary>
/// Reads settings.json, which the player writes by hand. Without the file every setting has its default.
/// </summary>
static class SettingsFile
{
    public static T Read<T>(DataFolder data) where T : new()
    {
        var path = data.PathOf("settings.json");
        if (!File.Exists(path))
            return new();
        try
        {
            using var file = File.OpenRead(path);
            var settings = new ConfigurationBuilder().AddJsonStream(file).Build();
            // The binder skips keys it does not know, so a misspelt setting would otherwise go
            // unnoticed. Case does not matter, as in the binder.
            if (settings.GetChildren().FirstOrDefault(setting => !IsSetting<T>(setting.Key)) is { } unknown)
                throw new FormatException($"there is no setting \"{unknown.Key}\".");
            // A nested object or list has children in place of a value of its own.
            if (settings.GetChildren().FirstOrDefault(setting => setting.Value == null) is { } odd)
                throw new FormatException($"\"{odd.Key}\" must be a text, a number, true or false.");
            // Get returns null when there is nothing to bind, as for a file holding only {}.
            return settings.Get<T>() ?? new();
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException
            or IOException or UnauthorizedAccessException)
        {
            throw new StartException($"{path} cannot be used: {error.Message}", error);
        }
    }

    static bool IsSetting<T>(string key) =>
        typeof(T).GetProperties().Any(property => property.Name.Equals(key, StringComparison.OrdinalIgnoreCase));
}
