/*
 * Turns a table file into an array of rows. ReadRows derives the table's name from the row type,
 * gets the text through ReadText and deserializes each element with TableJsonContext. A failure to
 * read or parse is logged and gives null or an empty array.
 */
using System.Text.Json;

namespace Client;

/// <summary>
/// Reads one table. Its rows give it its names: those of MonsterInfoJsonItem stand in "monsterinfojson.json",
/// in an array under the key "listMonsterInfoJson".
/// </summary>
static class TableFile
{
    public const string Folder = "json";

    const string RowSuffix = "Item";

    /// <summary>
    /// JsonDocument.Parse does not see the settings on TableJsonContext, so they are repeated here.
    /// </summary>
    static readonly JsonDocumentOptions HandWritten =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    public static string? ReadText(string folder, string table)
    {
        try
        {
            return File.ReadAllText(PathOf(folder, table));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Report(folder, table);
            return null;
        }
    }

    public static TRow[] ReadRows<TRow>(string folder)
    {
        var table = typeof(TRow).Name[..^RowSuffix.Length];
        if (ReadText(folder, table) is not { } text)
            return [];

        try
        {
            using var document = JsonDocument.Parse(text, HandWritten);
            var rows = document.RootElement.GetProperty("list" + table).EnumerateArray();
            // The array is filled before the document is disposed, and null elements are dropped.
            // One malformed row throws and empties the whole table.
            return [.. rows.Select(ReadRow<TRow>).OfType<TRow>()];
        }
        catch (Exception failure) when (failure is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Report(folder, table, $" ({failure.Message})");
            return [];
        }
    }

    /// <summary>
    /// A new row type must also be listed on TableJsonContext.
    /// </summary>
    static object? ReadRow<TRow>(JsonElement row) => row.Deserialize(typeof(TRow), TableJsonContext.Default);

    /// <summary>
    /// File names are lower case, which matters on case-sensitive file systems.
    /// </summary>
    static string PathOf(string folder, string table) => $"{folder}/{table.ToLowerInvariant()}.json";

    static void Report(string folder, string table, string reason = "") =>
        Log.Error("读表报错，资源路径有问题: " + PathOf(folder, table) + reason);
}
