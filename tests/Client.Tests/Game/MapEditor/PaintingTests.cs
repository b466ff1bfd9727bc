/*
 * Paints on the map editor's plane and checks the grids of the layer, the view built from them and
 * the list of layers to save. A tool is chosen by its piece's name and applied by a click or a
 * drag over cells; InEditor prepares the ground beforehand where a test needs some. ToSave tells
 * whether a stroke counted as an edit, so an empty list proves that nothing was painted.
 */
using static Stage.InputEvent;

namespace Client.Tests;

public sealed class PaintingTests : EditorTest
{
    /// <summary>
    /// The numbers are what cell (20, 15) holds afterwards, having started with land, decal 11 and
    /// obstacle 101. New land keeps what stands on it, while erasing land takes decal and obstacle
    /// along.
    /// </summary>
    [Theory]
    [InlineData("沙地", 2, 11, 101)]
    [InlineData("冰面", 1, 13, 101)]
    [InlineData("水井", 1, 11, 124)]
    [InlineData("擦除地块", 0, 0, 0)]
    [InlineData("擦除路面", 1, 0, 101)]
    [InlineData("擦除障碍", 1, 11, 0)]
    public void AStrokeWritesItsToolAndTheViewShowsWhatAFreshOneWould(string piece, int land, int decal, int obstacle)
    {
        using var game = InEditor(map =>
        {
            // Only columns 19 to 21 have land, while the stroke runs from 17 to 23 and so also
            // crosses bare cells on both sides.
            var layer = map.listMapLayerInfo[0];
            Cover(layer, cell => cell.I is > 18 and < 22);
            (layer.listDecalInfo[15][20], layer.listObsInfo[15][20]) = (11, 101);
        });

        game.ChoosePiece(piece);
        game.DragCells((17, 15), (23, 15));

        var painted = Layers[0];
        List<List<int>>[] grids = [painted.listMapInfo, painted.listDecalInfo, painted.listObsInfo];
        Assert.Equal([land, decal, obstacle], grids.Select(grid => grid[15][20]));
        // Column 23 had no land, so a decal or obstacle drawn there must not stay. The land grid
        // is left out because the sand stroke does lay land there.
        Assert.Equal([0, 0], grids[1..].Select(grid => grid[15][23]));
        // The editor updates its view cell by cell; a view built anew from the same layer is the
        // measure of what it should look like.
        var fresh = TerrainSketch.Build(painted).LastChild!;
        Assert.Equal(ModelsUnder(fresh), ModelsUnder(game.Editor.listMapLayerCtrl[0].Node));

        // Sorted, because the order of the children depends on the order of painting and does not
        // matter.
        static List<string> ModelsUnder(Node view) =>
            [.. view.Children.Select(model => $"{model.Name} {model.LocalPosition} {model.LocalEuler}").Order()];
    }

    [Fact]
    public void NothingIsPaintedWithoutAToolFromOffThePlaneOrWithASecondFinger()
    {
        using var game = InEditor();
        var middle = game.PointOfCell(20, 15);
        game.ChoosePiece("草地");
        // Pressing the chosen piece again puts the tool down, so the click has nothing to paint
        // with.
        game.PressText("Item_MakeMap", "草地");
        game.Click(middle);

        game.ChoosePiece("草地");
        // Changing the page drops the tool as well.
        game.OpenEditorPage(MakeMapPage.Decals);
        game.Click(middle);

        game.ChoosePiece("草地");
        game.Log.Allow("缩放");
        // A second finger turns the touch into a zoom, which writes the log line allowed above,
        // and the first finger must not paint.
        game.Send(new PointerDown(middle, 1), new PointerDown(game.PointOfCell(22, 15), 2));
        game.Send(new PointerUp(middle, 1), new PointerUp(middle, 2));

        game.HoldKeys(1, Key.S);
        // The drag starts at row -2, off the plane, and so paints nothing even when it reaches row
        // 3.
        game.DragCells((20, -2), (20, 3));

        Assert.Empty(ToSave);
        Assert.False(game.IsShown("MakeMapClip"));
    }

    [Fact]
    public void LandOnTheLayerAboveClearsWhatItCoversAndBothLayersAreSaved()
    {
        using var game = InEditor(map =>
        {
            Cover(map.listMapLayerInfo[0], _ => true);
            map.listMapLayerInfo[0].listObsInfo[15][20] = 101;
        });

        Press(game, "LayerUp");
        game.ChoosePiece("草地");
        game.Click(game.PointOfCell(20, 15));

        // The painted layer is recorded first, then the one below, which lost its tree under the
        // new land.
        Assert.Equal([1, 0], ToSave);
        Assert.False(game.IsShown("NodeMap//RoundTree"));
    }

    /// <summary>
    /// Elevation stays within 0 and 20. Thickness stays between 1 and the smaller of 4 and
    /// elevation plus 1: at elevation 0 growing by 5 still gives 1, at 2 it gives 3, and at 20 it
    /// gives 4.
    /// </summary>
    [Theory]
    [InlineData(-1, 5, 0, 1)]
    [InlineData(2, 5, 2, 3)]
    [InlineData(25, 9, 20, 4)]
    [InlineData(5, -3, 5, 1)]
    public void ElevationAndThicknessKeepTheirLimits(int rise, int growth, int elevation, int thickness)
    {
        using var game = InEditor();

        // Elevation goes first, since the limit of the thickness depends on it.
        game.Editor.ChangeMapLayerY(rise);
        game.Editor.ChangeMapLayerHeight(growth);

        Assert.Equal((elevation, thickness), (Layers[0].layerPosY, Layers[0].layerHeight));
        // Cells 0 to 39 have their middle at 19.5.
        Assert.Equal(new(19.5f, elevation, 19.5f), game.Find("MakeMapPlane").Position);
        Assert.Equal(elevation, game.Editor.listMapLayerCtrl[0].Node.Position.Y);
        Assert.Equal([0], ToSave);
    }

    [Fact]
    public void AGroupOfMonstersIsTakenOnlyWhereOneCanWalkAndCanBeDeleted()
    {
        using var game = InEditor(map => Cover(map.listMapLayerInfo[0], cell => cell.I == 5));
        var group = new MonsterGroupInfo { id = 3, pos = new(4, 0, 4) };
        PoolModule.Instance.ShowUI<Item_MMMGInfo>()!.Init(group);

        game.Press("Item_MMMGInfo/ButtonChoose");
        game.Press("Item_MMMGInfo/ButtonChange");
        game.WaitForNotice("怪点id:3不在可移动区域内");
        Assert.Empty(ToSave);

        // Column 5 is the only one with land, so this step of one cell makes the group acceptable.
        game.Editor.MoveGroup(new(5, 0, 4));
        game.Press("Item_MMMGInfo/ButtonChange");
        Assert.Equal([group], Layers[0].listMGInfo);
        Assert.Equal("(5.0, 0.0, 4.0)", game.TextOf("Item_MMMGInfo/TextPos"));

        game.Press("Item_MMMGInfo/ButtonDelete");
        Assert.Empty(Layers[0].listMGInfo);
        Assert.DoesNotContain(["Item_MMMGInfo", "MakeMapClip"], game.IsShown);
    }
}
