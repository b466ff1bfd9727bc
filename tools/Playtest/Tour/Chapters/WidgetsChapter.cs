/*
 * Fills the role's item and monster lists with sample data, then shows widgets through a
 * ScreenDriver and takes pictures of them. Play sets the order: rewards, cells, the two tooltips,
 * then a row of further cells. The helpers pick entries from those lists by position, so the lists
 * must be filled first. The item tooltip also depends on ShowCells, which places the Item_UseItem
 * cell that Play presses.
 */
using Client;

namespace Playtest;

/// <summary>The monster and item cells, the two tooltips and the reward popup.</summary>
sealed class WidgetsChapter : Chapter
{
    /// <summary>
    /// Order and count matter: later steps pick the monsters at positions 0, 1, 3 and 6, so at
    /// least seven entries are needed.
    /// </summary>
    static readonly int[] Species = [21, 27, 30, 1, 2, 3, 29, 24];

    protected override void Play()
    {
        using var screen = new ScreenDriver(Host);
        screen.Place("""<Image sprite="art_landscape" />""");
        var role = GameModule.Instance.roleInfo;
        ItemModule.SetListItemInfo(role.listItemInfo, "1_1234567|2_380|20041_25|20103_1234|20131_2");
        role.listMonsterInfo.AddRange(Species.Select(MonsterOf));
        RedPointSystem.Instance.UpdateBagRedPoint();

        ShowRewards(screen, "UI_Reward", ["1_1500", "20101_3", "-3_1"]);
        // Makes one entry per row of the item table; an id of 5 gives "5_2".
        ShowRewards(screen, "UI_Reward-many", [.. JsonModule.Instance.listItemInfoJson.Select(row => $"{row.id}_2")]);

        ShowCells(screen, role);
        screen.Press("Item_UseItem//Item_Item");
        Shot("UI_ItemTips");
        screen.Press("UI_ItemTips//ButtonClose");

        screen.Pool.ShowUI<UI_NatureTips>()?.Init(role.listMonsterInfo[6].listDefNature);
        screen.Frame();
        Shot("UI_NatureTips");
        screen.Press("UI_NatureTips//ButtonClose");

        ShowUnlistedRows(screen, role.listMonsterInfo[3]);
    }

    /// <summary>
    /// Select passes the position as index, so the eight monsters run from id 1, level 2, star 1 to
    /// id 8, level 100 (2 + 14 * 7), star 15 (1 + 2 * 7).
    /// </summary>
    static MonsterInfo MonsterOf(int species, int index)
    {
        var monster = new MonsterInfo();
        monster.Init(index + 1, species, 1, level: 2 + 14 * index, star: 1 + 2 * index, MonsterRandomAttrType.Wild);
        return monster;
    }

    void ShowRewards(ScreenDriver screen, string picture, List<string> entries)
    {
        screen.Pool.ShowUI<UI_Reward>()?.Init(entries);
        screen.Wait(5);
        Shot(picture);
        screen.Press("UI_Reward//ButtonSure");
    }

    void ShowUnlistedRows(ScreenDriver screen, MonsterInfo monster)
    {
        var row = screen.Place("""<Panel title="备用格子" onClose=""><Row size="1240,176" spacing="24" /></Panel>""")
            .Find("Row");
        screen.Pool.ShowUI<Item_UIFightMonster>(row)?.Init(0, monster);
        screen.Pool.ShowUI<Item_MMMGInfo>(row)?.Init(new() { id = 2, id_maplayer = 14, pos = new(20, 1, 18) });
        screen.Pool.ShowUI<Item_MMWildInfo>(row)?.SetChoose(true);
        screen.Frame();
        Shot("Item_UIFightMonster");
    }

    void ShowCells(ScreenDriver screen, RoleInfo role)
    {
        // The rows are found by name below, up to Row4, so the repeat count cannot drop under 4.
        var panel = screen.Place("""
            <Panel title="格子" onClose="">
              <Node name="NodeTop" anchor="top-left" pos="24,-12" size="480,68" />
              <Repeat count="4" step="0,-184"><Row name="Row$n" pos="0,240" size="1400,176" spacing="20" /></Repeat>
              <Natures pos="540,-312" />
            </Panel>
            """);
        var monsters = role.listMonsterInfo;
        role.listFightMonsterInfo.AddRange([new(monsters[0], 0), new(monsters[1], 1)]);
        GameModule.Instance.arenaInfo.listFMInfo.Add(new(monsters[0], 0));
        RedPointSystem.Instance.UpdateAllMonsterRedPoint();
        // Set before the cells are filled, so that the second monster, which is also in the fight
        // list, is shown with no health left.
        monsters[1].curHp = 0;

        screen.Pool.ShowUI<Item_TopMoney>(panel.Find("NodeTop"))?.Init(isShowBG: true);
        // The trailing null adds a cell without a monster after the eight filled ones.
        new PooledList<Item_UIMonster>(panel.Find("Row1"))
            .Fill<MonsterInfo?>(
                [.. monsters, null], (cell, index, monster) => cell.Init(index, monster, showFMIcon: true));
        new PooledList<Item_ChooseMonster>(panel.Find("Row2"))
            .Fill(monsters, (cell, index, monster) => cell.Init(index, monster, null, isChoose: index == 2));
        new PooledList<Item_UIBag>(panel.Find("Row3"))
            .Fill<ItemInfo?>(
                [.. role.listItemInfo, null], (cell, index, stack) => cell.Init(index, stack, ItemActiveType.Nomal));
        screen.Pool.ShowUI<Item_Item>(panel.Find("Row3"))?.InitForUse(new(1, 1200), curNum: 8500);
        screen.Pool.ShowUI<Item_RewardMoney>(panel.Find("Row3"))?.Init("3_30");
        screen.Pool.ShowUI<Item_UseItem>(panel.Find("Row4"))?.Init(0, role.listItemInfo[2], null, null, null);
        panel.Find<Ctrl_Nature>("Ctrl_Nature").Init(monsters[3].listNature);
        screen.Frame();
        Shot("Item_Monster");
    }
}
