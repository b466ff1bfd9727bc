/*
 * Carries the outcome of one skill use as a text record: Init sets all the fields together, and
 * DeclareKeys ties each to a named key for the base record to work with.
 */
namespace Client;

/// <summary>What one use of a skill did.</summary>
public sealed class HitInfo : TextRecord
{
    public int idEnemy;
    public HitType hitType;

    /// <summary>The damage.</summary>
    public int hitNum;
    public MonsterAbState abState;
    public int abStateNum;

    protected override RecordSyntax Syntax =>
        RecordSyntax.Hash("HitInfo") with { LogsCause = true, SkipsShortPieces = true };

    public void Init(int idEnemy, HitType hitType, int hitNum, MonsterAbState abState, int abStateNum) =>
        (this.idEnemy, this.hitType, this.hitNum, this.abState, this.abStateNum) =
        (idEnemy, hitType, hitNum, abState, abStateNum);

    /// <summary>
    /// Passing each field by ref lets one declaration serve both writing and reading, so a field
    /// missing here would be lost in the text.
    /// </summary>
    protected override void DeclareKeys(RecordKeys keys)
    {
        keys.Field("idEnemy", ref idEnemy);
        keys.Field("hitType", ref hitType);
        keys.Field("hitNum", ref hitNum);
        keys.Field("abState", ref abState);
        keys.Field("abStateNum", ref abStateNum);
    }
}
