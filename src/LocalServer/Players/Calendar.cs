using System.Globalization;

namespace LocalServer;

/// <summary>What starts afresh at local midnight, and on Monday.</summary>
static class Calendar
{
    const string DayFormat = "yyyy-MM-dd";

    /// <summary>A clock that is set back brings no new day.</summary>
    public static bool IsNewDay(Player player) => player.HasRole && Today(player) > LastDay(player);

    public static void TurnPage(Player player)
    {
        if (!IsNewDay(player))
            return;

        var today = Today(player);
        if (WeekOf(today) != WeekOf(LastDay(player)))
        {
            player.Missions.StartWeek();
            player.Shop.listShopItemInfo.Clear();
        }

        player.Missions.StartDay();
        (player.Other.oneDay_adNum, player.Other.oneDay_adBoxNum) = (0, 0);
        Trusteeship.StartDay(player);
        player.Missions.Record.time_daily = today.ToString(DayFormat, CultureInfo.InvariantCulture);
    }

    static DateOnly Today(Player player) => DateOnly.FromDateTime(player.Now.DateTime);

    static DateOnly LastDay(Player player) => player.Missions.Record.time_daily is { Length: > 0 } day
        ? DateOnly.ParseExact(day, DayFormat, CultureInfo.InvariantCulture)
        : DateOnly.MinValue;

    // Day number 0 was a Monday.
    static int WeekOf(DateOnly day) => day.DayNumber / 7;
}
