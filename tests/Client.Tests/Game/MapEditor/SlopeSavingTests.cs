namespace Client.Tests;

public sealed class SlopeSavingTests : EditorTest
{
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
        var (layers, before) = (Layers, Texts(Layers));
        Press(game, "Choose");
        game.DragCells((22, 16), (23, 16));
        game.DragCells((23, 16), (22, row));

        game.Press($"UI_MakeMap//{next}");

        Assert.Equal(before, Texts(layers));
        Assert.False(game.Editor.HasUnsavedChanges);
        Assert.False(game.IsShown("UI_Confirm"));
        if (next == "ButtonClose")
            game.WaitForWorld();
    }
}
