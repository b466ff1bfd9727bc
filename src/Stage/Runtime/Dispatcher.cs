using System.Collections.Concurrent;

namespace Stage;

/// <summary>Moves work between the main thread and a small pool of workers. Any thread may call it.</summary>
public static class Dispatcher
{
    const int MaxWorkers = 8;

    static readonly TaskFactory Workers =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, MaxWorkers).ConcurrentScheduler);

    static readonly ConcurrentQueue<Action> Posted = new();

    public static Task RunOnWorker(Action job) => Workers.StartNew(() => Log.Guard(job));

    /// <summary>Queues an action to run on the main thread at the start of the next frame.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>Runs what was posted before this call. Every frame begins with it.</summary>
    public static void RunPosted()
    {
        for (var left = Posted.Count; left > 0 && Posted.TryDequeue(out var action); left--)
            Log.Guard(action);
    }

    internal static void Clear() => Posted.Clear();
}
