/*
 * Turns a role's monsters, items and team into lines of text, once from the client's copy and once
 * from the server's. If the two lists differ, it throws a PlayException that names the lines found
 * on one side only.
 */
namespace Playtest;

/// <summary>Holds the client's monsters, team and items against the server's.</summary>
static class Holdings
{
    public static void Compare(GameDriver game)
    {
        var (client, server) = (Of(game.Role), Of(game.Server.Server.Players.Get(game.Role.id).Role));
        if (client.SequenceEqual(server))
            return;
        throw new PlayException(string.Join('\n', [
            "The client's monsters or items differ from the server's",
            .. client.Except(server).Select(line => "client: " + line),
            .. server.Except(client).Select(line => "server: " + line),
        ]));
    }

    /// <summary>
    /// Monsters and items are sorted, so the order in which either side stores them makes no
    /// difference.
    /// </summary>
    static List<string> Of(RoleInfo role) =>
    [
        .. role.listMonsterInfo.Select(monster => "monster " + monster.InfoToString()).Order(),
        .. role.listItemInfo.Select(stack => "item " + stack.ItemInfoToString()).Order(),
        "team " + role.GetStrListFM(),
    ];
}
