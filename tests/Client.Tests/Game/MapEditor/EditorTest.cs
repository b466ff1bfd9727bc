using LocalServer;

namespace Client.Tests;

/// <summary>What the map editor's tests share: a way in, and short words for its screen.</summary>
public abstract class EditorTest
{
    protected static readonly GameSettings TestMode = new() { isTest = true };

    protected static List<MapLayerInfo> Layers => MakeMapController.Instance.mapInfo.listMapLayerInfo;

    protected static List<int> ToSave => MakeMapController.Instance.listChangeMapLayerInfo.ConvertAll(Layers.IndexOf);

    /// <summary>The editor on a map of 40 by 40 cells, with cell (20, 15) in the middle of the view.</summary>
    protected static GameDriver InEditor(Action<MapInfo>? paint = null)
    {
        var game = GameDriver.InWorld(save => save.AddMap(paint), settings: TestMode);
        game.OpenEditor();
        return game;
    }

    /// <summary>The second layer covers rows 14 and 15, and slope 7 leads north from it at column 22.</summary>
    protected static GameDriver OnTheSlopePage(Action<MapInfo>? more = null)
    {
        var game = InEditor(map =>
        {
            Cover(map.listMapLayerInfo[0], _ => true);
            Cover(map.listMapLayerInfo[1], cell => cell.J is > 13 and <= 15);
            map.listMapLayerInfo[1].listSlopeInfo.Add(new() { id = 7, pos = new(22, 1, 16) });
            more?.Invoke(map);
        });
        AllowUnsoundSlopes(game);
        Press(game, "LayerUp");
        game.OpenEditorPage(MakeMapPage.Slopes);
        return game;
    }

    protected static int Rows(GameDriver game) => game.FindAll("Item_MMSlopeInfo").Count();

    protected static void Cover(MapLayerInfo layer, Func<Cell, bool> where)
    {
        foreach (var cell in layer.listMapInfo.Cells().Where(where))
            layer.listMapInfo.TrySet(cell, (int)MapClipType.Land_Grass);
    }

    /// <summary>Presses buttons of the editor's screen, each named without "Button".</summary>
    protected static void Press(GameDriver game, params string[] buttons) =>
        Array.ForEach(buttons, button => game.Press($"UI_MakeMap//Button{button}"));

    /// <summary>A failed slope check writes its compass word as an error line.</summary>
    protected static void AllowUnsoundSlopes(GameDriver game) => Array.ForEach(["北", "东", "南", "西"], game.Log.Allow);

    protected static List<string> Texts(IEnumerable<MapLayerInfo> layers) =>
        [.. layers.Select(layer => layer.InfoToString())];

    protected static void AssertStored(GameDriver game) =>
        Assert.Equal(Texts(Layers), Texts(MapWorkshop.Load(game.Player, game.Editor.mapInfo.id).listMapLayerInfo));
}
