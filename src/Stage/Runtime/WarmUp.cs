using System.Reflection;
using System.Runtime.CompilerServices;

namespace Stage;

/// <summary>Does on workers, while the game starts, what would otherwise stall each screen's first frame.</summary>
public static class WarmUp
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Reads the templates in a content folder, and compiles the Stage and other assemblies.</summary>
    public static void Begin(string folder, params Assembly[] assemblies)
    {
        Start(() => ReadTemplates(folder));
        Start(() => Compile([typeof(WarmUp).Assembly, .. assemblies]));
    }

    static void Start(Action work) => new Thread(() => Log.Guard(work)) { IsBackground = true }.Start();

    static void ReadTemplates(string folder)
    {
        var pattern = "*" + Template.Extension;
        foreach (var file in Directory.GetFiles(ContentFolder.PathOf(folder), pattern, SearchOption.AllDirectories))
        {
            try
            {
                Template.LoadFile(file);
            }
            catch (TemplateException)
            {
                // It is only a piece of other templates, or else whoever needs it will report the fault.
            }

            // Lets a frame that waits for a template go first.
            Thread.Sleep(1);
        }
    }

    static void Compile(Assembly[] assemblies)
    {
        var methods = assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)));
        foreach (var method in methods.Where(method => !method.IsAbstract && !method.ContainsGenericParameters))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
