/*
 * Ties a listener to its component's enabled state by handing WhileEnabled a matching pair of
 * EventCenter calls.
 */
namespace Client;

/// <summary>Lets a component hear an event whenever it is enabled. Call it once, in Created.</summary>
public static class Listening
{
    public static void Listen(this Component component, EventListenerType eventType, EventCenter.CallBack listener) =>
        Hold(component, eventType, listener);

    public static void Listen<T>(
        this Component component, EventListenerType eventType, EventCenter.CallBack<T> listener) =>
        Hold(component, eventType, listener);

    public static void Listen<T, X>(
        this Component component, EventListenerType eventType, EventCenter.CallBack<T, X> listener) =>
        Hold(component, eventType, listener);

    /// <summary>
    /// Both lambdas capture the same delegate, so the removal finds exactly what was added. A
    /// second call for the same listener would make it run twice per broadcast.
    /// </summary>
    static void Hold(Component component, EventListenerType eventType, Delegate listener) => component.WhileEnabled(
        () => EventCenter.Add(eventType, listener),
        () => EventCenter.Remove(eventType, listener));
}
