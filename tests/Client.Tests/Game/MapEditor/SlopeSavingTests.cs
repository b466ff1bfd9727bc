/*
 * Checks what becomes of a slope when the player saves or lets go of it. OnTheSlopePage supplies
 * slope 7 on the second layer; a test chooses, turns or drags it, and then saves, changes page or
 * closes. A slope that has lost its ground is put back or dropped before anything is sent, and the
 * player gets a notice if this happens on a save. Screen, stored map and a restarted game must
 * then tell the same story.
 */
using static Stage.InputEvent;

namespace Client.Tests;

public sealed class SlopeSavingTests : EditorTest
{
    const string Undone = "斜坡无法建造，已撤销修改";

    /// <summary>
    /// Fails unless the second layer has exactly one slope. It reads the current game's map, so
    /// after a restart it shows what was loaded.
    /// </summary>
    static SlopeInfo Slope => Assert.Single(Layers[1].listSlopeInfo);

    /// <summary>
    /// Facing east, slope 7 has no ground behind its top unless the second layer reaches cell (21, 16); dragged to
    /// row 20 it has none either way.
    /// </summary>
    [Theory]
    [InlineData(true, "Way", false, "向 北", 16)]
    [InlineData(false, "Way", false, "向 北", 16)]
    [InlineData(true, "Drag", false, "向 北", 16)]
    [InlineData(true, "Way", true, "向 东", 16)]
    [InlineData(false, "Way", true, "向 东", 16)]
    [InlineData(true, "Drag", true, "向 北", 15)]
    public void WhatASaveSendsIsWhatTheNextVisitFinds(bool isChosen, string change, bool hasGround, string way, int row)
    {
        using var game = OnTheSlopePage(map =>
            Cover(map.listMapLayerInfo[1], cell => hasGround && cell == new Cell(21, 16)));
        // Way also works on a slope that is not chosen, through its row in the list; a drag needs
        // the choice.
        if (isChosen)
            Press(game, "Choose");
        if (change == "Drag")
            game.DragCells((22, 16), (22, hasGround ? 15 : 20));
        else
            Press(game, change);

        // Save itself checks the slope and undoes a bad change, so screen and model can be
        // compared right after the press.
        Press(game, "Save");
        Assert.Equal((way, $"(22.0, 1.0, {row}.0)"), (game.TextOf("ButtonWay"), game.TextOf("TextPos")));
        Assert.Equal(way == "向 东" ? 90 : 0, game.Find("NodeMap//Ramp").Euler.Y, 0.01);
        Assert.False(game.IsShown("MakeMapClip"));
        // A drag that is undone leaves nothing to send; a turn has recorded the layer.
        game.WaitForNotice(change == "Drag" && !hasGround ? "已保存" : "已提交保存");
        // The notice has to appear exactly when the ground is missing.
        Assert.Equal(hasGround, !game.Notices.Contains(Undone));
        game.Settle();
        var saved = Texts(Layers);
        AssertStored(game);

        Press(game, "Close");
        // A slope that was put back must not count as an unsaved edit, or closing would ask.
        Assert.False(game.IsShown("UI_Confirm"));
        game.WaitForWorld();
        using var again = game.Restart();
        again.EnterWorld();
        again.OpenEditor();

        Assert.Equal(saved, Texts(Layers));
        Assert.False(again.Editor.HasUnsavedChanges);
        // Way 1 is east and way 0 is north, matching the turn of 90 or 0 degrees seen above.
        Assert.Equal((way == "向 东" ? 1 : 0, new Vector3(22, 1, row)), (Slope.way, Slope.pos));
    }

    [Fact]
    public void ASavePressedWhileAnotherFingerDragsTheSlopeEndsTheDrag()
    {
        using var game = OnTheSlopePage();
        Press(game, "Choose");
        var save = StageDriver.PointOf(game.Find("UI_MakeMap//ButtonSave"));
        // The slope follows the finger at once, even to row 20 where it has no ground; the check
        // comes only when the drag ends.
        game.Send(new PointerDown(game.PointOfCell(22, 16)), new PointerMoved(game.PointOfCell(22, 20)));
        Assert.Equal(new(22, 1, 20), Slope.pos);

        game.Send(new PointerDown(save, Finger: 1), new PointerUp(save, Finger: 1));
        // The first finger is still down, but its drag is over: moving it to column 24 must not
        // take the slope along.
        game.Send(new PointerMoved(game.PointOfCell(24, 16)), new PointerUp(game.PointOfCell(24, 16)));

        game.WaitForNotice(Undone);
        Assert.Equal((new Vector3(22, 1, 16), null), (Slope.pos, game.Editor.curChooseSlopeInfo));
        Assert.False(game.Editor.HasUnsavedChanges);
        AssertStored(game);
    }

    [Fact]
    public void ANewSlopeThatDoesNotFitIsDroppedBeforeTheSaveAndSaidSo()
    {
        using var game = OnTheSlopePage();
        Press(game, "Add");
        // At row 20 the new slope is far from the layer's rows 14 and 15. It has no earlier place
        // to return to, so it is removed.
        game.DragCells((20, 14), (20, 20));

        Press(game, "Save");

        game.WaitForNotice(Undone);
        // With the new slope gone nothing is left to send, hence this notice and not the one for a
        // submitted save.
        game.WaitForNotice("已保存");
        Assert.Equal((1, null), (Rows(game), game.Editor.curChooseSlopeInfo));
        Assert.False(game.IsShown("MakeMapClip"));
    }

    /// <summary>A slope dragged off its ground goes back when it is let go.</summary>
    [Theory]
    [InlineData("PageMenu/0", 16)]
    [InlineData("PageMenu/0", 20)]
    [InlineData("ButtonLayerDown", 20)]
    [InlineData("ButtonChange", 16)]
    [InlineData("ButtonChoose", 20)]
    [InlineData("ButtonClose", 16)]
    [InlineData("ButtonClose", 20)]
    public void ChoosingASlopeAndLettingItGoChangesNothing(string next, int row)
    {
        using var game = OnTheSlopePage();
        // Keeps the list itself, so that the comparison after ButtonClose does not depend on the
        // editor still being there.
        var (layers, before) = (Layers, Texts(Layers));
        Press(game, "Choose");
        game.DragCells((22, 16), (23, 16));
        // Row 16 brings the slope back to its own place, row 20 leaves it without ground. Either
        // way it must end where it began.
        game.DragCells((23, 16), (22, row));

        game.Press($"UI_MakeMap//{next}");

        Assert.Equal(before, Texts(layers));
        Assert.False(game.Editor.HasUnsavedChanges);
        Assert.False(game.IsShown("UI_Confirm"));
        // Lets the change of state finish before the game is disposed.
        if (next == "ButtonClose")
            game.WaitForWorld();
    }
}
