/*
 * Maps the short names used in templates to types. Find scans assemblies only when a name is
 * missing, so types from an assembly loaded later are still found. Each assembly is examined once,
 * and its usable types stay in ByName.
 */
using System.Reflection;

namespace Stage;

/// <summary>
/// The components and data types that templates can name: those of the Stage and of whatever refers to it.
/// </summary>
static class TemplateTypes
{
    static readonly Assembly Own = typeof(Component).Assembly;
    static readonly Dictionary<string, Type> ByName = [];
    static readonly HashSet<Assembly> Scanned = [];

    public static bool IsKnown(string name) => Find(name) != null;

    public static Type? Find(string name)
    {
        if (!ByName.ContainsKey(name))
            ScanNewAssemblies();
        return ByName.GetValueOrDefault(name);
    }

    public static bool IsStages(Type type) => type.Assembly == Own;

    static void ScanNewAssemblies()
    {
        // Add comes first, so an assembly that does not refer to the Stage is also remembered and
        // not examined again.
        var types = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => Scanned.Add(assembly) && RefersToStage(assembly))
            .SelectMany(assembly => assembly.GetTypes());
        // When two types share a short name, the first one found keeps it.
        foreach (var type in types.Where(CanBeNamed))
            ByName.TryAdd(type.Name, type);
    }

    static bool RefersToStage(Assembly assembly) =>
        assembly == Own || assembly.GetReferencedAssemblies().Any(reference => reference.FullName == Own.FullName);

    static bool CanBeNamed(Type type) =>
        !type.IsAbstract && (type.IsSubclassOf(typeof(Component)) || type.IsSubclassOf(typeof(TemplateData)));
}
