namespace Client;

/// <summary>A role's standing in the arena, and its arena team.</summary>
public sealed class ArenaInfo : TextRecord
{
    const int ScorePerGrade = 400;
    const int TopGrade = 9;

    public int id;
    public int id_info;
    public int score;
    public int score_max;
    public int money;

    /// <summary>The team, as a <see cref="TeamText"/>.</summary>
    public string listMonster = "";
    public int curWinNum;
    public bool isTrusteeship;
    public int curTrusteeshipNum;
    public int maxTrusteeshipNum = 5;

    /// <summary>When the chest that is being unlocked opens, in epoch seconds. No record carries it.</summary>
    public long unlockBoxInfo;

    /// <summary>The team in the order of its text. Its members refer to the collection's monsters.</summary>
    public List<FightMonsterInfo> listFMInfo = [];

    protected override RecordSyntax Syntax =>
        RecordSyntax.Hash("ArenaInfo") with { AbortText = "Error, Arena读SQL报错, value = ", LogsCause = true };

    public int GetArenaGradeId() => Math.Clamp(score / ScorePerGrade + 1, 1, TopGrade);

    public bool IsFMById(int id_monster) => listFMInfo.Exists(member => member.monsterInfo.id == id_monster);

    public void ChangeListFMByStr(string? text, List<MonsterInfo> allMonsters)
    {
        listMonster = text ?? "";
        UpdateListFMInfo(allMonsters);
    }

    /// <summary>Builds the team from its text. One unknown monster drops the whole team, which gives true.</summary>
    public bool UpdateListFMInfo(List<MonsterInfo> allMonsters)
    {
        listFMInfo.Clear();
        foreach (var entry in Common.StringToListString(listMonster, '|'))
        {
            if (Array.ConvertAll(entry.Split('_'), Common.TryStringToInt) is not [int monsterId, int slot, ..])
            {
                Log.Error("Error,ArenaInfo 上场队伍值有问题 listMonster = " + listMonster);
                continue;
            }
            if (MonsterModule.GetMonsterInfoById(allMonsters, monsterId) is not { } monster)
            {
                listMonster = "";
                listFMInfo.Clear();
                return true;
            }
            listFMInfo.Add(new(monster, slot));
        }
        return false;
    }

    protected override void DeclareKeys(RecordKeys keys)
    {
        keys.Field("id", ref id);
        keys.Field("id_info", ref id_info);
        keys.Field("score", ref score);
        keys.Field("score_max", ref score_max);
        keys.Field("money", ref money);
        keys.Field("listMonster", ref listMonster);
        keys.Field("curWinNum", ref curWinNum);
        keys.Field("isTrusteeship", ref isTrusteeship);
        keys.Field("curTrusteeshipNum", ref curTrusteeshipNum);
        keys.Field("maxTrusteeshipNum", ref maxTrusteeshipNum);
    }
}
