/*
 * Draws one side of a battle from the fighter that Init binds to the panel. UpdateUI redraws
 * everything at once, while UpdateActionHp lets the bar run to the new health over time. Both draw
 * through ShowHp, which records the value on display in curMonsterHp, so the next run starts where
 * the bar really stands.
 */
using static System.FormattableString;

namespace Client;

/// <summary>The panel of one side: its fighter's health and statuses, and a light for each team member.</summary>
public sealed class Item_FightMonsterInfo : PooledObject
{
    const float DrainSeconds = 1;

    PooledList<Item_AbState> listItemAbState = null!;
    FightMonsterInfo? fmInfo;
    FightUserInfo? fuInfo;
    Tween? drain;

    /// <summary>The health that the bar shows, which follows the monster's after a hit.</summary>
    float curMonsterHp = -1;

    /// <summary>
    /// Without a fighter, or when the battle has no side that owns it, nothing is redrawn and the
    /// panel keeps its look.
    /// </summary>
    public void Init(FightMonsterInfo? _info)
    {
        var battle = FightController.Instance.fightInfo;
        fmInfo = _info;
        if (fmInfo == null || (fuInfo = battle.GetFUInfoByMonsterId(fmInfo.monsterInfo.id)) == null)
            return;

        // CheckMonsterDieUI may have hidden the panel when the previous fighter fell, so a new one
        // has to bring it back.
        Node.Active = true;
        UpdateUI();
        UpdateListMonsterIcon();
        InitUserName(battle.fightType == FightType.Arena, fuInfo.userName, 0);
    }

    public void UpdateUI()
    {
        if (fmInfo?.monsterInfo is not { } monster)
            return;

        // A run still under way would overwrite the health drawn next with its own following step.
        drain?.Stop();
        ShowHp(monster.curHp, monster.maxHp);
        Find<Label>("TextName").Text = monster.SpeciesName;
        Find<Label>("TextLevel").Text = monster.LevelToShowString();
        Find<Ctrl_Nature>("NodeNature").Init(monster.listNature);
        UpdateAbState();
    }

    public void UpdateAbState() => listItemAbState.Fill(
        fmInfo?.monsterInfo.listAbState ?? [], (badge, status) => badge.Init(status.id, status.num));

    public void UpdateListMonsterIcon()
    {
        for (var slot = 0; slot < TeamText.Slots; slot++)
        {
            // Lights go by id_pos and not by place in the list: a member with id_pos 2 lights
            // Icon2 even if it is listed first, and a slot without a member gets the null light.
            var member = fuInfo?.listFightingFMInfo.Find(fighter => fighter.id_pos == slot);
            Find<Image>(Invariant($"NodeMonsterIcon/Icon{slot}"))
                .ShowSprite(member == null ? "monster_light_null" : Item_Monster.LightOf(member.monsterInfo));
        }
    }

    public void InitUserName(bool isShow, string userName, int score)
    {
        Find("NodeUserName").Active = isShow;
        Find<Label>("NodeUserName/TextName").Text = userName;
        Find<Label>("NodeUserName/TextScore").Text = Common.IntToString(score);
    }

    /// <summary>Lets the bar run to the monster's health.</summary>
    public void UpdateActionHp()
    {
        // Both panels are told of a health change, so the side that was not hit ends here.
        if (fmInfo?.monsterInfo is not { } monster || curMonsterHp == monster.curHp)
            return;

        drain?.Stop();
        // If the bar shows 80 and the monster has 50, it runs from 80 to 50 in one second; a hit
        // at 65 that leaves 30 starts a new run from 65. The team lights wait for the end of the
        // run.
        drain = Tween.Value(curMonsterHp, monster.curHp, DrainSeconds, hp => ShowHp(hp, monster.maxHp))
            .OnComplete(UpdateListMonsterIcon);
    }

    /// <summary>
    /// Without a fighter the comparison is null against false, which hides the panel too.
    /// </summary>
    public void CheckMonsterDieUI() => Node.Active = fmInfo?.monsterInfo.IsDie() == false;

    protected override void Created() => listItemAbState = new(Find("ScrollViewAbState/Viewport/Content"));

    void ShowHp(float hp, int maxHp)
    {
        curMonsterHp = hp;
        Find<Slider>("SliderHp").ShowHealth(hp, maxHp);
        // The cast cuts the fraction off, so 49.7 of 120 reads 49/120 during a run.
        Find<Label>("TextHp").Text = Invariant($"{(int)hp}/{maxHp}");
    }
}
