/*
 * Times frames of a canvas in two stages and reports the median of each. Measure first builds
 * Overlay alone, then adds Bag to the same canvas. The second figure therefore includes the cost
 * of what the first one measured.
 */
namespace Playtest;

/// <summary>What painting the UI costs with no world behind it: buttons over the world, then a full window.</summary>
sealed class CanvasBenchmark : Benchmark
{
    /// <summary>
    /// Eight repeats of two buttons make 16, in two rows that grow leftwards from the right edge by
    /// 150 each.
    /// </summary>
    const string Overlay = """
        <Canvas>
          <Image style="glass" anchor="top-left" pos="24,-24" size="480,150">
            <Label style="light" text="旅人 Lv.12" pos="0,30" size="400,40" />
            <Bar pos="0,-30" value="0.6" />
          </Image>
          <Repeat count="8" step="-150,0">
            <IconButton icon="menu_bag" text="背包" anchor="bottom-right" pos="-24,24" />
            <IconButton icon="menu_shop" text="商店" anchor="top-right" pos="-24,-24" />
          </Repeat>
          <Stick anchor="bottom-left" pos="80,80" />
        </Canvas>
        """;

    /// <summary>
    /// Has no Canvas of its own, so it needs one as its parent. The 60 cells each hold a picture,
    /// an icon and an outlined number.
    /// </summary>
    const string Bag = """
        <Node anchor="fill">
          <Backdrop />
          <Panel title="背包" onClose="">
            <GridList margin="32,110,32,32">
              <Repeat count="60">
                <Image sprite="item_bg_3" size="128,128">
                  <Icon sprite="item_gold" size="96,96" />
                  <Label style="outlined" text="$n" align="bottom-right" margin="12" />
                </Image>
              </Repeat>
            </GridList>
          </Panel>
        </Node>
        """;

    protected override void Measure()
    {
        using var stage = new StageDriver(Host);
        var canvas = Template.Parse(Overlay).Instantiate();
        Report("canvas.overlay.ms", MedianFrame(stage));
        Template.Parse(Bag).Instantiate(canvas);
        Report("canvas.window.ms", MedianFrame(stage));
    }
}
