namespace LocalServer;

/// <summary>Hands each request to its handler, and sees to it that every request gets its reply.</summary>
public sealed class Router
{
    readonly Dictionary<Type, Action<Session, ProtoMessage>> routes = [];

    /// <summary>A request of a role that has been created, on the connection where it logged in.</summary>
    public void On<T>(Action<Player, T> handle) where T : ProtoMessage => OnAccount<T>((player, request) =>
    {
        Refusal.Unless(player.HasRole, "the account has no role yet");
        handle(player, request);
    });

    /// <summary>Like <see cref="On"/>, for what must not change under a running battle.</summary>
    public void OutsideBattle<T>(Action<Player, T> handle) where T : ProtoMessage => On<T>((player, request) =>
    {
        Refusal.Unless(player.Battle == null, "the role is in a battle");
        handle(player, request);
    });

    /// <summary>
    /// A request of a logged-in account. It runs in one transaction, and its reply defaults to success.
    /// </summary>
    internal void OnAccount<T>(Action<Player, T> handle) where T : ProtoMessage
    {
        var sender = typeof(T).GetProperty(nameof(GetInfo_C2S.id_info))!;
        OnConnection<T>((session, request) =>
        {
            var player = session.Player ?? throw new Refusal("nobody has logged in");
            Refusal.Unless(player.Id.Equals(sender.GetValue(request)), "it names another role");
            player.Transact(() =>
            {
                handle(player, request);
                var reply = BlankReplyTo(request);
                if (!player.Outbox.Holds(reply.GetType()))
                    player.Send(reply);
            });
        });
    }

    /// <summary>A request that needs no login. Its handler sends the reply.</summary>
    internal void OnConnection<T>(Action<Session, T> handle) where T : ProtoMessage =>
        routes.Add(typeof(T), (session, request) => handle(session, (T)request));

    internal void Dispatch(Session session, NetMsgData message)
    {
        if (message.ProtoData is not { } request || request is ProtoReply or Handshake)
        {
            Log.Warning($"Closing a connection that sent message {message.ProtoId}, which is no request.");
            session.Close();
            return;
        }

        try
        {
            Refusal.Unless(routes.TryGetValue(request.GetType(), out var route), "this server does not offer it");
            route(session, request);
        }
        catch (Exception failure)
        {
            var refusal = failure is FormatException ? new("a text is malformed") : failure as Refusal;
            if (refusal == null)
                Log.Exception(failure);
            else
                Log.Info($"Refused {request.GetType().Name}: {refusal.Message}.");
            session.Send(refusal?.Reply ?? BlankReplyTo(request));
            if (refusal?.Sequel is { } sequel)
                session.Send(sequel);
        }
    }

    /// <summary>A reply's id follows its request's, and its code starts out as <c>Code_Error</c>.</summary>
    static ProtoReply BlankReplyTo(ProtoMessage request) =>
        (ProtoReply)CreateProtoBuf.GetProtoData((ushort)(CreateProtoBuf.IdOf(request.GetType()) + 1), [])!;
}
