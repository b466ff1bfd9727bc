using static System.FormattableString;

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

    protected override void Enabled() =>
        Find<RawImage>("NodeInfo/RawImage").Picture ??= Common.LoadTexture(Camera3DObjectController.PictureName);

    void Redraw()
    {
        if (monsterInfo is not { } monster)
            return;

        var info = Find("NodeInfo");
        var neededExp = GameMath.GetMonsterNextLevelExp(monster.level);
        info.Find<Label>("NodeName/TextLevel").Text = monster.LevelToShowString();
        info.Find<Label>("NodeName/TextName").Text = monster.SpeciesName;
        info.Find<Slider>("SliderHp").ShowValue(monster.curHp, monster.maxHp);
        info.Find<Label>("TextHp").Text = monster.HpToShowString();
        info.Find<Slider>("SliderExp").ShowValue(monster.exp, neededExp);
        info.Find<Label>("TextExp").Text = Invariant($"{monster.exp}/{neededExp}");

        float[] stats = [monster.maxHp, monster.att, monster.def, monster.satt, monster.sdef, monster.speed];
        foreach (var (index, stat) in stats.Index())
            info.Find<Label>(Invariant($"NodeAbility/Item{index + 1}/TextNum")).Text = Common.IntToString((int)stat);

        listItemSc.Fill(monster.listSkillInfo, (cell, index, slot) => cell.Init(index, slot));
    }
}
