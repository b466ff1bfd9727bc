namespace LocalServer;

/// <summary>The requests that need no login: registering, logging in, coming back, and the heartbeat.</summary>
sealed class Logins(AccountBook accounts, Roster roster)
{
    const int Success = (int)ErrorCodeDefine.Code_Success;

    /// <summary>
    /// The off-line notice that ends the game. The other kind reconnects, only to be turned away again.
    /// </summary>
    const int LoggedInElsewhere = 2;

    readonly HashSet<int> loggedIn = [];

    public void Map(Router router)
    {
        router.OnConnection<HeartBeat_C2S>(HeartBeat);
        router.OnConnection<Register_C2S>(Register);
        router.OnConnection<Login_C2S>(LogIn);
        router.OnConnection<ConnectAgain_C2S>(Resume);
    }

    static void HeartBeat(Session session, HeartBeat_C2S request)
    {
        // An empty transaction, so that midnight also comes to a player who is doing nothing.
        if (session.Player is { } player && Calendar.IsNewDay(player))
            player.Transact(() => { });
        session.Send(new HeartBeat_S2C { code = Success });
    }

    void Register(Session session, Register_C2S request)
    {
        accounts.Register(request.userData?.userAccount, request.userData?.userPassword);
        session.Send(new Register_S2C { code = Success });
    }

    void LogIn(Session session, Login_C2S request)
    {
        var player = roster.Get(accounts.Authenticate(request.account, request.password));
        loggedIn.Add(player.Id);
        Seat(player, session);
        player.Transact(() =>
        {
            // A client that logs in knows nothing of an earlier battle or match.
            player.Battle = null;
            player.ClearAlarm();
            player.Outbox.Forget();
            player.Send(new Login_S2C
            {
                userState = (int)player.Role.userState,
                strRoleInfoData = player.Role.InfoToString(),
                strOtherData = player.Other.InfoToString(),
                listStrMonsterData = { Frames.Split(player.Monsters.Records).FirstOrDefault() ?? [] },
            });
            if (player.HasRole)
                Queries.SendEverything(player);
        });
    }

    void Resume(Session session, ConnectAgain_C2S request)
    {
        var id = request.id_info;
        var isOwn = session.Player == null || session.Player.Id == id;
        if (!isOwn || !loggedIn.Contains(id) || roster.Get(id) is not { HasRole: true } player)
        {
            ForceOffLine(session);
            return;
        }

        Seat(player, session);
        player.Transact(() =>
        {
            Queries.SendEverything(player);
            player.Send(new ConnectAgain_S2C { isFighting = player.Battle == null ? 0 : 1 });
            if (player.Battle is { } battle)
                player.Send(battle.Resynchronisation());
            else
                Travel.RepeatIfUnheard(player);
        });
    }

    /// <summary>A role has one connection and a connection one role.</summary>
    static void Seat(Player player, Session session)
    {
        if (player.Outbox.Session is { } earlier && earlier != session)
            ForceOffLine(earlier);
        session.Player?.Outbox.Connect(null);
        session.Player = player;
        player.Outbox.Connect(session);
    }

    static void ForceOffLine(Session session)
    {
        session.Player?.Outbox.Connect(null);
        session.Dismiss(new OffLine_S2C { code = Success, type = LoggedInElsewhere });
    }
}
