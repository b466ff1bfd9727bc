/*
 * Two correct client steps move a session from Opened through Greeted to Ready; until then
 * GameServer brings its messages here and not to the router.
 */
using static Client.NetUtilcs;

namespace LocalServer;

/// <summary>The server's two steps of the handshake.</summary>
static class Greeting
{
    public static void Answer(Session session, ProtoMessage? message)
    {
        var expected = session.State == SessionState.Opened ? HandleShakeType.hand1 : HandleShakeType.hand3;
        // A null message fails the pattern too, so whatever is not the expected step closes the
        // connection.
        if (message is not Handshake step || step.token != (int)expected)
        {
            session.Close();
        }
        else if (step.version != Common.game_version)
        {
            session.Dismiss(new Handshake { token = (int)HandleShakeType.error, strShow = "游戏版本不符，请更新后再试" });
        }
        else
        {
            session.State = session.State == SessionState.Opened ? SessionState.Greeted : SessionState.Ready;
            session.Send(new Handshake { token = step.token + 1, version = Common.game_version });
        }
    }
}
