namespace Stage;

/// <summary>
/// One object of the scene: a name, a place in the tree, a transform and components.
/// Children are a linked list, so that a pool of tens of thousands takes and gives in constant time.
/// </summary>
public sealed partial class Node
{
    /// <summary>An empty, active node under <paramref name="parent"/>, or at the top of the scene.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        Link(parent ?? Scene.Root, before: null);
        ActiveInScene = Parent!.ActiveInScene;
    }

    Node() => (Name, ActiveInScene) = ("", true);

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }
    public Node? FirstChild { get; private set; }
    public Node? LastChild { get; private set; }
    public Node? NextSibling { get; private set; }
    public Node? PreviousSibling { get; private set; }
    public int ChildCount { get; private set; }

    public NodeChildren Children => new(this);

    /// <summary>The names from the top of the scene down to this node.</summary>
    public string Path => Parent?.Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the siblings. Later siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get
        {
            var index = 0;
            for (var sibling = PreviousSibling; sibling != null; sibling = sibling.PreviousSibling)
                index++;
            return index;
        }
        set
        {
            var parent = Parent!;
            Unlink();
            Link(parent, parent.Children.ElementAtOrDefault(value));
        }
    }

    internal static Node CreateRoot() => new();

    /// <summary>
    /// Makes this the last child of a node. The local transform is kept, or else the place in the world.
    /// </summary>
    public void SetParent(Node parent, bool keepWorldPlace = false)
    {
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}");

        var (position, rotation) = keepWorldPlace ? (Position, Rotation) : default;
        Unlink();
        Link(parent, before: null);
        rect?.Resolve();
        Invalidate();
        if (keepWorldPlace)
            (Position, Rotation) = (position, rotation);
        RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The node at a path of names joined by "/", active or not. ".." is the parent, "." this node.</summary>
    public Node? TryFind(ReadOnlySpan<char> path)
    {
        Node? node = this;
        foreach (var step in path.Split('/'))
            node = node?.Step(path[step]);
        return node;
    }

    /// <inheritdoc cref="TryFind"/>
    public Node Find(string path) => TryFind(path) ?? throw new InvalidOperationException($"{Path} has no \"{path}\"");

    public T Find<T>(string path) where T : class => Find(path).Get<T>();

    /// <summary>This node and everything below it, parents first, active or not.</summary>
    public IEnumerable<Node> Subtree()
    {
        for (var node = this; node != null; node = node.FirstChild ?? node.NextOutside(this))
            yield return node;
    }

    /// <summary>Takes the node out of the scene for good.</summary>
    public void Destroy()
    {
        Active = false;
        foreach (var node in Subtree())
            Array.ForEach(node.components, component => component.CancelTimers());
        Unlink();
    }

    public override string ToString() => Path;

    Node? NextOutside(Node top) => this == top ? null : NextSibling ?? Parent?.NextOutside(top);

    Node? Step(ReadOnlySpan<char> name)
    {
        if (name is "" or ".")
            return this;
        if (name is "..")
            return Parent;
        var child = FirstChild;
        while (child != null && !name.SequenceEqual(child.Name))
            child = child.NextSibling;
        return child;
    }

    void Link(Node parent, Node? before)
    {
        (Parent, NextSibling, PreviousSibling) =
            (parent, before, before != null ? before.PreviousSibling : parent.LastChild);
        parent.Join(PreviousSibling, this);
        parent.Join(this, before);
        parent.ChildCount++;
    }

    void Unlink()
    {
        if (Parent == null)
            return;
        Parent.Join(PreviousSibling, NextSibling);
        Parent.ChildCount--;
        Parent = NextSibling = PreviousSibling = null;
    }

    /// <summary>Makes two children neighbours; null stands for an end of the list.</summary>
    void Join(Node? left, Node? right)
    {
        if (left == null)
            FirstChild = right;
        else
            left.NextSibling = right;

        if (right == null)
            LastChild = left;
        else
            right.PreviousSibling = left;
    }
}
