namespace Client;

/// <summary>
/// The network side of one feature: request methods named after their messages, which send and never wait, and
/// handlers that apply the server's replies to the shared data.
/// </summary>
public abstract class ClientFeatureModule<T> : TSingleton<T> where T : ClientFeatureModule<T>, new()
{
    protected static GameModule Game => GameModule.Instance;

    protected static RoleInfo Role => Game.roleInfo;

    /// <summary>Registers the handlers, once, for the whole run.</summary>
    public abstract void Initialize();

    /// <summary>Whether the reply reports a failure, which is then logged.</summary>
    protected static bool Failed(ProtoReply reply, string line) => Failed(reply, line, Log.Info);

    /// <summary>Whether the reply reports a failure, which is then logged as an error.</summary>
    protected static bool FailedWithError(ProtoReply reply, string line) => Failed(reply, line, Log.Error);

    protected static void Notice(string text) => TipsModule.Instance.AddTips(text);

    protected static void BlockingNotice(string? text, Action? closed = null) =>
        PoolModule.Instance.ShowUIClickTips(text ?? "", closed);

    static bool Failed(ProtoReply reply, string line, Action<string> log)
    {
        if (!reply.Succeeded())
            log(line);
        return !reply.Succeeded();
    }
}
