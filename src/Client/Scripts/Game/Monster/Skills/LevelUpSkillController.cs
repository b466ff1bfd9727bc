namespace Client;

/// <summary>
/// Learns a species' skills on the client's own initiative, for a server that makes no offers. It is in no scene.
/// </summary>
public sealed class LevelUpSkillController : Component
{
    readonly Queue<ChangeSkillInfo> due = new();

    public static LevelUpSkillController Instance => Scene.First<LevelUpSkillController>();

    /// <summary>Learns the next skill into a free slot, or asks which to give up. False if none is due.</summary>
    public bool CheckAndShowUI()
    {
        if (!due.TryDequeue(out var next))
            return false;

        var monster = next.monsterInfo;
        if (monster.IsFullSkill())
            PoolModule.Instance.ShowUI<UI_ChangeSkill>()?.Init(next);
        else
            ClientSkillModule.Instance.ChangeSkill_C2S(monster.id, monster.GetNullSkillIndex(), next.id_skill);
        return true;
    }

    protected override void Created()
    {
        this.Listen<List<int>>(EventListenerType.Monster_LevelUp, OnLevelUp);
        this.Listen<int, int>(EventListenerType.ChangeSkillFinish_S2C, OnLearnt);
    }

    void OnLevelUp(List<int> change)
    {
        if (change is not [var id, var from, var to] || MonsterModule.GetMyMonsterInfoById(id) is not { } monster)
            return;

        foreach (var skill in monster.listLevelSkill.Where(skill => skill.level > from && skill.level <= to))
            due.Enqueue(new(skill.id, monster));
        CheckAndShowUI();
    }

    void OnLearnt(int id_monsterSql, int id_skill)
    {
        if (MonsterModule.GetMyMonsterInfoById(id_monsterSql) is { } monster
            && JsonModule.Instance.GetSkillInfoJsonItemById(id_skill) is { } skill)
        {
            TipsModule.Instance.AddTips($"{monster.SpeciesName}学会技能：{skill.name}");
        }
        CheckAndShowUI();
    }
}
