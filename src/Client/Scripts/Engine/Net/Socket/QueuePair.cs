namespace Client;

/// <summary>
/// Carries items from one thread to another. The consumer swaps the two queues whole, so it takes the lock once for
/// each batch. The waiting queue is bounded, so that a peer that floods or never reads cannot use up the memory.
/// </summary>
sealed class QueuePair<T>(int capacity)
{
    readonly object gate = new();
    Queue<T> waiting = new();
    bool closed;

    /// <summary>The consumer's queue. No other thread touches it.</summary>
    public Queue<T> Taken { get; private set; } = new();

    /// <summary>Appends an item unless the pair is closed or full.</summary>
    public bool TryAdd(T item)
    {
        lock (gate)
        {
            if (closed || waiting.Count >= capacity)
                return false;
            waiting.Enqueue(item);
            Monitor.PulseAll(gate);
            return true;
        }
    }

    /// <summary>Appends an item, waiting for room; drops it if the pair is closed.</summary>
    public void Add(T item)
    {
        lock (gate)
        {
            while (!TryAdd(item) && !closed)
                Monitor.Wait(gate);
        }
    }

    /// <summary>Trades the emptied <see cref="Taken"/> queue for the items that wait.</summary>
    public void Swap()
    {
        lock (gate)
        {
            (Taken, waiting) = (waiting, Taken);
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Like <see cref="Swap"/>, but first waits for an item or for the pair to close.</summary>
    public void WaitAndSwap()
    {
        lock (gate)
        {
            while (waiting.Count == 0 && !closed)
                Monitor.Wait(gate);
            Swap();
        }
    }

    /// <summary>Drops what waits and wakes both sides.</summary>
    public void Close()
    {
        lock (gate)
        {
            closed = true;
            waiting.Clear();
            Monitor.PulseAll(gate);
        }
    }
}
