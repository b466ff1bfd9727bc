/*
 * Keeps one combined delegate per event type in a table and calls it on broadcast. The typed
 * overloads only fix the callback's signature; Add and Remove do the work, for them and for the
 * Listen extensions. The first listener sets an event's signature, and adding or removing a
 * callback of another type throws as long as listeners remain. An event without listeners has no
 * entry, so broadcasting it does nothing.
 */
namespace Client;

/// <summary>Publish and subscribe on the main thread. Listeners run inside the broadcast, oldest first.</summary>
public static class EventCenter
{
    public delegate void CallBack();

    public delegate void CallBack<T>(T argument);

    public delegate void CallBack<T, X>(T first, X second);

    // Delegates are immutable, so a broadcast is not disturbed by listeners that come or go while it runs.
    static readonly SceneLocal<Dictionary<EventListenerType, Delegate>> m_EventTable = new(() => []);

    /// <summary>Of all events together, for finding leaks.</summary>
    public static int ListenerCount => m_EventTable.Value.Values.Sum(chain => chain.GetInvocationList().Length);

    public static void AddListener(EventListenerType eventType, CallBack callback) => Add(eventType, callback);

    public static void AddListener<T>(EventListenerType eventType, CallBack<T> callback) => Add(eventType, callback);

    public static void AddListener<T, X>(EventListenerType eventType, CallBack<T, X> callback) =>
        Add(eventType, callback);

    public static void RemoveListener(EventListenerType eventType, CallBack callback) => Remove(eventType, callback);

    public static void RemoveListener<T>(EventListenerType eventType, CallBack<T> callback) =>
        Remove(eventType, callback);

    public static void RemoveListener<T, X>(EventListenerType eventType, CallBack<T, X> callback) =>
        Remove(eventType, callback);

    public static void BroadCast(EventListenerType eventType) => (ChainOf(eventType) as CallBack)?.Invoke();

    public static void BroadCast<T>(EventListenerType eventType, T argument) =>
        ChainOf<CallBack<T>>(eventType)?.Invoke(argument);

    public static void BroadCast<T, X>(EventListenerType eventType, T first, X second) =>
        ChainOf<CallBack<T, X>>(eventType)?.Invoke(first, second);

    internal static void Add(EventListenerType eventType, Delegate callback)
    {
        var chain = ChainOf(eventType);
        if (chain != null && chain.GetType() != callback.GetType())
            throw new InvalidOperationException("尝试添加事件失败");
        // Without a chain, Combine gives the callback alone. A callback added twice runs twice and
        // has to be removed twice.
        m_EventTable.Value[eventType] = Delegate.Combine(chain, callback);
    }

    internal static void Remove(EventListenerType eventType, Delegate callback)
    {
        var chain = ChainOf(eventType) ?? throw new InvalidOperationException("移除失败，事件码为空");
        if (chain.GetType() != callback.GetType())
            throw new InvalidOperationException("移除失败，对应事件不同");

        // Takes out the last match and gives null when nothing is left. The key then goes too,
        // which frees the event for another signature and keeps nulls out of the table, where
        // ListenerCount would fail on them. A callback that isn't in the chain leaves it
        // unchanged.
        if (Delegate.Remove(chain, callback) is { } rest)
            m_EventTable.Value[eventType] = rest;
        else
            m_EventTable.Value.Remove(eventType);
    }

    static Delegate? ChainOf(EventListenerType eventType) => m_EventTable.Value.GetValueOrDefault(eventType);

    /// <summary>
    /// Tells an event that nobody listens to, which gives null, from one whose listeners take other
    /// arguments, which throws.
    /// </summary>
    static TChain? ChainOf<TChain>(EventListenerType eventType) where TChain : Delegate => ChainOf(eventType) switch
    {
        null => null,
        TChain chain => chain,
        _ => throw new InvalidOperationException("广播事件错误，对应事件为空"),
    };
}
