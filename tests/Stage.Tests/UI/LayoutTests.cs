/*
 * Checks where rectangles, stacks, grids and lines of text end up, and what gets painted. The
 * layout tests build markup in a UiDriver and compare positions, measured from the parent's centre
 * with y upwards. The painting tests hand a TextCollector to Canvas.Paint and compare the texts it
 * was asked to draw, in order.
 */
namespace Stage.Tests;

public sealed class LayoutTests
{
    [Theory]
    [InlineData("size='100,50'", -50, -25, 100, 50)]
    [InlineData("anchor='top-right' pos='-10,-20' size='100,50'", 90, 30, 100, 50)]
    [InlineData("margin='10,20,30,40'", -190, -60, 360, 140)]
    [InlineData("anchor='fill-bottom' size='0,50' pos='0,5' margin='10,0'", -190, -95, 380, 50)]
    public void ARectangleHangsOnItsParent(string attributes, float left, float bottom, float width, float height)
    {
        using var ui = new UiDriver($"<Node name='Parent' size='40,20'><Node name='Child' {attributes} /></Node>");
        // The parent grows after the child was made, so the child must follow. Its edges are now
        // at ±200 and ±100: a top-right child at -10,-20 has its corner at 190,80 and so starts at
        // 90,30. A margin reads left, top, right, bottom.
        ui.Find("Parent").Rect.Size = new(400, 200);
        Assert.Equal(new Area(left, bottom, width, height), ui.Find("Child").Rect.OnCanvas);
    }

    [Fact]
    public void LocalPositionAndAnchoredPositionAreOnePlace()
    {
        using var ui = new UiDriver("<Node name='Corner' anchor='top-left' size='10,10' />");
        ui.Find("Corner").LocalPosition = Vector3.Zero;
        // Local zero is the canvas centre, which lies 960 right of and 540 below the top-left
        // anchor.
        Assert.Equal(new(960, -540), ui.Find("Corner").Rect.Position);
    }

    [Fact]
    public void StacksAndGridsPlaceOnlyActiveChildren()
    {
        const string Children = """
            <Node size="40,20" /><Node size="9,9" active="false" />
            <Node size="40,20" /><Node name="Last" size="40,20" />
            """;
        using var ui = new UiDriver($"""
            <Row size="300,100" spacing="10" align="center">{Children}</Row>
            <Column size="100,0" spacing="10" padding="5" fit="true">{Children}</Column>
            <Grid size="120,0" cell="50,30" spacing="10,10" fit="true">{Children}</Grid>
            """);
        // Three active children take 3 * 40 + 2 * 10 = 140. Centred, they end at 70, so the last
        // one's middle is at 50.
        Assert.Equal(new(50, 0, 0), ui.Find("Row/Last").Position);
        // Padding 2 * 5, heights 3 * 20 and gaps 2 * 10 make 90. The last middle is 5 + 10 above
        // the bottom edge at -45.
        Assert.Equal((90, new Vector3(0, -30, 0)), (ui.Find("Column").Rect.Height, ui.Find("Column/Last").Position));
        // Two cells of 50 and a gap fit into 120, so Last opens a second row: 2 * 30 + 10 = 70
        // high. The 110 wide block is centred, which puts its first column at -55 + 25 = -30.
        Assert.Equal((70, new Vector3(-30, -20, 0)), (ui.Find("Grid").Rect.Height, ui.Find("Grid/Last").Position));
    }

    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四。五", "一二三|四。五")]
    [InlineData("一二三Lv100", "一二三|Lv100")]
    [InlineData("一\n\n二", "一|二")]
    [InlineData("一<color=#ff0000>二</color>三", "一|二|三")]
    [InlineData("<color=", "<color=")]
    public void TextBreaksIntoLinesAndColouredRuns(string text, string runs)
    {
        using var ui = new UiDriver("<Label size='120,300' fontSize='30' wrap='true' />");
        ui.Find<Label>("Label").Text = text;
        var painter = new TextCollector();
        Canvas.Paint(painter);
        // Four characters of 30 fill the width of 120. A full stop may not begin a line and takes
        // 四 down with it, "Lv100" stays whole, an empty line gives no run, and an unfinished tag
        // stays text.
        Assert.Equal(runs, string.Join('|', painter.Runs));
    }

    [Theory]
    [InlineData(true, "窗|框|提示")]
    [InlineData(false, "底|下|框|提示")]
    public void WhatLiesBehindACoverIsNotPainted(bool covered, string runs)
    {
        using var ui = new UiDriver("""
            <Label text="底" />
            <Node anchor="fill"><Label text="下" /><Label name="Window" with="Cover" text="窗" /><Label text="框" /></Node>
            <Label text="提示" />
            """);
        ui.Find("Window").Active = covered;
        var painter = new TextCollector();
        Canvas.Paint(painter);
        // The cover hides what is painted before it, inside its parent and outside, but not what
        // comes after it.
        Assert.Equal(runs, string.Join('|', painter.Runs));
    }

    sealed class TextCollector : IPainter
    {
        public List<string> Runs { get; } = [];

        /// <summary>
        /// Only the text matters to these tests, so the other painter calls do nothing.
        /// </summary>
        public void DrawText(TextRun run, Vector2 origin, Color color, float outlineWidth) => Runs.Add(run.Text);

        public void SetTransform(Matrix3x2 toCanvas) { }

        public void PushClip(Area area, float cornerRadius) { }

        public void PopClip() { }

        public void Fill(Area area, float cornerRadius, Color color) { }

        public void Stroke(Area area, float cornerRadius, float width, Color color) { }

        public void DrawSprite(Sprite sprite, Area area, Color tint) { }

        public void DrawPicture(RenderTarget picture, Area area, Color tint) { }

        public void FillTriangles(ReadOnlySpan<Vector2> corners, Color color) { }
    }
}
