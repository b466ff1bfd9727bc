namespace LocalServer;

/// <summary>The tutorial: three steps, each of them one mission.</summary>
public static class Guide
{
    public const int Steps = 3;
    const int FirstMission = 10001;

    /// <summary>Gives the step's mission; after the last step, the first of the main line.</summary>
    public static void GoTo(Player player, int step)
    {
        player.Other.id_guide = step;
        player.Missions.GiveStoryAfter(FirstMission + step - 1);
    }

    internal static bool Includes(int mission) => mission is >= FirstMission and < FirstMission + Steps;

    internal static void Map(Router router) => router.On<ChangeGuide_C2S>((player, _) =>
    {
        var step = player.Other.id_guide;
        Refusal.Unless(step < Steps, "the guide is over");
        Refusal.Unless(
            player.Missions.Record.GetMissionItemInfoById(FirstMission + step) == null, "the step is not done");
        GoTo(player, step + 1);
    });
}
