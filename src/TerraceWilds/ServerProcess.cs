using System.Diagnostics;
using System.Net;

namespace TerraceWilds;

/// <summary>The local server in a process of its own, which ends when this one does.</summary>
sealed class ServerProcess : IDisposable
{
    static readonly TimeSpan TimeToEnd = TimeSpan.FromSeconds(5);

    readonly Process process;

    /// <summary>Returns once the server listens.</summary>
    /// <exception cref="StartException">The server has said why it cannot start.</exception>
    public ServerProcess(DataFolder data)
    {
        process = Process.Start(ThisProgramWith("--serve", "--attached", "--data", data.Root))!;
        if (process.StandardOutput.ReadLine()?.Split(ServerHost.Ready) is not ["", var endPoint])
        {
            var reason = process.StandardError.ReadToEnd().Trim();
            Dispose();
            throw new StartException($"The local server did not start. {reason}");
        }

        EndPoint = IPEndPoint.Parse(endPoint);
    }

    public IPEndPoint EndPoint { get; }

    public void Dispose()
    {
        process.StandardInput.Close();
        if (!process.WaitForExit(TimeToEnd))
            process.Kill();
        process.Dispose();
    }

    /// <summary>
    /// How to run this program again: through dotnet, if that runs this process, or else by its launcher.
    /// </summary>
    internal static ProcessStartInfo ThisProgramWith(params string[] options)
    {
        var assembly = typeof(ServerProcess).Assembly.Location;
        var start = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet"
            ? new ProcessStartInfo(Environment.ProcessPath!, [assembly, .. options])
            : new ProcessStartInfo(
                Path.ChangeExtension(assembly, OperatingSystem.IsWindows() ? ".exe" : null), options);
        start.RedirectStandardInput = start.RedirectStandardOutput = start.RedirectStandardError = true;
        return start;
    }
}
