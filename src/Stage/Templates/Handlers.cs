/*
 * Finds the method that a handler attribute names and prepares a delegate for each instance. Bind
 * searches the blueprints upwards while the template is read, and Adapt decides whether a method's
 * parameters fit. The function returned runs later, in Blueprint.Connect, where it climbs from the
 * live node to the same ancestor and binds that instance's component.
 */
using System.Reflection;

namespace Stage;

/// <summary>
/// Binds onClick="ClickSure" or onClick="ClickStep(-1)" to that method of the nearest game component at or above
/// the node. The method takes the event's value, the argument written out, or nothing.
/// </summary>
static class Handlers
{
    const BindingFlags AnyMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static Func<Node, object> Bind(Blueprint at, Type eventType, string text, string source)
    {
        // "ClickStep(-1)" gives ("ClickStep", "-1") and "ClickSure" gives ("ClickSure", null).
        // "Click()" gives an empty argument, not null, so a method without parameters must be
        // named without parentheses.
        var (name, argument) = text.TrimEnd(')').Split('(') is [var call, var written] ? (call, written) : (text, null);
        var levels = 0;
        for (var owner = at; owner != null; owner = owner.Parent, levels++)
        {
            foreach (var (index, type) in owner.Components.Index().Where(pair => !TemplateTypes.IsStages(pair.Item)))
            {
                // The query is lazy and stops at the first overload that fits.
                var bind = type.GetMethods(AnyMethod)
                    .Where(method => method.Name == name)
                    .Select(method => Adapt(method, eventType, argument, source))
                    .FirstOrDefault(adapter => adapter != null);
                if (bind != null)
                    return node => bind(Ancestor(node, levels).Components[index]);
            }
        }
        throw new TemplateException(source, $"unknown handler \"{text}\"");
    }

    static Func<Component, Delegate>? Adapt(MethodInfo method, Type eventType, string? argument, string source)
    {
        var wanted = method.GetParameters().Select(parameter => parameter.ParameterType).ToArray();
        var offered = eventType.GenericTypeArguments;
        // An exact match becomes a direct delegate. Otherwise the event's value is ignored, and
        // the method must take just the written argument, or nothing.
        if (argument == null && wanted.SequenceEqual(offered) && method.ReturnType == typeof(void))
            return target => method.CreateDelegate(eventType, target);
        if (wanted.Length != (argument == null ? 0 : 1))
            return null;

        // The argument is parsed while the template is read, so a wrong one fails at loading and
        // not at the first click.
        object[] arguments = argument == null ? [] : [TemplateValues.Parse(wanted[0], argument, source)];
        return target =>
            Fit(() => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null), offered);
    }

    /// <summary>
    /// Gives the call the event's own delegate type: a plain Action when it carries no value, or an
    /// Action of T that drops the value.
    /// </summary>
    static Delegate Fit(Action call, Type[] offered) => offered.Length == 0
        ? call
        : (Delegate)typeof(Handlers).GetMethod(nameof(IgnoringValue), BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(offered)
            .Invoke(null, [call])!;

    static Action<T> IgnoringValue<T>(Action call) => _ => call();

    static Node Ancestor(Node node, int levels) => levels == 0 ? node : Ancestor(node.Parent!, levels - 1);
}
