namespace Stage.Desktop;

/// <summary>Work that runs beside the calling thread once a frame. Unlike a task, it allocates nothing.</summary>
sealed class SideJob(Action work) : IThreadPoolWorkItem, IDisposable
{
    readonly ManualResetEventSlim done = new();
    int isWaiting;

    public void Start()
    {
        done.Reset();
        Volatile.Write(ref isWaiting, 1);
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Returns once the work is done, and does it itself if no worker has got round to it.</summary>
    public void Finish()
    {
        Execute();
        done.Wait();
    }

    public void Execute()
    {
        if (Interlocked.Exchange(ref isWaiting, 0) == 0)
            return;
        Log.Guard(work);
        done.Set();
    }

    public void Dispose() => done.Dispose();
}
