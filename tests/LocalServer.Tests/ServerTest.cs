namespace LocalServer.Tests;

/// <summary>A test with a server of its own, in which any unexpected error line is a failure.</summary>
public abstract class ServerTest : IDisposable
{
    readonly List<WireClient> clients = [];

    protected LogWatch Errors { get; } = new();

    protected TestServer Host { get; } = new();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        clients.ForEach(client => client.Dispose());
        Host.Dispose();
        SceneLocals.ReleaseAll();
        Errors.Dispose();
    }

    protected WireClient Connect() => Keep(Host.Connect());

    protected WireClient Join(Action<Save>? prepare = null, string account = TestServer.Account) =>
        Keep(Host.Join(prepare, account));

    protected WireClient Keep(WireClient client)
    {
        clients.Add(client);
        return client;
    }

    /// <summary>The classes of what has arrived since the last request, in order.</summary>
    protected static string[] Kinds(WireClient client) =>
        [.. client.Listen().Select(message => message.GetType().Name)];
}
