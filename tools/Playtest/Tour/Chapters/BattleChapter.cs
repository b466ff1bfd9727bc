/*
 * Fights two wild battles in one game and takes shots on the way. The first goes through the
 * menu's windows, lets the starter faint, switches to another monster and ends with a catch; the
 * second is short and is fought to its end. The steps build on each other: the windows are shown
 * while it is the player's turn, and the forced switch can only be shot once the starter has
 * fainted.
 */
namespace Playtest;

/// <summary>A wild battle from the first touch to the way back, with every window of its menu.</summary>
sealed class BattleChapter : Chapter
{
    const string Menu = "UI_Fight/NodeMenuPanel";

    protected override void Play()
    {
        // The starter begins with 20 HP so that it soon faints, and the rest of the team is there
        // to replace it. The items stock the card and remedy windows.
        using var game = GameDriver.InWorld(
            save => save
                .Team(save.Starter, save.AddMonster(27, 25), save.AddMonster(1, 20), save.AddMonster(30, 8))
                .Give(20101, 12).Give(20102, 3).Give(20103, 20).Give(20051, 2).Give(20061, 1)
                .Starter.curHp = 20,
            Host,
            new() { isTest = true });

        GameController.Instance.FightMonster(id_monster: 18, level: 12, WildMonsterType.Nomal);
        game.WaitForState(GameState.Fighting);
        game.Wait(2.8);
        Shot("UI_Fight-intro");
        game.WaitForTurn();
        game.Wait(1);
        Shot("UI_Fight");
        ShowWindows(game);
        ShowRemedies(game);

        game.UseSkill(1);
        ShootEffect(game, "UI_Fight-effect");
        game.WaitUntil(() => FighterFaintsWhileAttacking(game), timeout: 200);
        game.Wait(1.8);
        Shot("UI_Fight-faint");
        game.WaitForTurn();
        Shot("UI_FightSwitchMonster-forced");
        game.SwitchMonster();
        game.WaitForTurn();

        game.ThrowSealCard();
        game.Wait(2);
        Shot("UI_Fight-catch");
        game.CatchWildMonster();
        game.Wait(0.5);
        Shot("UI_Finish-catch");
        game.LeaveBattle();

        game.StartWildBattle(species: 4, level: 2);
        game.UseSkill();
        ShootEffect(game, "UI_Fight-attack");
        game.FightToTheEnd();
        Shot("UI_Finish");
        game.LeaveBattle();
    }

    /// <summary>
    /// Used as a wait condition, but it also plays: whenever the fight asks for a choice it uses
    /// skill 0, without which the battle would stand still until the timeout.
    /// </summary>
    static bool FighterFaintsWhileAttacking(GameDriver game)
    {
        if (game.Fight.curFightState == FightState.Choose)
            game.UseSkill(0);
        return game.OwnFighter.IsDie();
    }

    /// <summary>
    /// Waits until an effect exists below the monsters' node, then 0.3 seconds more so that it is
    /// caught under way, not at its first frame.
    /// </summary>
    void ShootEffect(GameDriver game, string name)
    {
        game.WaitUntil(() => game.Fight.nodeMonster.TryGetBelow<EffectController>() != null);
        game.Wait(0.3);
        Shot(name);
    }

    void ShowWindows(GameDriver game)
    {
        (string Button, string Window, string Close)[] windows =
        [
            ("Item_FightSkill//ButtonTips", "UI_SkillTips", "ButtonClose"),
            ("ButtonSwitch", "UI_FightSwitchMonster", "ButtonBack"),
            ("ButtonCatch", "UI_FightChooseSealCard", "ButtonClose"),
        ];
        // Each window is closed before the next button is pressed, as that button belongs to the
        // menu behind it.
        foreach (var (button, window, close) in windows)
        {
            game.Press($"{Menu}//{button}");
            Shot(window);
            game.Press($"{window}//{close}");
        }
    }

    // No battle shows the bag button, so its handler is called directly.
    void ShowRemedies(GameDriver game)
    {
        UI_Fight.Instance.ClickBag();
        game.Frame();
        // Picks the first cell that holds a healing item; First throws if the bag has none, so the
        // save must supply one.
        game.Press(game.FindAll("UI_FightUseItem//Item_UIBag").First(
            cell => cell.Get<Item_UIBag>().itemSc.itemInfo?.Type == ItemType.monster_hp));
        Shot("UI_FightUseItem");
        game.Press("UI_FightUseItem//ButtonUse");
        Shot("UI_FightChooseMonster");
        // Closed without choosing a monster, so the starter isn't healed before it has to faint.
        game.Press("UI_FightChooseMonster//ButtonClose");
        game.Press("UI_FightUseItem//ButtonClose");
    }
}
