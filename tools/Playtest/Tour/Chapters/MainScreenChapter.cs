using Client;
using LocalServer;

namespace Playtest;

/// <summary>The main screen on every map, the big map's pages, and the guide's overlay at each step.</summary>
sealed class MainScreenChapter : Chapter
{
    protected override void Play()
    {
        using var game = GameDriver.InWorld(
            save => save.Give(ItemId.gold, 1280).Give(ItemId.diamond, 60).Give(ItemId.drawcard_nomal, 1).OpenGates(1, 2),
            Host);
        game.Wait(1);
        Shot("UI_Game");
        ShowBigMap(game);
        ShowGuide(game);

        game.Change(save => save.Progress(MissionType.Monster_Resume, 3));
        ShowMap(game, 2, "desert");
        game.Press("UI_Game/NodeMission/PageMenu/1");
        ShowMap(game, 3, "snow");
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
            game.Change(save => save.GuideAt(step));
            PoolModule.Instance.ShowUI<UI_Guide>()?.Init();
            game.Frame();
            Shot($"UI_Guide-{step + 1}");
            game.Tap(Key.Enter);
        }
    }

    void ShowMap(GameDriver game, int map, string name)
    {
        game.Change(save => save.At(WorldAtlas.Shipped.RespawnOn(map)));
        LoadingController.Instance.StartLoadingGameMap(map);
        game.WaitForState(GameState.Game);
        game.Wait(1);
        Shot($"UI_Game-{name}");
        game.Press("UI_Game//ButtonMap");
        Shot($"UI_Map-{name}");
        game.Press("UI_Map//ButtonClose");
    }
}
