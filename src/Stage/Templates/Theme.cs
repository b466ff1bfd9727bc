namespace Stage;

/// <summary>The named colours and styles in content/theme.</summary>
public static class Theme
{
    static readonly Lazy<Dictionary<(string Kind, string Name), Element>> Entries = new(Read);

    /// <summary>A colour by its theme name or as HTML text. "ink 50%" is that colour, half transparent.</summary>
    public static Color Color(string text)
    {
        if (text.Split(' ') is [var name, [.. var percent, '%']])
            return Color(name) with { A = TemplateValues.Number(percent) / 100 };
        return Stage.Color.Parse(Entries.Value.GetValueOrDefault(("Color", text))?["value"] ?? text);
    }

    /// <summary>
    /// Adds the attributes of the element's styles. Its own attributes win, then those of later styles.
    /// </summary>
    internal static void ApplyStyles(Element element) => Apply(element.Take("style"), element);

    static void Apply(string? styleNames, Element element)
    {
        foreach (var name in Enumerable.Reverse(TemplateValues.Words(styleNames)))
        {
            var style = Entries.Value.GetValueOrDefault(("Style", name))
                ?? throw element.Error($"unknown style \"{name}\"");
            foreach (var (attribute, value) in style.Attributes.Where(pair => pair.Key is not ("name" or "style")))
                element.Attributes.TryAdd(attribute, value);
            Apply(style["style"], element);
        }
    }

    static Dictionary<(string, string), Element> Read()
    {
        var files = Directory.GetFiles(ContentFolder.PathOf("theme"), "*" + Template.Extension);
        Dictionary<(string, string), Element> entries = [];
        foreach (var entry in files.SelectMany(file => Element.Load(file).Children))
        {
            if (!entries.TryAdd((entry.Kind, entry["name"] ?? ""), entry))
                throw entry.Error($"a second {entry.Kind} named \"{entry["name"]}\"");
        }
        return entries;
    }
}
