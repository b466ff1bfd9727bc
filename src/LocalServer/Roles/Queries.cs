/*
 * Answers requests for a player's records from the objects held in memory, mostly by writing them
 * as text into one reply. The handlers are registered with Router.On, so they need a role but also
 * work during a battle. SendEverything sends the data without being asked, as RoleCreation does
 * right after it has made a role.
 */
namespace LocalServer;

/// <summary>The requests that only ask for one of the player's records.</summary>
static class Queries
{
    public static void Map(Router router)
    {
        Answer<GetInfo_C2S>(player => new GetInfo_S2C { strInfoData = player.Role.InfoToString() });
        Answer<GetRoleFM_C2S>(player => new GetRoleFM_S2C { strListFM = player.Role.GetStrListFM() });
        Answer<GetAllItem_C2S>(player => new GetAllItem_S2C { itemString = player.Bag.Text });
        Answer<GetArenaData_C2S>(player => new GetArenaData_S2C { strInfoData = player.Arena.InfoToString() });
        Answer<GetAllShopInfo_C2S>(player => new GetAllShopInfo_S2C { strInfoData = player.Shop.InfoToString() });
        Answer<GetOtherInfo_C2S>(player => new GetOtherInfo_S2C { otherData = player.Other.InfoToString() });
        Answer<GetAllMissionInfo_C2S>(player =>
            new GetAllMissionInfo_S2C { strInfoData = player.Missions.Record.InfoToString() });
        Answer<GetMakeMapInfo_C2S>(MapWorkshop.Record);
        Answer<GetAllMapName_C2S>(_ => MapService.Names());
        // The records go out in several replies, one for each run that Frames.Split yields. The
        // count in each is the total of all monsters, not the length of its run.
        router.On<GetListUserMonster_C2S>((player, _) =>
        {
            foreach (var run in Frames.Split(player.Monsters.Records))
                player.Send(
                    new GetListUserMonster_S2C { count = player.Monsters.All.Count, listStrMonsterData = { run } });
        });

        // The reply is sent from inside the handler, so the router finds it in the outbox and adds
        // no blank one.
        void Answer<T>(Func<Player, ProtoReply> reply) where T : ProtoMessage =>
            router.On<T>((player, _) => player.Send(reply(player)));
    }

    /// <summary>All that the client never asks for, but needs before it enters the world.</summary>
    public static void SendEverything(Player player)
    {
        player.Outbox.PushEverything();
        player.Send(MapWorkshop.Record(player));
        player.Send(MapService.Names());
    }
}
