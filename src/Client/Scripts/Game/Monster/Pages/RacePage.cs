/*
 * Writes the species' six base stats as numbers, as bars that are full at 255, and as a total.
 */
namespace Client;

/// <summary>The base stats of a monster's species, as bars.</summary>
public sealed class RacePage : Component
{
    const int HighestStat = 255;

    public void UpdateRacePanel(MonsterInfo monster)
    {
        var race = monster.raceInfo;
        // Each stat is cut to a whole number before the sum, so the total agrees with the numbers
        // shown.
        int[] stats = [(int)race.hp, (int)race.att, (int)race.def, (int)race.satt, (int)race.sdef, (int)race.speed];
        var rows = StatRows.Under(Find("NodePanel"));
        rows.Write("TextNum", stats);
        foreach (var (bar, stat) in rows.Parts<Slider>("Slider").Zip(stats))
            bar.ShowValue(stat, HighestStat);
        Find<Label>("TextCount").Text = Common.IntToString(stats.Sum());
    }
}
