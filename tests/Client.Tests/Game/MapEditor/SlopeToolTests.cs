/*
 * Works the slope page button by button and checks when a slope counts as part of its layer. A new
 * slope stays in hand, outside the list to save, until the player moves on; then it is committed
 * if it fits and dropped if not. A chosen slope that was dragged is kept or put back in the same
 * way. Tests start from OnTheSlopePage and compare the layer's slopes, the rows on the page, the
 * ramp in the view and the marker MakeMapClip.
 */
namespace Client.Tests;

public sealed class SlopeToolTests : EditorTest
{
    static SlopeInfo Slope => Assert.Single(Layers[1].listSlopeInfo);

    [Theory]
    [InlineData("PageMenu/0")]
    [InlineData("ButtonLayerUp")]
    [InlineData("ButtonChange")]
    public void ANewSlopeIsCommittedWhenThePlayerMovesOn(string next)
    {
        using var game = OnTheSlopePage();
        Press(game, "Add");
        game.DragCells((20, 14), (18, 16));
        // The new slope takes id 8, as 7 is in use. The six texts skipped here belong to the row
        // of slope 7.
        Assert.Equal([$"图层id:{Layers[1].id},斜坡id:8", "(18.0, 1.0, 16.0)"], game.TextsIn("Panel2//Content")[6..8]);
        Assert.Empty(ToSave);

        game.Press($"UI_MakeMap//{next}");

        Assert.Equal([7, 8], Layers[1].listSlopeInfo.Select(slope => slope.id));
        Assert.Equal([1], ToSave);
        // Change stays on the page, which then lists both slopes; the other two lead to a page or
        // layer without rows.
        Assert.Equal(next == "ButtonChange" ? 2 : 0, Rows(game));
        Assert.False(game.IsShown("MakeMapClip"));
    }

    [Fact]
    public void ANewSlopeThatDoesNotFitStaysInHandAndIsDroppedWhenThePlayerMovesOn()
    {
        using var game = OnTheSlopePage();
        // Where it first appears the new slope has no ground, so Change refuses to commit it and
        // it remains chosen.
        Press(game, "Add", "Change");
        Assert.Equal((2, 8), (Rows(game), game.Editor.curChooseSlopeInfo?.id));

        // Choosing slope 7 lets go of the unfinished one, and only a single marker may be left.
        Press(game, "Choose");

        Assert.Equal((1, Slope), (Rows(game), game.Editor.curChooseSlopeInfo));
        Assert.Equal(Slope.pos, Assert.Single(game.FindAll("MakeMapClip")).Position);
    }

    /// <summary>
    /// Row 16 borders on the layer's land at column 24 as well, so the slope stays there; at row 18
    /// nothing touches it and it returns to column 22.
    /// </summary>
    [Theory]
    [InlineData(16, 24)]
    [InlineData(18, 22)]
    public void ADraggedSlopeStaysWhereItFitsAndOtherwiseGoesBack(int row, int column)
    {
        using var game = OnTheSlopePage();
        Press(game, "Choose");
        // This drag starts away from the slope and must leave it alone.
        game.DragCells((20, 12), (19, 12));
        game.DragCells((22, 16), (24, row));

        game.OpenEditorPage(MakeMapPage.Land);

        Assert.Equal(new(column, 1, 16), Slope.pos);
        Assert.Equal(column, game.Find("NodeMap//Ramp").Position.X);
    }

    [Fact]
    public void TurningRecordsTheLayerAndDeletingEndsTheChoice()
    {
        using var game = OnTheSlopePage();
        foreach (var way in new[] { "向 东", "向 南", "向 西", "向 北" })
        {
            Press(game, "Way");
            Assert.Equal(way, game.TextOf("ButtonWay"));
        }
        // Four turns end where they began, yet the layer stays recorded, and only once.
        Assert.Equal([1], ToSave);

        Press(game, "Choose", "Delete");
        game.OpenEditorPage(MakeMapPage.Slopes);

        Assert.Empty(Layers[1].listSlopeInfo);
        Assert.True(game.IsShown("Panel2/TextEmpty"));
        Assert.False(game.IsShown("MakeMapClip"));
    }

    [Fact]
    public void SlopesFollowTheirLayersFiguresAndLeaveTheListWhenTheyLoseTheirGround()
    {
        // Gives the third layer land from row 17 on, for the slope to lead to once its own layer
        // is raised.
        using var game = OnTheSlopePage(map => Cover(map.listMapLayerInfo[2], cell => cell.J > 16));

        // The ramp now needs the layer at 2, and a moment later the one at 0.
        game.Editor.ChangeMapLayerY(2);
        Assert.Equal("(22.0, 3.0, 16.0)", game.TextOf("TextPos"));
        game.Editor.ChangeMapLayerHeight(2);
        // The ramp is as long as its layer is thick: 2 cells from row 16 make 18.
        Assert.Equal(new(22, 3, 18), Slope.posEnd);

        // One more step up leaves the ramp without fitting ground, so it vanishes from both layer
        // and page.
        Press(game, "YUp");
        Assert.Equal((0, 0), (Layers[1].listSlopeInfo.Count, Rows(game)));
    }
}
