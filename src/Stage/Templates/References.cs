using System.Collections;

namespace Stage;

/// <summary>
/// Binds a member that holds a node or a component, or a list of them, to paths from the attribute's node.
/// A list takes paths separated by spaces, and "Tabs/*" stands for every child of Tabs.
/// </summary>
static class References
{
    /// <summary>Null when a member of that type is no reference.</summary>
    public static Func<Node, object>? Bind(Type type, string text, string source)
    {
        if (IsTarget(type))
            return node => Resolve(Follow(node, text, source), type, source);
        if (type.GenericTypeArguments is not [var itemType]
            || !IsTarget(itemType) || !type.IsAssignableTo(typeof(IList)))
            return null;

        return node =>
        {
            var list = (IList)Activator.CreateInstance(type)!;
            foreach (var target in TemplateValues.Words(text).SelectMany(path => Matches(node, path, source)))
                list.Add(Resolve(target, itemType, source));
            return list;
        };
    }

    static bool IsTarget(Type type) => type == typeof(Node) || type.IsSubclassOf(typeof(Component));

    static IEnumerable<Node> Matches(Node from, string path, string source) =>
        path.EndsWith('*') ? Follow(from, path[..^1], source).Children : [Follow(from, path, source)];

    static Node Follow(Node from, string path, string source) =>
        from.TryFind(path) ?? throw new TemplateException(source, $"no node at \"{path}\"");

    static object Resolve(Node node, Type type, string source) => type == typeof(Node)
        ? node
        : node.Components.ToArray().FirstOrDefault(type.IsInstanceOfType)
            ?? throw new TemplateException(source, $"\"{node.Name}\" has no {type.Name}");
}
