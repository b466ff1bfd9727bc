/*
 * Checks templates from markup to live nodes, once for mistakes and once for a form that works.
 * The first test wraps each faulty element in a Probe and expects a TemplateException that gives
 * the line and the problem. The second builds a panel through UiDriver, then reads its texts,
 * positions and styles and presses its buttons.
 */
namespace Stage.Tests;

public sealed class TemplateTests
{
    [Theory]
    [InlineData("<Imago />", "unknown component or widget")]
    [InlineData("<Node with='Imago' />", "unknown component")]
    [InlineData("<Image colour='ink' />", "unknown attribute")]
    [InlineData("<Image sprite='nothing' />", "unknown sprite")]
    [InlineData("<Image color='inky' />", "not a colour")]
    [InlineData("<Label style='loud' />", "unknown style")]
    [InlineData("<Label text='$name' />", "unknown variable")]
    [InlineData("<MainButton onClick='Missing' />", "unknown handler")]
    [InlineData("<Probe targets='Nobody' />", "no node at")]
    [InlineData("<Use template='widgets/nothing' />", "unknown template")]
    [InlineData("<Node pos=1 />", "unexpected token")]
    public void AMistakeFailsTheLoadWithItsLine(string element, string problem)
    {
        using var stage = new StageDriver();
        var error =
            Assert.Throws<TemplateException>(() => Template.Parse($"<Probe>\n\n{element}</Probe>").Instantiate());
        Assert.StartsWith("inline:3: ", error.Message);
        Assert.Contains(problem, error.Message);
        // A failed load must leave no half-built nodes in the scene.
        Assert.Equal(0, Scene.Root.ChildCount);
    }

    [Fact]
    public void WidgetsRepeatsStylesAndReferencesCombine()
    {
        using var ui = new UiDriver("""
            <Panel name="Shop" title="商店" onClose="Note(closed)">
              <Probe name="Rows" targets="*">
                <Repeat each="Hp:生命|Att:攻击" step="0,-100">
                  <MainButton name="Button$1" text="$n.$2" pos="0,50" onClick="Note($1)" />
                </Repeat>
              </Probe>
              <Label name="Hint" style="heading hint" fontSize="50" />
            </Panel>
            """);
        var rows = ui.Find<Probe>("Rows");
        Assert.Equal(["商店", "1.生命", "2.攻击", ""], ui.TextsIn("Shop"));
        // The step is added once per repeat: 50, then 50 - 100 = -50.
        Assert.Equal([50, -50], rows.Targets.Select(row => row.Position.Y));
        var hint = ui.Find<Label>("Hint");
        Assert.Equal((50, true, Theme.Color("muted")), (hint.FontSize, hint.Bold, hint.Color));

        ui.Press("ButtonAtt");
        ui.Press("Shop/ButtonClose");
        // A handler goes to the probe around it: the row's Note reaches Rows, while the panel's
        // onClose reaches the driver's outer probe.
        Assert.Equal("Att", rows.Calls[^1]);
        Assert.Equal(["closed"], ui.Calls);
    }
}
