namespace Client;

/// <summary>One action of a round.</summary>
public sealed class OneMonsterRoundInfo : TextRecord
{
    public int idMonster;

    /// <summary>A <see cref="SpecialId"/> or a skill id.</summary>
    public int idChoose = ChooseInfo.Nothing;

    /// <summary>The outcome: a hit record, a success flag, the incoming monster or "status,number".</summary>
    public string strDoInfo = "";

    protected override RecordSyntax Syntax =>
        RecordSyntax.Dollar("OneMonsterRoundInfo") with { LogsCause = true, SkipsShortPieces = true };

    public void Init(int idMonster, int idChoose, string strDoInfo) =>
        (this.idMonster, this.idChoose, this.strDoInfo) = (idMonster, idChoose, strDoInfo);

    protected override void DeclareKeys(RecordKeys keys)
    {
        keys.Field("idMonster", ref idMonster);
        keys.Field("idChoose", ref idChoose);
        keys.Field("strDoInfo", ref strDoInfo);
    }
}
