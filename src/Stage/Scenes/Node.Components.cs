namespace Stage;

public sealed partial class Node
{
    Component[] components = [];
    bool active = true;

    public ReadOnlySpan<Component> Components => components;

    /// <summary>The node's own switch. Components are enabled and disabled inside the call that sets it.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>This node and all its ancestors are active.</summary>
    public bool ActiveInScene { get; private set; }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component, creates it and, on an active node, enables it.</summary>
    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        component.Create();
        component.SyncEnabled();
        return component;
    }

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}");

    /// <summary>The first such component on this node or below it, active or not.</summary>
    public T? TryGetBelow<T>() where T : class
    {
        var found = TryGet<T>();
        for (var child = FirstChild; found == null && child != null; child = child.NextSibling)
            found = child.TryGetBelow<T>();
        return found;
    }

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? TryGetAbove<T>() where T : class => TryGet<T>() ?? Parent?.TryGetAbove<T>();

    internal void Attach(Component component)
    {
        component.AttachTo(this);
        components = [.. components, component];
    }

    /// <summary>Brings a freshly built tree to life: all of it is created, children first, then enabled.</summary>
    internal void Wake()
    {
        CreateComponents();
        SyncComponents();
    }

    void CreateComponents()
    {
        foreach (var child in Children)
            child.CreateComponents();
        foreach (var component in components)
            component.Create();
    }

    // The flags change first, so that every callback sees the whole tree in its new state.
    void RefreshActivity()
    {
        if (SpreadActivity())
            SyncComponents();
    }

    bool SpreadActivity()
    {
        var now = active && Parent?.ActiveInScene != false;
        if (now == ActiveInScene)
            return false;
        ActiveInScene = now;
        foreach (var child in Children)
            child.SpreadActivity();
        return true;
    }

    // Callbacks may move nodes about, so the components are listed before any of them is told.
    void SyncComponents()
    {
        var waiting = Scene.Current.ComponentsToSync;
        var first = waiting.Count;
        CollectComponents(waiting);
        for (var i = first; i < waiting.Count; i++)
            waiting[i].SyncEnabled();
        waiting.RemoveRange(first, waiting.Count - first);
    }

    void CollectComponents(List<Component> into)
    {
        into.AddRange(Components);
        foreach (var child in Children)
        {
            if (child.active)
                child.CollectComponents(into);
        }
    }
}
