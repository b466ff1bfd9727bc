/*
 * Reads template XML into a light, changeable tree in which each element and attribute carries a
 * source such as "menu.xml:12" for error messages. Load finds a file's root in the cache or passes
 * its text to Parse, which converts the XML recursively through From. Cached roots are handed out
 * without copying, so callers work on copies.
 */
using System.Xml;
using System.Xml.Linq;

namespace Stage;

/// <summary>One element of a template, which remembers where it and each attribute were written.</summary>
sealed class Element(string kind, string source)
{
    static readonly Dictionary<string, Element> Files = [];

    public string Kind => kind;
    public string Source => source;
    public OrderedDictionary<string, (string Text, string Source)> Attributes { get; } = [];
    public List<Element> Children { get; } = [];

    public string? this[string attribute] => Attributes.TryGetValue(attribute, out var value) ? value.Text : null;

    /// <summary>The root of a file. It is shared: expand it before changing it.</summary>
    public static Element Load(string file)
    {
        if (Files.TryGetValue(file, out var root))
            return root;
        var shortName = Path.GetRelativePath(ContentFolder.Root, file);
        // The root is stored only after parsing succeeds, so a missing or broken file is tried
        // again at the next call.
        return Files[file] = File.Exists(file)
            ? Parse(File.ReadAllText(file), shortName)
            : throw new TemplateException(shortName, "no such file");
    }

    public static Element Parse(string xml, string fileName)
    {
        try
        {
            // Without SetLineInfo the line numbers in all sources would be 0.
            return From(XElement.Parse(xml, LoadOptions.SetLineInfo), fileName);
        }
        catch (XmlException error)
        {
            throw new TemplateException($"{fileName}:{error.LineNumber}", error.Message, error);
        }
    }

    /// <summary>Removes an attribute and gives its text.</summary>
    public string? Take(string attribute) => Attributes.Remove(attribute, out var value) ? value.Text : null;

    /// <summary>
    /// Copies the whole subtree, so attributes and children can be changed without touching this
    /// element. The attribute values are immutable strings and can be shared.
    /// </summary>
    public Element Copy()
    {
        var copy = new Element(Kind, Source);
        foreach (var (name, value) in Attributes)
            copy.Attributes[name] = value;
        copy.Children.AddRange(Children.Select(child => child.Copy()));
        return copy;
    }

    public TemplateException Error(string problem) => new(Source, problem);

    static Element From(XElement xml, string fileName)
    {
        var element = new Element(xml.Name.LocalName, At(xml));
        // Only the local name is kept, so a namespace prefix is dropped. Text between elements is
        // not read at all.
        foreach (var attribute in xml.Attributes())
            element.Attributes[attribute.Name.LocalName] = (attribute.Value, At(attribute));
        element.Children.AddRange(xml.Elements().Select(child => From(child, fileName)));
        return element;

        string At(IXmlLineInfo place) => $"{fileName}:{place.LineNumber}";
    }
}
