/*
 * Pictures the map chooser, a new map and the editor at work on an island. ShowNewMap first shows
 * the chooser empty, then adds a map painted by PaintIsland and a few more by button, and finally
 * returns to the world. ShowPages relies on that, as it opens the editor from there.
 */
using Client;

namespace Playtest;

/// <summary>The map chooser, a new map, and the editor's pages over an island that is being built.</summary>
sealed class EditorChapter : Chapter
{
    /// <summary>
    /// PaintIsland writes each piece to listObsInfo[J][I] of its layer, row first: (1, 123, 25, 21)
    /// puts piece 123 in row 21, column 25 of layer 1.
    /// </summary>
    static readonly (int Layer, int Piece, int I, int J)[] Obstacles =
    [
        (0, 121, 17, 16), (0, 122, 25, 16), (0, 124, 22, 13), (0, 102, 15, 14), (0, 101, 13, 17), (0, 104, 18, 13),
        (0, 109, 16, 12), (0, 109, 17, 12), (0, 142, 27, 14), (0, 146, 27, 17), (0, 141, 29, 19), (1, 123, 25, 21),
        (1, 101, 16, 20), (1, 103, 17, 19), (3, 161, 19, 25), (3, 161, 23, 26), (3, 167, 21, 26),
    ];

    protected override void Play()
    {
        using var game = GameDriver.InWorld(host: Host, settings: new() { isTest = true });
        ShowNewMap(game);
        ShowPages(game);
    }

    static void PaintIsland(MapInfo map)
    {
        var layers = map.listMapLayerInfo;
        layers[3].layerHeight = 2;
        foreach (var (i, j) in layers[0].listMapInfo.Cells())
        {
            // The integer division moves the edge of the desert one column left every four rows:
            // it starts at column 25 in row 16 and at column 24 in row 20.
            if (Within(21, 20, 10.5f))
                layers[0].listMapInfo[j][i] = (int)(i + j / 4 > 28 ? MapClipType.Land_Desert : MapClipType.Land_Grass);
            // The circle alone would cover rows 17 to 31. Cutting it to rows 19 to 29 gives the
            // upper land two straight edges.
            if (Within(21, 24, 7.3f) && j > 18 && j < 30)
                layers[1].listMapInfo[j][i] = (int)MapClipType.Land_Grass;
            if (Within(21, 26, 3.4f))
                layers[3].listMapInfo[j][i] = (int)MapClipType.Land_Snow;

            // Reads i and j of the current cell. With a radius of 3.4, the cell (24, 26) is 3 away
            // and inside, while (24, 28) is about 3.6 away and outside.
            bool Within(int x, int z, float radius) => new Vector2(i - x, j - z).Length() < radius;
        }
        foreach (var (layer, piece, i, j) in Obstacles)
            layers[layer].listObsInfo[j][i] = piece;
        // Row 18 is right beside row 19, where the land of layer 1 begins.
        layers[1].listSlopeInfo.Add(new() { id = 1, pos = new(20, 1, 18), way = 2 });
    }

    void ShowNewMap(GameDriver game)
    {
        game.Press("UI_Game//ButtonMakeMap");
        Shot("UI_MMChooseMap-empty");
        game.Change(save => save.AddMap(PaintIsland));
        for (var more = 0; more < 4; more++)
            game.Press("UI_MMChooseMap//ButtonAddMap");
        game.Wait(6);
        Shot("UI_MMChooseMap");

        game.PressText("UI_MMChooseMap", "我的地图2");
        game.WaitFor("UI_MakeMap");
        Shot("UI_MakeMap-new");
        game.Press("UI_MakeMap//ButtonClose");
        game.WaitForWorld();
    }

    void ShowPages(GameDriver game)
    {
        game.OpenEditor();
        game.HoldKeys(0.12, Key.A, Key.W);
        game.Wheel("UI_MakeMap/Mask", -3);
        game.ChoosePiece("沙地");
        // The pointer stays down until the picture is taken, so that it shows a stroke in
        // progress. The release then happens wherever the pointer is, which adds no further
        // movement.
        game.Send(new InputEvent.PointerDown(game.PointOfCell(25, 10)));
        game.Send(new InputEvent.PointerMoved(game.PointOfCell(27, 11)));
        Shot("UI_MakeMap");
        game.Send(new InputEvent.PointerUp(Input.PointerPosition));

        game.ChoosePiece("土路");
        game.DragCells((20, 17), (20, 11));
        game.DragCells((17, 15), (26, 15));
        Shot("UI_MakeMap-decals");

        game.ChoosePiece("红顶小屋");
        game.Click(game.PointOfCell(24, 13));
        Shot("UI_MakeMap-obstacles");

        game.Press("UI_MakeMap//ButtonLayerUp");
        game.OpenEditorPage(MakeMapPage.Slopes);
        game.Press("UI_MakeMap//ButtonAdd");
        // The slope just added is the chosen one. Its cell is read from the editor because the
        // drag must begin on the slope itself.
        var top = Cell.Of(game.Editor.curChooseSlopeInfo!.pos);
        game.DragCells((top.I, top.J), (22, 18));
        game.Press(game.FindAll("Item_MMSlopeInfo/ButtonWay").Last());
        game.Press(game.FindAll("Item_MMSlopeInfo/ButtonWay").Last());
        Shot("UI_MakeMap-slopes");

        game.Press("UI_MakeMap//PageMenu/4");
        game.Press("UI_MakeMap//ButtonClose");
        Shot("UI_MakeMap-leaving");
    }
}
