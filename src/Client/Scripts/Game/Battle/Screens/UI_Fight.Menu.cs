/*
 * Answers the buttons of the battle menu: a click opens a window, flips the automatic choice or,
 * for running away, sends a choice to the FightController. ShowButtonsFor fits the menu to the
 * type of battle, and ShowSkillsOf fits it to the fighter whose turn it is to choose.
 */
namespace Client;

// The skills, the buttons beside them and the switch of the automatic choice.
public sealed partial class UI_Fight
{
    static PoolModule Pool => PoolModule.Instance;

    public void UpdateAutoChoose()
    {
        Find("ButtonAuto/Image1").Active = Fight.isAutoChoose;
        Find("ButtonAuto/Image2").Active = !Fight.isAutoChoose;
    }

    public void ClickAuto()
    {
        AudioModule.PlayClick();
        Fight.ChangeAutoChoose();
    }

    public void ClickCatch() => Pool.OpenByClick<UI_FightChooseSealCard>();

    public void ClickSwitch() => Pool.OpenByClick<UI_FightSwitchMonster>()?.Init(UI_FightSwitchMonster.Voluntary);

    public void ClickBag() => Pool.OpenByClick<UI_FightUseItem>()?.Init();

    public void ClickRunAway()
    {
        AudioModule.PlayClick();
        // Only the arena asks for a score above 0. Elsewhere the player goes straight to the
        // question, and the choice is sent on confirming.
        if (Fight.fightInfo.fightType == FightType.Arena && GameModule.Instance.arenaInfo.score <= 0)
            TipsModule.Instance.AddTips("竞技场分数为0，无法逃跑");
        else
            Pool.ShowUIConfirm("确定要逃跑吗?", () => Fight.ClickChoose((int)SpecialId.RunAway, ""));
    }

    void ShowButtonsFor(FightType type)
    {
        Find("NodeMenuPanel/ButtonCatch").Active = type == FightType.WildMonster;
        Find("NodeMenuPanel/ButtonBag").Active = false;
        Find("NodeMenuPanel/ButtonRunAway").Active = type is FightType.WildMonster or FightType.Arena;
    }

    void ShowSkillsOf(MonsterInfo monster)
    {
        // Buttons and skills are paired by position: with two skills, the third and fourth buttons
        // get null and do nothing when clicked.
        foreach (var (slot, cell) in Find("NodeMenuPanel/NodeButtonSkill").Children.Index())
            cell.Get<Item_FightSkill>().Init(monster.listSkillInfo.ElementAtOrDefault(slot));
    }
}
