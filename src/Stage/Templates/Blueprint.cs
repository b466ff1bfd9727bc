/*
 * Turns one expanded element and its descendants into a reusable recipe for nodes. The constructor
 * does the lookups and parsing and stores the results as actions that take a node. Build attaches
 * components, runs the settings and creates the children; Connect then walks the finished tree to
 * set handlers, references and data. Both find components by their index in Components, so a
 * node's component list must keep that order.
 */
namespace Stage;

/// <summary>One node of a template, checked and parsed once, so that building it only assigns values.</summary>
sealed class Blueprint
{
    readonly List<Blueprint> children = [];
    readonly List<Action<Node>> settings = [];

    // Handlers and references to other nodes have to wait until the whole tree stands.
    readonly List<Action<Node>> connections = [];
    readonly bool isUi;

    public Blueprint(Element element, Blueprint? parent)
    {
        Parent = parent;
        Name = element.Take("name") ?? element.Kind;
        // The element's kind comes first, so a Mesh element with="Spin" gives [Mesh, Spin], and
        // Mesh wins an attribute that both could take.
        Components = [.. TemplateValues.Words(element.Take("with")).Prepend(element.Kind)
            .Where(kind => kind != "Node")
            .Select(kind => ComponentType(kind, element))];
        // This has to be read before NodeAttributes.Take removes anchor and size. A size alone
        // makes a UI node only when no component has a size member of its own.
        isUi = parent?.isUi == true
            || element["anchor"] != null
            || Components.Any(type => type.IsSubclassOf(typeof(UiComponent)))
            || (element["size"] != null && Components.All(type => Member.Find(type, "size") == null));

        // Taking the node's attributes first keeps a name such as pos away from the components.
        // Whatever is left must match a component member or loading fails.
        settings.AddRange(NodeAttributes.Take(element, isUi));
        foreach (var (name, (text, source)) in element.Attributes)
            AddAttribute(name, text, source);

        var byIsData = element.Children.ToLookup(
            child => TemplateTypes.Find(child.Kind)?.IsSubclassOf(typeof(TemplateData)) == true);
        children.AddRange(byIsData[false].Select(child => new Blueprint(child, this)));
        AddData([.. byIsData[true].Select(ReadData)]);
    }

    public string Name { get; }
    public Blueprint? Parent { get; }
    public Type[] Components { get; }

    public void Build(Node node)
    {
        foreach (var type in Components)
            node.Attach((Component)Activator.CreateInstance(type, nonPublic: true)!);
        foreach (var set in settings)
            set(node);
        foreach (var child in children)
            child.Build(new Node(child.Name, node));
    }

    /// <summary>
    /// Must follow Build on the same node. Children are paired with blueprints by position, so
    /// node.Children has to hold the same nodes in the same order.
    /// </summary>
    public void Connect(Node node)
    {
        foreach (var connect in connections)
            connect(node);
        var index = 0;
        foreach (var child in node.Children)
            children[index++].Connect(child);
    }

    static Type ComponentType(string kind, Element element) =>
        TemplateTypes.Find(kind) is { } type && type.IsSubclassOf(typeof(Component))
            ? type
            : throw element.Error($"unknown component \"{kind}\"");

    /// <summary>
    /// Data may hold only data, at any depth, so a component element inside it is refused here.
    /// </summary>
    static TemplateData ReadData(Element element)
    {
        if (TemplateTypes.Find(element.Kind) is not { } type || !type.IsSubclassOf(typeof(TemplateData)))
            throw element.Error($"a {element.Kind} cannot stand inside data");
        var data = (TemplateData)Activator.CreateInstance(type, nonPublic: true)!;
        data.Source = element.Source;
        data.Children = [.. element.Children.Select(ReadData)];
        foreach (var (name, (text, source)) in element.Attributes)
        {
            var member = Member.Find(type, name)
                ?? throw new TemplateException(source, $"unknown attribute \"{name}\"");
            member.Set(data, TemplateValues.Parse(member.Type, text, source));
        }
        return data;
    }

    void AddData(TemplateData[] data)
    {
        if (data.Length == 0)
            return;
        var holders = Components.Index().Where(pair => pair.Item.IsAssignableTo(typeof(ITemplateDataHolder))).ToList();
        if (holders.Count == 0)
            throw new TemplateException(data[0].Source, $"nothing on \"{Name}\" takes a {data[0].GetType().Name}");

        // Faces take long to work out, so that is done now, when the template may be read ahead.
        if (Components.Contains(typeof(Mesh)))
            Geometry.Of(data);
        foreach (var (index, _) in holders)
            connections.Add(node => ((ITemplateDataHolder)node.Components[index]).Take(data));
    }

    /// <summary>"color" goes to the first component that has such a member, "Text.color" to that component.</summary>
    void AddAttribute(string name, string text, string source)
    {
        // "Text.color" gives (Text, color) and "color" gives (null, color). A null owner fits each
        // component, so the first one with the member is taken.
        var (owner, memberName) = name.Split('.') is [var type, var rest] ? (type, rest) : (null, name);
        var index = Array.FindIndex(
            Components, type => (owner ?? type.Name) == type.Name && Member.Find(type, memberName) != null);
        if (index < 0)
            throw new TemplateException(source, $"unknown attribute \"{name}\"");

        var member = Member.Find(Components[index], memberName)!;
        // A handler or reference needs a live node, so it becomes a connection. Null means an
        // ordinary value, which is parsed here once.
        var late = member.Type.IsSubclassOf(typeof(Delegate))
            ? Handlers.Bind(this, member.Type, text, source)
            : References.Bind(member.Type, text, source);
        if (late != null)
        {
            connections.Add(node => member.Set(node.Components[index], late(node)));
            return;
        }
        var value = TemplateValues.Parse(member.Type, text, source);
        // Without the clone all instances would share one array, and a change through one would
        // show in the others.
        settings.Add(node => member.Set(node.Components[index], value is Array array ? array.Clone() : value));
    }
}
