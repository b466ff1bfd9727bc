/*
 * Starts or stops a player's search for an arena opponent. Starting sets an alarm on the player;
 * when it goes off, an opponent near the player's score at that moment is drawn and Battles begins
 * the fight. Stopping clears the alarm.
 */
namespace LocalServer;

/// <summary>Looking for an arena opponent, which takes a few seconds.</summary>
static class Matching
{
    const float ShortestWait = 2;
    const float LongestWait = 5;

    public static void Map(Router router) => router.On<ArenaMatch_C2S>((player, request) =>
    {
        if (request.isSure)
            Begin(player);
        else
            player.ClearAlarm();
        player.Send(new ArenaMatch_S2C { isSure = request.isSure });
    });

    static void Begin(Player player)
    {
        Refusal.Unless(
            CanFight(player), "the role is in a battle, or its arena team is empty or holds a species twice");
        player.SetAlarm(Dice.Range(ShortestWait, LongestWait), () =>
        {
            // Begin's check is seconds old by now: the team may have been changed or the session
            // closed, so both are asked again.
            if (!CanFight(player) || player.Outbox.Session is not { IsOpen: true })
                return;
            var opponent = ArenaOpponent.Near(player.Arena.score);
            var seat = Common.RandomIndex(2) == 0 ? Team.Team_1 : Team.Team_2;
            Battles.BeginArena(
                player, opponent.Rank, opponent.Row.listFMData, seat, won => ArenaStandings.Settle(player, won));
        });
    }

    static bool CanFight(Player player) =>
        player.Battle == null && player.Arena.listFMInfo.Count > 0 && !Common.CheckSameMonster(player.Arena.listFMInfo);
}
