/*
 * Copies each entry of Log.Written to a file until it is disposed. File work runs through Attempt,
 * which holds the lock and turns an I/O failure into a notice on standard error. After such a
 * failure writer is null, so later writes do nothing and the game runs on without a log.
 */
namespace TerraceWilds;

/// <summary>Writes the log to a file while it lives. The file of the run before is kept beside it.</summary>
sealed class LogFile : IDisposable
{
    // An error in every frame must not fill the disk.
    const long LargestSize = 8 << 20;

    readonly Lock writing = new();
    readonly string path;
    StreamWriter? writer;

    public LogFile(string path)
    {
        this.path = path;
        Attempt(StartAfresh);
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += WriteCrash;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        AppDomain.CurrentDomain.UnhandledException -= WriteCrash;
        Attempt(() => writer?.Dispose());
        writer = null;
    }

    static void WriteCrash(object sender, UnhandledExceptionEventArgs crash) =>
        Log.Exception((Exception)crash.ExceptionObject);

    /// <summary>
    /// An entry with a stack trace is written as that trace alone, without its message. The size is
    /// checked before writing, so the file may pass 8 MiB by one entry.
    /// </summary>
    void Write(LogEntry entry) => Attempt(() =>
    {
        if (writer?.BaseStream.Position > LargestSize)
            StartAfresh();
        var text = entry.StackTrace == "" ? entry.Message : entry.StackTrace;
        writer?.WriteLine(
            FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level,-9} {text}"));
    });

    /// <summary>
    /// Moves game.log to game.previous.log, replacing the one there. The old writer is closed
    /// first, since Windows does not move a file that is open this way. Call it only through
    /// Attempt, for the lock.
    /// </summary>
    void StartAfresh()
    {
        writer?.Dispose();
        if (File.Exists(path))
            File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
        writer = new(path) { AutoFlush = true };
    }

    void Attempt(Action action)
    {
        lock (writing)
        {
            try
            {
                action();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                writer = null;
                Console.Error.WriteLine($"The game goes on without its log: {error.Message}");
            }
        }
    }
}
