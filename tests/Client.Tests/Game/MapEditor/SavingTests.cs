/*
 * Checks that no edit gets lost on its way from the editor to the server. Pressing Save takes the
 * layers off the list to save and sends them; one that fails, is refused or stays unanswered has
 * to come back to that list. PaintLayers makes the edits, ToSave shows what is still to send, and
 * AssertStored compares the editor's layers with the stored map. Settle comes before that
 * comparison, so that the messages have been handled.
 */
using protocol;

namespace Client.Tests;

public sealed class SavingTests : EditorTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASaveThatIsLostWithTheConnectionLosesNoEdit(bool isCutBefore)
    {
        using var game = InEditor();
        PaintLayers(game, 2);

        // Cut before the press, the save cannot leave; cut after it, the answer is lost. Both must
        // end alike.
        if (isCutBefore)
            game.CutConnection();
        Press(game, "Save");
        if (!isCutBefore)
            game.CutConnection();
        game.WaitForNotice("保存图层失败");
        Assert.Equal([0, 1], ToSave.Order());

        game.Reconnect();
        Press(game, "Save");
        game.Settle();
        AssertStored(game);
        Assert.False(game.Editor.HasUnsavedChanges);
    }

    [Fact]
    public void ASaveThatIsNeverAnsweredReturnsWithTheNextConnection()
    {
        using var game = ScriptedGame.InWorld();
        game.Sent.Clear();
        LoadingController.Instance.StartLoadingMakeMap(ScriptedGame.MapId);
        game.ServeMap();
        game.Press("UI_MakeMap//ButtonYUp");
        game.Press("UI_MakeMap//ButtonSave");
        // The list is already empty while the answer is awaited, so HasUnsavedChanges must count
        // layers under way as well.
        Assert.True(ToSave is [] && MakeMapController.Instance.HasUnsavedChanges);

        game.Reconnect();

        Assert.Equal([0], ToSave);
    }

    [Fact]
    public void OnlyTheLayerThatTheServerRefusedReturnsToTheList()
    {
        using var game = InEditor();
        PaintLayers(game, 3);
        // Written past the tools, with a value the server refuses. Layers 1 and 2 of the same save
        // are still accepted.
        Layers[0].listMapInfo[0][0] = 9;

        Press(game, "Save");
        game.WaitForNotice("保存图层失败");
        Assert.Equal([0], ToSave);

        Layers[0].listMapInfo[0][0] = 0;
        Press(game, "Save");
        game.Settle();
        AssertStored(game);
    }

    [Fact]
    public void ALayerThatIsTooLongForAFrameStaysOnTheList()
    {
        using var game = InEditor();
        game.Log.Allow("SaveMapLayerInfo_C2S");
        PaintLayers(game, 2);
        // The layer is replaced by one whose text is too long for a single message; layer 0 still
        // goes out.
        Layers[1].listMapInfo = TerrainSketch.Layer(200, 1, 1, (i, _) => (MapClipType)(i % 2)).listMapInfo;

        Press(game, "Save");

        game.WaitForNotice("保存图层失败");
        Assert.Equal([1], ToSave);
    }

    [Fact]
    public void WhatTheFirstRepairChangesIsSavedWithoutAnEdit()
    {
        // An obstacle on a cell without land is repaired when the map opens, which records the
        // layer before any edit.
        using var game = InEditor(map => map.listMapLayerInfo[2].listObsInfo[3][3] = 101);
        Assert.Equal([2], ToSave);

        Press(game, "Save");
        game.Settle();

        AssertStored(game);
    }

    [Fact]
    public void EditsAreStillSavedAfterTheServerHasSentTheLayerBack()
    {
        using var game = InEditor();
        // The same layer arrives again while the editor is open. Painting must still reach the
        // layer that a save reads.
        var echo = new GetMapLayerInfo_S2C { mapLayerData = Layers[0].InfoToString() };
        game.Change(save => save.Player.Send(echo));

        PaintLayers(game, 1);
        Press(game, "Save");
        game.Settle();

        Assert.True(Layers[0].HasLand(new(23, 12)));
        AssertStored(game);
    }

    /// <summary>
    /// Expects the first layer to be current. Each layer gets its own row, starting at 12, because
    /// land on an upper layer would clear what it covers below. Drag and click together fill
    /// columns 19 to 23.
    /// </summary>
    static void PaintLayers(GameDriver game, int count)
    {
        game.ChoosePiece("草地");
        for (var layer = 0; layer < count; layer++)
        {
            game.DragCells((19, 12 + layer), (22, 12 + layer));
            game.Click(game.PointOfCell(23, 12 + layer));
            Press(game, "LayerUp");
        }
        Assert.Equal(Enumerable.Range(0, count), ToSave);
    }
}
