namespace Client;

/// <summary>A monster as a member of a team, or as a fighter in a battle.</summary>
public sealed class FightMonsterInfo : TextRecord
{
    public Team team;

    /// <summary>A team member shares this with the collection; a fighter read from a text has its own.</summary>
    public MonsterInfo monsterInfo;

    /// <summary>The slot in its team.</summary>
    public int id_pos;

    /// <summary>The place on the field; 0 while off it.</summary>
    public int id_fightPos;
    public bool isPositive;
    public ChooseInfo chooseInfo = new();
    public int curChooseSwitchId;

    public FightMonsterInfo() => monsterInfo = new();

    public FightMonsterInfo(MonsterInfo info, int id_pos) => (monsterInfo, this.id_pos) = (info, id_pos);

    protected override RecordSyntax Syntax => RecordSyntax.Hash("MonsterInfo") with
    {
        AbortText = "Error, FightMonsterInfo读数据有误, value = ",
        LogsCause = true,
    };

    public void Init(MonsterInfo info, int id_pos) => (monsterInfo, this.id_pos, id_fightPos) = (info, id_pos, 0);

    /// <summary>An independent copy, with a monster of its own.</summary>
    public FightMonsterInfo Clone() => Common.StringToRecord<FightMonsterInfo>(InfoToString());

    public bool IsWaitToFight() => !monsterInfo.IsDie() && id_fightPos == 0;

    /// <summary>With <paramref name="isReverse"/>, the second side's positions are mirrored.</summary>
    public void SetFightPos(int id_fightPos, bool isReverse) =>
        this.id_fightPos = isReverse && !isPositive ? -id_fightPos : id_fightPos;

    public void SetTeam(Team team) => this.team = team;

    public void SetIsPositive(bool isPositive) => this.isPositive = isPositive;

    public void SetPos(int id_pos) => this.id_pos = id_pos;

    public void SetChooseSwitchId(int id) => curChooseSwitchId = id;

    public void SetChoose(string chooseData) => chooseInfo.StringToInfo(chooseData);

    public void SetChooseWait() => chooseInfo.Init(monsterInfo.id, (int)SpecialId.Wait, "");

    public void SetChooseSwitch(int id_monsterSql) =>
        chooseInfo.Init(monsterInfo.id, (int)SpecialId.SwitchMonster, Common.IntToString(id_monsterSql));

    public void RandomChoose()
    {
        var skills = monsterInfo.GetCanUseSkillInfo();
        chooseInfo.Init(monsterInfo.id, skills.Count > 0 ? Common.DrawFrom(skills).id : SkillInfo.Fallback, "");
    }

    /// <summary>Chooses the first other member of the team that is still standing.</summary>
    public void RandomChooseSwitch(List<FightMonsterInfo> listFMInfo)
    {
        if (listFMInfo.Find(other => !other.monsterInfo.IsDie() && other.monsterInfo.id != monsterInfo.id) is { } next)
            SetChooseSwitch(next.monsterInfo.id);
        else
            Log.Error("RandomChooseSwitch没有找到可替换的");
    }

    protected override void DeclareKeys(RecordKeys keys)
    {
        IncludeKeysOf(monsterInfo, keys);
        keys.Field("team", ref team);
        keys.Field("id_pos", ref id_pos);
        keys.Field("id_fightPos", ref id_fightPos);
        keys.Field("isPositive", ref isPositive);
        keys.Custom("chooseInfo", chooseInfo.InfoToString, SetChoose);
        keys.Field("curChooseSwitchId", ref curChooseSwitchId);
    }

    protected override void AfterReading() => monsterInfo.UpdateInfo();
}
