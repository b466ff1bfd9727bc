namespace Client;

/// <summary>A role's progress in one mission.</summary>
public sealed class MissionItemInfo : TextRecord
{
    /// <summary>The values of <see cref="state"/>.</summary>
    public const int Running = 1, Claimable = 2, Claimed = 3;

    public int id = -1;

    /// <summary>The category: 3 is a daily mission, 4 and 6 are gifts. Not a <see cref="MissionType"/>.</summary>
    public int missionType = 3;
    public int num;
    public int state;

    protected override RecordSyntax Syntax => RecordSyntax.Semicolon("MissionItemInfo");

    public void Reset() => (num, state) = (0, Running);

    protected override void DeclareKeys(RecordKeys keys)
    {
        keys.Field("id", ref id);
        keys.Field("missionType", ref missionType);
        keys.Field("num", ref num);
        keys.Field("state", ref state);
    }
}
