/*
 * Turns a whole JSON file into one object under a single shared set of strict options, and reports
 * malformed content as InvalidDataException with the path in front.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace LocalServer;

/// <summary>Reads the world's hand-written JSON strictly, so that a misspelt or missing key is an error.</summary>
static class WorldJson
{
    static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectRequiredConstructorParameters = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public static T Read<T>(string path)
    {
        try
        {
            // A file holding only the literal null yields null, so it is raised as a JsonException
            // that the catch below labels with the path.
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), Strict) ?? throw new JsonException("null");
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException($"{path}: {failure.Message}", failure);
        }
    }
}
