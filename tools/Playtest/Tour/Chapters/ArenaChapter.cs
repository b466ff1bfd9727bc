/*
 * Opens the arena from the world and photographs its team chooser, the matching and the pages in
 * turn, all in one game whose save Prepare has filled. The chests come last, since ShowChests
 * alters the scene and the arena's data directly and puts nothing back.
 */
using Client;

namespace Playtest;

/// <summary>The arena's three pages, its chooser, the matching, and the chest widget.</summary>
sealed class ArenaChapter : Chapter
{
    protected override void Play()
    {
        using var game = GameDriver.InWorld(Prepare, Host);
        game.Press("UI_Game//ButtonArena");
        game.Settle();
        Shot("UI_Arena");

        game.Press("UI_Arena//NodeItem/Item_Monster");
        game.Wait(0.5);
        game.Press("UI_SwitchArenaTeam//Item_ChooseMonster");
        Shot("UI_SwitchArenaTeam");
        game.Press("UI_SwitchArenaTeam//ButtonClose");

        game.Press("UI_Arena//ButtonFight");
        game.Wait(1.2);
        Shot("UI_Arena-matching");
        // The matching is called off before the tour turns to the other pages.
        game.Press("UI_Arena//ButtonCancel");

        game.Press("UI_Arena//PageMenu/1");
        Shot("UI_Arena-trusteeship");
        game.Press("UI_Arena//PageMenu/2");
        Shot("UI_Arena-ranks");
        game.Wheel("UI_Arena//ScrollViewRank", -100);
        game.Wait(0.5);
        Shot("UI_Arena-ranks-end");

        game.Press("UI_Arena//PageMenu/0");
        ShowChests(game);
    }

    static void Prepare(Save save)
    {
        // The second argument runs from 6 to 21 over the sixteen species; the team below picks
        // indexes up to 9, so at least ten species must exist.
        var others = JsonModule.Instance.listMonsterInfoJson.Take(16)
            .Select((species, index) => save.AddMonster(species.id, 6 + index)).ToList();
        save.ArenaScore(520).ArenaTeam(save.Starter, others[0], others[5], others[9]);
    }

    void ShowChests(GameDriver game)
    {
        var shelf = game.Find("UI_Arena//NodeArena").Find<ScrollView>("ScrollViewBox");
        shelf.Node.Active = true;
        game.Find("UI_Arena//NodeInfo").Active = false;
        GameModule.Instance.arenaInfo.unlockBoxInfo = GameMath.GetEndTime(1500);
        // One box for each state from 0 to 2, with the ids 20082 to 20084, so that a single shot
        // shows all three.
        foreach (var state in Enumerable.Range(0, 3))
        {
            var box = new ArenaBoxInfo();
            box.Init(state, new(20082 + state, 1, $"{state},1"));
            PoolModule.Instance.ShowUI<Item_ArenaBox>(shelf.Content)?.Init(box);
        }
        game.Frame();
        Shot("Item_ArenaBox");
    }
}
