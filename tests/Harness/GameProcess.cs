using System.Diagnostics;

namespace Harness;

/// <summary>The real executable, in a window of its own and on an empty data folder.</summary>
public sealed class GameProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;

    public GameProcess() =>
        process = Process.Start(Path.Combine(AppContext.BaseDirectory, "TerraceWilds"), ["--data", Data.FullName]);

    public DirectoryInfo Data { get; } = Directory.CreateTempSubdirectory("terrace-wilds-");

    /// <summary>What the game has written to its log so far.</summary>
    public string LogText
    {
        get
        {
            if (Data.GetFiles("game.log") is not [var log])
                return "";
            using var reader = new StreamReader(log.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }

    /// <summary>Waits until the game has shaken hands with its server, which is what opens the form.</summary>
    public void WaitForLoginForm()
    {
        var watch = Stopwatch.StartNew();
        while (!LogText.Contains(LoginController.HandshakeDoneLine))
        {
            if (process.WaitForExit(10) || watch.Elapsed > Patience)
                throw new PlayException($"The game did not reach its login form. Its log:\n{LogText}");
        }
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
        Data.Delete(recursive: true);
    }
}
