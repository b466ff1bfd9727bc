namespace LocalServer;

/// <summary>The players that have been loaded. They stay, so that a battle outlives a lost connection.</summary>
public sealed class Roster
{
    readonly Store store;
    readonly Func<DateTimeOffset> clock;
    readonly Dictionary<int, Player> players = [];

    internal Roster(Store store, Func<DateTimeOffset> clock) => (this.store, this.clock) = (store, clock);

    /// <summary>The player of an account that exists.</summary>
    public Player Get(int id) => players.TryGetValue(id, out var player) ? player : players[id] = new(id, store, clock);

    internal void RingAlarms()
    {
        foreach (var player in players.Values)
            Log.Guard(player, static sleeper => sleeper.RingAlarmIfDue());
    }
}
