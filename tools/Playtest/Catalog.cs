using System.CommandLine;

namespace Playtest;

/// <summary>This tool's subclasses of a class. "BagChapter", a Chapter, goes by the name "bag".</summary>
static class Catalog<T>
{
    static readonly SortedDictionary<string, Type> Types = new(typeof(T).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
        .ToDictionary(type => type.Name.Replace(typeof(T).Name, "").ToLowerInvariant()));

    /// <summary>The command-line argument that picks some of them.</summary>
    public static Argument<string[]> Argument(string name) =>
        new Argument<string[]>(name) { Description = "All of them, if none is named" }
            .AcceptOnlyFromAmong([.. Types.Keys]);

    /// <summary>A new instance of each that is named, or of all.</summary>
    public static IEnumerable<(string Name, T Instance)> Create(string[]? names) =>
        (names is null or [] ? [.. Types.Keys] : names)
            .Select(name => (name, (T)Activator.CreateInstance(Types[name])!));
}
