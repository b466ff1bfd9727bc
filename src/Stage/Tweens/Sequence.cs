namespace Stage;

/// <summary>Tweens on one timeline. Each reads its start values when its turn comes.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float At, Tween Tween)> entries = [];
    float length;
    float lastAppendedAt;

    private protected override float Length => length;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppendedAt = length, tween);

    /// <summary>Adds a tween that starts together with the last appended one.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence AppendWait(float seconds) => Append(Value(0, 0, seconds));

    public Sequence AppendCall(Action action) => Append(Value(0, 0, 0).OnComplete(action));

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsInSequence = true;
        entries.Insert(entries.FindLastIndex(entry => entry.At <= at) + 1, (at, tween));
        length = MathF.Max(length, at + tween.Duration);
        return this;
    }

    private protected override void Begin()
    {
    }

    private protected override void Apply(float time)
    {
        for (var i = 0; i < entries.Count && IsRunning; i++)
            entries[i].Tween.PlayTo(time - entries[i].At);
    }
}
