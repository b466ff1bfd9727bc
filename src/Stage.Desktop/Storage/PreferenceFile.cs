/*
 * Keeps preferences in memory and writes the whole dictionary back to disk at each change. The
 * file is read once, at construction; afterwards Get answers from memory and Set goes on to Save.
 * Attempt logs IO and access errors instead of throwing them, so a value that could not be saved
 * still holds until the program ends.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Stage.Desktop;

/// <summary>The player's preferences in a JSON file. A crash leaves either the old file or the new one.</summary>
public sealed class PreferenceFile(string path) : ITextStore
{
    static readonly JsonSerializerOptions Readable =
        new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly Dictionary<string, string?> texts = Load(path);

    public string Get(string key) => texts.GetValueOrDefault(key) ?? "";

    public void Set(string key, string text)
    {
        if (Get(key) == text)
            return;
        // Get gives "" for a missing key, so dropping the entry reads back the same as storing an
        // empty text.
        if (text == "")
            texts.Remove(key);
        else
            texts[key] = text;
        Attempt("saved", Save);
    }

    static Dictionary<string, string?> Load(string path)
    {
        Dictionary<string, string?>? loaded = null;
        if (File.Exists(path))
            Attempt("read", () => loaded = ReadOrSetAside(path));
        // Null means that the file was missing, unreadable, damaged or held just the JSON word
        // null.
        return loaded ?? [];
    }

    static Dictionary<string, string?>? ReadOrSetAside(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(path));
        }
        catch (JsonException)
        {
            File.Move(path, path + ".damaged", overwrite: true);
            Log.Warning($"The preferences were damaged. They were set aside as {path}.damaged, and defaults are used.");
            return null;
        }
    }

    static void Attempt(string done, Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be {done}: {error.Message}");
        }
    }

    void Save()
    {
        var draft = $"{path}.{Environment.ProcessId}.tmp";
        using (var file = File.Create(draft))
        {
            JsonSerializer.Serialize(file, texts, Readable);
            // The bytes must be on disk before the rename below, or a crash could leave the real
            // name on a half-written file.
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }
}
