using System.Xml;

namespace Stage;

/// <summary>An SVG picture in one of the folders of content/image. The host rasterises it at the size shown.</summary>
public sealed class Sprite
{
    static readonly Lazy<Dictionary<string, Sprite>> Catalog = new(() => Directory
        .EnumerateFiles(ContentFolder.PathOf("image"), "*.svg", SearchOption.AllDirectories)
        .Select(file => new Sprite(file))
        .ToDictionary(sprite => sprite.Name, StringComparer.OrdinalIgnoreCase));

    readonly Lazy<(Vector2 Size, float Slice)> header;

    Sprite(string file)
    {
        File = Path.GetFullPath(file);
        Name = Path.GetFileNameWithoutExtension(file);
        header = new(ReadHeader);
    }

    public static IEnumerable<Sprite> All => Catalog.Value.Values;

    public string Name { get; }
    public string File { get; }

    /// <summary>The native size in canvas units.</summary>
    public Vector2 Size => header.Value.Size;

    /// <summary>The width of the border that keeps its size when the sprite is stretched (data-slice), or 0.</summary>
    public float Slice => header.Value.Slice;

    /// <summary>The sprite of that name, whatever its case or folder.</summary>
    public static Sprite? Find(string name) => Catalog.Value.GetValueOrDefault(name);

    public static Sprite Parse(string name) => Find(name) ?? throw new FormatException("unknown sprite");

    /// <summary>The sprites in one folder.</summary>
    public static IEnumerable<Sprite> In(string folder)
    {
        var fullPath = Path.GetFullPath(folder);
        return All.Where(sprite => Path.GetDirectoryName(sprite.File) == fullPath);
    }

    public override string ToString() => Name;

    (Vector2, float) ReadHeader()
    {
        using var svg = XmlReader.Create(File);
        svg.MoveToContent();
        return (new(Number("width"), Number("height")), Number("data-slice"));

        float Number(string attribute) => TemplateValues.Number(svg.GetAttribute(attribute) ?? "0");
    }
}
