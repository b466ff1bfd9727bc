/*
 * Shows the monster screen and its windows in two games, the first with the rich collection made
 * by Collect, the second with the save as it comes. The game field holds whichever is running, so
 * the helpers work only inside the using blocks of Play. Their order matters: ShowTraining and
 * ShowTeamDrag need the monster screen that Play opened, ShowTeamDrag closes it, and the windows
 * after that are opened from code.
 */
using Client;

namespace Playtest;

/// <summary>The monster screen with each of its pages and windows, the popup, and the patch exchange.</summary>
sealed class MonstersChapter : Chapter
{
    const int Starter = 21;

    GameDriver game = null!;

    protected override void Play()
    {
        using (game = GameDriver.InWorld(Collect, Host))
        {
            game.Press("UI_Game//ButtonMonster");
            ShowPages("UI_Monster", "info", "star", "race", "attr", "decompose");
            ShowTraining();
            ShowTeamDrag();
            ShowWindows();
            ShowExchange();
        }
        using (game = GameDriver.InWorld(host: Host))
            ShowBareCollection();
    }

    static void Collect(Save save)
    {
        var leader = save.AddMonster(Starter, level: 42, star: 8);
        leader.exp = leader.GetMaxExp() / 3;
        leader.curHp -= 40;
        leader.ChangeAbState(new() { id = (int)MonsterAbState.Burn, num = 2 }, isAdd: true);
        // Levels fall by two from 36 to 2 for the eighteenth species, so taking more species would
        // bring the level to zero. ToList adds the monsters at once and only once, though the list
        // is read several times below.
        var others = JsonModule.Instance.listMonsterInfoJson.Take(18)
            .Select((species, index) => save.AddMonster(species.id, level: 36 - 2 * index))
            .ToList();
        // Spare monsters of the leader's own species, so that ShowTraining has some to pick from
        // when it raises the leader's stars.
        foreach (var star in (int[])[4, 4, 5])
            save.AddMonster(Starter, level: 3, star);
        save.Team(leader, others[0], others[1], others[2], others[6]).ArenaTeam(leader, others[1]);
        save.Give(ItemId.gold, 12800).Give(ItemId.diamond, 260);
        save.Give(ItemId.star_material, 56).Give(ItemId.talent_material, 4);
        save.Give(20041, 36).Give(20042, 12).Give(20043, 4).Give(20090, 25).Give(20091, 42);
    }

    /// <summary>
    /// Every picture of this chapter is taken here, after a short wait that lets the last input
    /// take effect on the screen.
    /// </summary>
    void Look(string picture)
    {
        game.Wait(0.2);
        Shot(picture);
    }

    void ShowPages(string window, params string[] pages)
    {
        // The window must be open already. Pages are pressed by position, so their names have to
        // come in the order of its menu.
        foreach (var (index, page) in pages.Index())
        {
            game.Press($"{window}//PageMenu/{index}");
            Look($"{window}-{page}");
        }
    }

    void Visit(string button, string window, string picture)
    {
        // The button is looked for on the page that the monster screen shows at the moment, so the
        // caller chooses the page first. Closing the window leaves that page ready for the next
        // step.
        game.Press($"UI_Monster//{button}");
        Look(picture);
        game.Press($"{window}//ButtonClose");
    }

    void ShowTraining()
    {
        // ShowPages left the screen on its last page, and the level button is reached from the
        // first.
        game.Press("UI_Monster//PageMenu/0");
        Visit("ButtonLevelUp", "UI_MonsterUseItem", "UI_MonsterUseItem");
        game.Press("UI_Monster//PageMenu/1");
        game.Press("UI_Monster//Item_StarUseMonster");
        game.Wait(0.5);
        game.Press("UI_StarChooseMonster//Item_ChooseMonster");
        Look("UI_StarChooseMonster");
        game.Press("UI_StarChooseMonster//ButtonOK");
    }

    void ShowTeamDrag()
    {
        var grip = StageDriver.PointOf(game.Find("NodeFightMonster//Item_Monster"));
        // The pointer is still down in the picture, with the monster 290 to the side. It is
        // released at the point where it was pressed, so the drag ends where it began.
        game.Send(new InputEvent.PointerDown(grip), new InputEvent.PointerMoved(grip + new Vector2(290, 0)));
        Look("UI_Monster-drag");
        game.Send(new InputEvent.PointerUp(grip));
        game.Settle();
        game.Press("UI_Monster//ButtonClose");
    }

    void ShowWindows()
    {
        var monsters = game.Role.listMonsterInfo;
        PoolModule.Instance.ShowUI<UI_MonsterTips>()?.Init(monsters[2]);
        ShowPages("UI_MonsterTips", "info", "race", "attr");
        game.Press("UI_MonsterTips//ButtonClose");

        PoolModule.Instance.ShowUI<UI_MonsterInfo>()?.Init(0, monsters[3]);
        ShowPages("UI_MonsterInfo", "info", "race", "attr", "effort");
        game.Press("UI_MonsterInfo//ButtonClose");

        // The new monster is read below as the last of the list fetched above, so this relies on
        // Change adding it to that same list.
        game.Change(save => save.AddMonster(3, level: 100));
        PoolModule.Instance.ShowUI<UI_MonsterNewInfo>()?.Init(monsters[^1]);
        ShowPages("UI_MonsterNewInfo", "info", "highest");
        game.Press("UI_MonsterNewInfo//ButtonClose");
    }

    void ShowExchange()
    {
        PoolModule.Instance.ShowUI<UI_ExchangeMonster>();
        Look("UI_ExchangeMonster");
        game.Press("Item_ExchangeMonster");
        Look("UI_EMChoosePatch");
    }

    void ShowBareCollection()
    {
        game.Change(save => save.Starter.StarUp());
        game.Press("UI_Game//ButtonMonster");
        Look("UI_Monster-first");
        Visit("ButtonLevelUp", "UI_MonsterUseItem", "UI_MonsterUseItem-empty");
        game.Press("UI_Monster//PageMenu/1");
        Visit("Item_StarUseMonster", "UI_StarChooseMonster", "UI_StarChooseMonster-empty");
    }
}
