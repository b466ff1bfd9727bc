namespace LocalServer;

/// <summary>Claiming a mission that has been earned.</summary>
static class MissionRewards
{
    public static void Map(Router router) => router.On<RewardMission_C2S>(Claim);

    static void Claim(Player player, RewardMission_C2S request)
    {
        var record = player.Missions.Record;
        var entry = record.GetMissionItemInfoById(request.id_mission);
        Refusal.Unless(entry?.state == MissionItemInfo.Claimable, "the mission is not claimable");

        var row = MissionBook.RowOf(entry);
        entry.state = MissionItemInfo.Claimed;
        record.num_day += row.num_daily;
        record.num_week += row.num_daily;
        player.Missions.Review();

        // The client asks for the guide's next step when it finds the mission gone.
        if (Guide.Includes(row.id))
            record.listMissionItemInfo.Remove(entry);
        else if (row.mission_type == (int)MissionCategory.Story)
            player.Missions.GiveStoryAfter(row.id);
        player.Bag.Present(row.listReward);
    }
}
