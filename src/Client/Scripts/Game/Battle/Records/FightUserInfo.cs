namespace Client;

/// <summary>One side of a battle: a player, a character or the wild.</summary>
public sealed class FightUserInfo : TextRecord
{
    public int id_info = -1;
    public string userName = "";
    public List<FightMonsterInfo> listFightingFMInfo = [];
    public bool isTrusteeship;

    protected override RecordSyntax Syntax => RecordSyntax.Dollar("FightUserInfo") with { LogsCause = true };

    /// <summary>Takes copies of a team, fully restored, as the fighters of side <paramref name="t"/>.</summary>
    public void Init(int id_info, string userName, List<FightMonsterInfo> list, Team t)
    {
        (this.id_info, this.userName) = (id_info, userName);
        listFightingFMInfo = list.ConvertAll(member => member.Clone());
        foreach (var fighter in listFightingFMInfo)
        {
            (fighter.team, fighter.isPositive, fighter.chooseInfo) = (t, t == Team.Team_1, new());
            fighter.SetFightPos(1, isReverse: true);
            fighter.monsterInfo.BeFull();
        }
    }

    /// <summary>The standing member with the lowest slot.</summary>
    public FightMonsterInfo? GetHeadFMInfo() =>
        listFightingFMInfo.Where(fighter => !fighter.monsterInfo.IsDie()).MinBy(fighter => fighter.id_pos);

    public FightMonsterInfo? GetFMInfoById(int id) => listFightingFMInfo.Find(fighter => fighter.monsterInfo.id == id);

    public bool HasCanFightFM() => GetHeadFMInfo() != null;

    protected override void BeforeReading() => listFightingFMInfo.Clear();

    protected override void DeclareKeys(RecordKeys keys)
    {
        keys.Field("id_info", ref id_info);
        keys.Field("userName", ref userName);
        keys.Repeated("fmInfo", listFightingFMInfo);
        keys.Field("isTrusteeship", ref isTrusteeship);
    }
}
