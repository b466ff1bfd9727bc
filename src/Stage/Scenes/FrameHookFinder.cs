using System.Reflection;

namespace Stage;

/// <summary>
/// Finds the frame callbacks that a type overrides, so that components without any cost nothing per frame.
/// </summary>
static class FrameHookFinder
{
    static readonly Dictionary<Type, FrameHooks> Known = [];

    public static FrameHooks Of(Type type)
    {
        if (!Known.TryGetValue(type, out var hooks))
            Known[type] = hooks = Inspect(type);
        return hooks;
    }

    static FrameHooks Inspect(Type type) => type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
        .Where(method => method.DeclaringType != typeof(Component)
            && method.GetBaseDefinition().DeclaringType == typeof(Component))
        .Aggregate(
            FrameHooks.None, (hooks, method) => Enum.TryParse(method.Name, out FrameHooks hook) ? hooks | hook : hooks);
}
