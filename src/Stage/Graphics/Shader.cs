using System.Text.RegularExpressions;

namespace Stage;

/// <summary>
/// A GLSL program in content/shader. One file holds both stages, told apart by VERTEX, and its first line gives its
/// name: <c>// Shader "Custom/Water"</c>.
/// </summary>
public sealed partial class Shader
{
    public const string Extension = ".glsl";

    static readonly Lazy<Shader[]> Catalog = new(() =>
        [.. Directory.EnumerateFiles(ContentFolder.PathOf("shader"), "*" + Extension)
            .Select(file => new Shader(file))]);

    Shader(string file)
    {
        AssetName = Path.GetFileNameWithoutExtension(file);
        Source = File.ReadAllText(file);
        Name = Header().Match(Source).Groups[1].Value;
    }

    public static IReadOnlyList<Shader> All => Catalog.Value;

    public static Shader Shadow => Parse("monstershadow");

    /// <summary>The name in its first line.</summary>
    public string Name { get; }

    /// <summary>The name of its file.</summary>
    public string AssetName { get; }

    public string Source { get; }

    /// <summary>The shader with that name, that file name or that archive path ("shader/MonsterShadow").</summary>
    public static Shader? Find(string name) => Array.Find(Catalog.Value, shader => shader.Name == name
        || Path.GetFileName(name).Equals(shader.AssetName, StringComparison.OrdinalIgnoreCase));

    public static Shader Parse(string name) => Find(name) ?? throw new FormatException($"unknown shader \"{name}\"");

    [GeneratedRegex("^// Shader \"(.+)\"")]
    private static partial Regex Header();
}
