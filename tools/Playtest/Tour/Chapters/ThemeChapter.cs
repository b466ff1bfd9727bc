/*
 * Places one template with the theme's widgets on a bare stage, puts text into its input field,
 * and takes a single picture.
 */
namespace Playtest;

/// <summary>The theme's widgets side by side, for judging a change to the theme or to the painter.</summary>
sealed class ThemeChapter : Chapter
{
    /// <summary>
    /// In a Repeat, "|" parts the entries and ":" parts an entry into $1 and $2, while $n is the
    /// running number. The step moves each copy on, so the four icon buttons stand at -590, -440,
    /// -290 and -140.
    /// </summary>
    const string Gallery = """
        <Canvas>
          <Image sprite="art_landscape" />
          <Panel title="叠野精灵" size="1400,860" onClose="">
            <Tab text="道具" pos="-560,270" />
            <Field glyph="glyph_user" pos="-330,160" />
            <Bar pos="-480,70" value="0.6" />
            <Label style="paragraph" pos="-360,-40" size="600,130"
                   text="层层叠叠的原野上，住着 24 种精灵。带上封印卡（×5），去和它们交个朋友吧！Lv.12 ★" />
            <Repeat each="menu_bag:背包|menu_monster:精灵|menu_shop:商店|menu_arena:竞技场" step="150,0">
              <IconButton icon="$1" text="$2" pos="-590,-190" />
            </Repeat>
            <TextButton text="取消" pos="-520,-345" />
            <MainButton text="购买" icon="item_gold" pos="-220,-345" />
            <GridList margin="720,124,32,32">
              <Repeat count="30">
                <Image sprite="item_bg_3" size="128,128">
                  <Icon sprite="item_seal_gold" size="96,96" />
                  <Label style="outlined" text="$n" align="bottom-right" margin="12" />
                </Image>
              </Repeat>
            </GridList>
          </Panel>
        </Canvas>
        """;

    protected override void Play()
    {
        using var stage = new StageDriver(Host);
        Template.Parse(Gallery).Instantiate();
        stage.Type("InputField", "小旅人 Abc");
        // Sent after the typing and never committed, so the field shows finished text and a
        // composition side by side.
        stage.Send(new InputEvent.TextComposing("jing ling"));
        Shot("Theme");
    }
}
