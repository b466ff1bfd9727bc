/*
 * Rewrites a written element tree into one that holds only nodes, components and data, ready for
 * Blueprint. Expand handles one element: it fills in variables, drops it if its condition fails,
 * then resolves slots, repeats, styles, children and uses, in that order. Use and Repeat call back
 * into Expand with a new Scope, which carries the variables, the slot content and the depth of
 * nested uses. Written elements may come from the shared cache, so they are only read, and changes
 * go to copies.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Variables = System.Collections.Generic.Dictionary<string, string>;

namespace Stage;

/// <summary>
/// Resolves styles, variables, repeats and uses of other templates, leaving a plain tree of elements.
/// </summary>
static partial class TemplateExpander
{
    /// <summary>
    /// The root has depth 0, so 16 nested uses pass and the 17th is reported as a template using
    /// itself.
    /// </summary>
    const int DeepestUse = 16;

    public static Element Expand(Element root) =>
        Expand(root, new Scope(Parameters(root), [], 0)).SingleOrDefault() ?? throw root.Error("the root is left out");

    /// <param name="site">For a used template's root: the element that uses it, which has the last word.</param>
    static List<Element> Expand(Element written, Scope scope, Element? site = null)
    {
        var element = Substitute(written, scope.Variables);
        element.Take("params");
        // A missing condition keeps the element, as does any text other than these two, even "0".
        if (element.Take("if") is "" or "false")
            return [];
        // The filling was already expanded with the variables of the template that wrote it. It is
        // copied because a slot may appear several times, for example in a Repeat, and each copy
        // can be shifted separately.
        if (element.Kind == "Slot")
            return [.. scope.Slot.Select(filling => filling.Copy())];
        // Comes before the children are expanded, because the body needs different variables for
        // each item.
        if (element.Kind == "Repeat")
            return Repeat(element, written.Children, scope);

        // Styles go in after substitution, so a $ in a style's text is not filled in. They go in
        // before Override, so the using element also wins over them.
        Theme.ApplyStyles(element);
        element.Children.AddRange(written.Children.SelectMany(child => Expand(child, scope)));
        // If the template has a slot, the site's children already went there, and adding them
        // again would double them.
        if (site != null)
            Override(element, site, withChildren: !HasSlot(written));
        if (element.Kind == "Use")
            return Use(element.Take("template") ?? throw element.Error("Use needs a template"), element, scope);
        // A known type wins over a widget of the same name.
        if (element.Kind == "Node" || TemplateTypes.IsKnown(element.Kind))
            return [element];
        return Template.Exists("widgets/" + element.Kind)
            ? Use("widgets/" + element.Kind, element, scope)
            : throw element.Error($"unknown component or widget \"{element.Kind}\"");
    }

    static List<Element> Use(string archivePath, Element site, Scope outer)
    {
        if (!Template.Exists(archivePath))
            throw site.Error($"unknown template \"{archivePath}\"");
        if (outer.Depth == DeepestUse)
            throw site.Error($"\"{archivePath}\" uses itself");

        var written = Element.Load(ContentFolder.PathOf(archivePath, Template.Extension));
        var variables = Parameters(written);
        // Taking a parameter off the site keeps it from also being set on the root. With
        // params="label; size=32" and label="Go", label becomes "Go" and size stays "32".
        foreach (var name in variables.Keys.ToList())
            variables[name] = site.Take(name) ?? variables[name];

        return Expand(written, new Scope(variables, site.Children, outer.Depth + 1), site);
    }

    static void Override(Element root, Element site, bool withChildren)
    {
        if (withChildren)
            root.Children.AddRange(site.Children);
        // Components add up: "A" on the root and "B" on the site give "A B". Any other attribute
        // of the site replaces the root's.
        foreach (var (name, value) in site.Attributes)
            root.Attributes[name] = name == "with" ? ($"{root[name]} {value.Text}", value.Source) : value;
    }

    static List<Element> Repeat(Element repeat, List<Element> body, Scope scope)
    {
        // "Red:1 | Blue:2" gives two items, and in the first $1 is "Red" and $2 is "1". Without
        // each, count gives that many empty items. If both are written, count is left over and
        // rejected below.
        var items = repeat.Take("each")?.Split('|', StringSplitOptions.TrimEntries)
            ?? [.. Enumerable.Repeat("", TemplateValues.Parse<int>(repeat.Take("count") ?? "", repeat.Source))];
        var step = TemplateValues.Parse<Vector3>(repeat.Take("step") ?? "0", repeat.Source);
        if (repeat.Attributes.Count > 0)
            throw repeat.Error($"unknown attribute \"{repeat.Attributes.GetAt(0).Key}\"");

        List<Element> copies = [];
        foreach (var (index, item) in items.Index())
        {
            // Starts from the outer variables, so a nested Repeat still sees those it does not
            // replace. $i counts from 0 and $n from 1.
            var variables = new Variables(scope.Variables) { ["i"] = Digits(index), ["n"] = Digits(index + 1) };
            foreach (var (field, text) in item.Split(':').Index())
                variables[Digits(field + 1)] = text;
            var copy = body.SelectMany(element => Expand(element, scope with { Variables = variables })).ToList();
            // With step="0,2,0" the third copy moves by 0,4,0.
            if (step != Vector3.Zero)
                copy.ForEach(element => Shift(element, step * index));
            copies.AddRange(copy);
        }
        return copies;
    }

    static void Shift(Element element, Vector3 by)
    {
        // The culture must be invariant, since a decimal comma would read as another coordinate.
        var position = TemplateValues.Parse<Vector3>(element["pos"] ?? "0", element.Source) + by;
        element.Attributes["pos"] =
            (FormattableString.Invariant($"{position.X},{position.Y},{position.Z}"), element.Source);
    }

    /// <summary>
    /// A childless copy with its variables filled in. An attribute that is just an empty variable is dropped.
    /// </summary>
    static Element Substitute(Element written, Variables variables)
    {
        var element = new Element(written.Kind, written.Source);
        foreach (var (name, (text, source)) in written.Attributes)
        {
            var filled = !text.Contains('$') ? text : Variable().Replace(text, match =>
                variables.GetValueOrDefault(match.Groups["name"].Value)
                ?? throw new TemplateException(source, $"unknown variable \"{match.Value}\""));
            // label="$text" with an empty text vanishes, so that a style or default can apply,
            // while a written label="" stays. An empty "if" must stay too, because it means false.
            if (filled != "" || text == "" || name == "if")
                element.Attributes[name] = (filled, source);
        }
        return element;
    }

    /// <summary>A root's params="label; size=32", with their defaults.</summary>
    static Variables Parameters(Element root) => (root["params"] ?? "")
        .Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        .Select(parameter => parameter.Split('=', 2))
        .ToDictionary(pair => pair[0], pair => pair.ElementAtOrDefault(1) ?? "");

    static bool HasSlot(Element written) => written.Kind == "Slot" || written.Children.Exists(HasSlot);

    static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A bare name is letters only or one digit: "$12" is variable 1 followed by "2". Braces are
    /// needed for longer numbers and mixed names, as in "${item2}".
    /// </summary>
    [GeneratedRegex(@"\$(?<name>[A-Za-z]+|\d)|\$\{(?<name>\w+)\}")]
    private static partial Regex Variable();

    /// <param name="Slot">What stood inside the element that used this template.</param>
    sealed record Scope(Variables Variables, List<Element> Slot, int Depth);
}
