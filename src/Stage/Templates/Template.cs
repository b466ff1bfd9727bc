using System.Collections.Concurrent;

namespace Stage;

/// <summary>
/// A tree of nodes written as XML, read once and instantiated any number of times. See docs/stage.md.
/// </summary>
public sealed class Template
{
    public const string Extension = ".xml";

    static readonly ConcurrentDictionary<string, Template> Loaded = [];

    // Templates are also read ahead on a worker, and all that reading keeps is shared.
    static readonly Lock Reading = new();

    readonly Blueprint root;

    Template(Element element) => root = new Blueprint(element, parent: null);

    /// <summary>The name of the root node.</summary>
    public string Name => root.Name;

    public static bool Exists(string archivePath) => File.Exists(ContentFolder.PathOf(archivePath, Extension));

    /// <inheritdoc cref="LoadFile"/>
    public static Template Load(string archivePath) => LoadFile(ContentFolder.PathOf(archivePath, Extension));

    /// <summary>The template in a file, which is read the first time only.</summary>
    /// <exception cref="TemplateException">It is missing, or names something unknown.</exception>
    public static Template LoadFile(string file)
    {
        file = Path.GetFullPath(file);
        if (Loaded.TryGetValue(file, out var template))
            return template;
        lock (Reading)
            return Loaded.GetOrAdd(file, static file => new(TemplateExpander.Expand(Element.Load(file))));
    }

    public static Template Parse(string xml)
    {
        lock (Reading)
            return new(TemplateExpander.Expand(Element.Parse(xml, "inline")));
    }

    /// <summary>Builds an instance under a parent, or at the top of the scene.</summary>
    /// <param name="active">False keeps the instance from being enabled until it is first shown.</param>
    public Node Instantiate(Node? parent = null, bool active = true)
    {
        var node = new Node(root.Name, parent) { Active = active };
        try
        {
            Fill(node);
        }
        catch (TemplateException)
        {
            node.Destroy();
            throw;
        }
        return node;
    }

    internal void Fill(Node node)
    {
        root.Build(node);
        root.Connect(node);
        node.Wake();
    }
}
