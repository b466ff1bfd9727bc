namespace Playtest;

/// <summary>What a soak has done and seen: its last steps for a failure, and the totals for its last line.</summary>
sealed class Journal : IDisposable
{
    const int StepsKept = 60;

    readonly Queue<string> steps = new();
    readonly SortedDictionary<string, int> totals = [];
    readonly SortedSet<string> screens = [];
    readonly SortedSet<int> maps = [];
    readonly List<(double Seconds, string Line)> refusals = [];
    HashSet<string> shown = [];

    public Journal() => Log.Written += NoteRefusal;

    /// <summary>The game time played, over all starts of the game.</summary>
    public double Seconds { get; private set; }

    public string LastSteps => string.Join('\n', steps);

    public void Step(string step)
    {
        Count("steps");
        Note(step);
    }

    public void Count(string what) => totals[what] = totals.GetValueOrDefault(what) + 1;

    /// <summary>Counts a frame, and notes the screens that it has opened.</summary>
    public void Observe(GameDriver game)
    {
        Seconds += Clock.Delta;
        if (game.State == GameState.Game)
            maps.Add(game.Map.id);
        if (shown.SetEquals(Offer.Screens))
            return;

        var opened = Offer.Screens.Except(shown).ToList();
        shown = [.. Offer.Screens];
        screens.UnionWith(opened);
        Note($"  ({game.State}: {string.Join(' ', shown)})");
        if (opened.Contains(nameof(UI_Fight)))
            Count($"{game.Fight.fightInfo.fightType} battles");
        if (opened.Contains(nameof(UI_MakeMap)))
            Count("editor visits");
        if (opened.Contains(nameof(UI_Dialog)))
            Count("talks");
        if (opened.Contains(nameof(UI_AdClip)))
            Count("videos");
    }

    /// <summary>The server has refused a request for this reason, and its answer may be arriving now.</summary>
    public bool HasJustRefused(string reason) =>
        refusals.Exists(refusal => refusal.Line.Contains(reason) && Seconds - refusal.Seconds < 1);

    public override string ToString() =>
        $"{Seconds / 60:0.0} minutes, {string.Join(", ", totals.Select(total => $"{total.Value} {total.Key}"))}; "
        + $"maps {string.Join(' ', maps)}; "
        + $"{screens.Count} screens: {string.Join(' ', screens.Select(screen => screen["UI_".Length..]))}";

    public void Dispose() => Log.Written -= NoteRefusal;

    void Note(string line)
    {
        steps.Enqueue($"{Seconds,8:0.00}  {line}");
        if (steps.Count > StepsKept)
            steps.Dequeue();
    }

    void NoteRefusal(LogEntry entry)
    {
        if (!entry.Message.StartsWith("Refused ", StringComparison.Ordinal))
            return;
        refusals.Add((Seconds, entry.Message));
        Note($"  ({entry.Message})");
    }
}
