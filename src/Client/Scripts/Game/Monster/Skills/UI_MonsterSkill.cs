namespace Client;

/// <summary>A monster's level, hit points, experience and stats beside its skills.</summary>
public sealed class UI_MonsterSkill : Window
{
    PooledList<Item_Skill> listItemSc = null!;

    public MonsterInfo? monsterInfo { get; private set; }

    /// <summary>The caller has pointed the preview camera at the monster.</summary>
    public void Init(MonsterInfo? monsterInfo)
    {
        this.monsterInfo = monsterInfo;
        Redraw();
    }

    protected override void Created()
    {
        listItemSc = new(Find("NodeSkill/Content"));
        this.Listen(EventListenerType.UpdateAllMonsterInfo, Redraw);
    }

    void Redraw()
    {
        if (monsterInfo is not { } monster)
            return;
        Find<MonsterPortrait>("NodeInfo").Show(monster);
        Find<MonsterVitals>("NodeInfo").Show(monster);
        listItemSc.Fill(monster.listSkillInfo, (cell, index, slot) => cell.Init(index, slot));
    }
}
