/*
 * Takes the node's own attributes out of an element and parses them at once, leaving the rest for
 * the components. The result is a list of actions that Blueprint.Build runs in order on each new
 * node. Order matters because some settings read what earlier ones wrote.
 */
namespace Stage;

/// <summary>The attributes that belong to the node itself, whatever its components.</summary>
static class NodeAttributes
{
    /// <summary>Removes them from the element, and gives what applies them in the one order that works.</summary>
    public static List<Action<Node>> Take(Element element, bool isUi)
    {
        List<Action<Node>> settings = [];
        if (isUi)
        {
            // A size without a margin centres the node; anything else fills. This comes first so
            // that a written anchor replaces it.
            var usual = Anchor.Parse(element["size"] == null || element["margin"] != null ? "fill" : "center");
            settings.Add(node => node.Rect.Anchor = usual);
            Add<Anchor>("anchor", (node, anchor) => node.Rect.Anchor = anchor);
            Add<Vector2>("pivot", (node, pivot) => node.Rect.Pivot = pivot);
            // Reads the anchor, so the anchor has to be set by now.
            Add<Vector2>("size", (node, size) => node.Rect.SizeDelta = size * node.Rect.Anchor.FixedAxes);
            Add<Vector2>("pos", (node, position) => node.Rect.Position = position);
            Add<Insets>("margin", (node, margin) => node.Rect.SetMargin(margin));
        }
        // On a UI node pos was already removed above, so this adds nothing.
        Add<Vector3>("pos", (node, position) => node.LocalPosition = position);
        Add<Vector3>("rot", (node, euler) => node.LocalEuler = euler);
        Add<Vector3>("scale", (node, scale) => node.LocalScale = scale);
        Add<string>("tag", (node, tag) => node.Tag = tag);
        // A template can only switch the node off. An instance made with active false stays
        // inactive even if active="true" is written.
        Add<bool>("active", (node, active) => node.Active &= active);
        return settings;

        void Add<T>(string name, Action<Node, T> apply)
        {
            if (!element.Attributes.Remove(name, out var attribute))
                return;
            var value = TemplateValues.Parse<T>(attribute.Text, attribute.Source);
            settings.Add(node => apply(node, value));
        }
    }
}
