/*
 * Pictures the main screen and the big map for each of three maps, with the guide on the first.
 * Enter starts a game on a prepared save, takes the first picture and hands the game over to its
 * caller, who has to dispose of it. Play ends each game before the next one begins.
 */
using Client;
using LocalServer;

namespace Playtest;

/// <summary>The main screen on every map, the big map's pages, and the guide's overlay at each step.</summary>
sealed class MainScreenChapter : Chapter
{
    protected override void Play()
    {
        using (var game = Enter(WorldAtlas.Shipped.Start, "UI_Game"))
        {
            ShowBigMap(game);
            ShowGuide(game);
        }
        ShowMap(2, "desert");
        ShowMap(3, "snow");
    }

    GameDriver Enter(Place place, string picture)
    {
        var game = GameDriver.InWorld(
            save => save.At(place).OpenGates(1, 2).Progress(MissionType.Monster_Resume, 3)
                .Give(ItemId.gold, 1280).Give(ItemId.diamond, 60).Give(ItemId.drawcard_nomal, 1),
            Host);
        game.Wait(1);
        Shot(picture);
        return game;
    }

    void ShowBigMap(GameDriver game)
    {
        game.Press("UI_Game//ButtonMap");
        Shot("UI_Map");
        game.Press("UI_Map//PageMenu/1");
        game.Wheel("UI_Map//RawImage", 4);
        Shot("UI_Map-characters");
        game.Press("UI_Map//PageMenu/2");
        game.Press("UI_Map/ButtonSwitch");
        Shot("UI_Map-world");
        game.Press("UI_Map/ButtonSwitch");
        game.Press("UI_Map//ButtonClose");
    }

    void ShowGuide(GameDriver game)
    {
        for (var step = 0; step < GuideModule.guide_max; step++)
        {
            // Init is given no step, so the save must be at the step before the overlay opens.
            // Pictures count from one: step 0 becomes UI_Guide-1. Enter is tapped afterwards so
            // that the next pass can open the overlay anew.
            game.Change(save => save.GuideAt(step));
            PoolModule.Instance.ShowUI<UI_Guide>()?.Init();
            game.Frame();
            Shot($"UI_Guide-{step + 1}");
            game.Tap(Key.Enter);
        }
    }

    void ShowMap(int map, string name)
    {
        using var game = Enter(WorldAtlas.Shipped.RespawnOn(map), $"UI_Game-{name}");
        game.Press("UI_Game//ButtonMap");
        Shot($"UI_Map-{name}");
    }
}
