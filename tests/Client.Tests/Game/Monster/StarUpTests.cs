/*
 * Exercises raising a monster's star by paying items and giving up other monsters. OpenLamb
 * selects the monster to raise on the star tab, OpenRow opens the chooser for one material row,
 * and Choose taps cells in it. A choice counts for the row once ButtonOK is pressed, after which
 * ButtonStarUp sends the request. Because the starter is at index 0 and the selected lamb at index
 * 1 of the client's list, the materials begin at index 2.
 */
using static Client.Tests.MonsterScreen;

namespace Client.Tests;

public sealed class StarUpTests
{
    const string Cell = "UI_StarChooseMonster//Item_ChooseMonster";

    /// <summary>Selects a lamb of that star outside the teams, with lambs of the other stars as materials.</summary>
    static GameDriver OpenLamb(int star, params int[] materials)
    {
        var game = Open(save =>
        {
            save.Give(ItemId.gold, 20000).Give(ItemId.star_material, 100).Give(ItemId.talent_material, 10);
            save.AddMonster(Lamb, level: 12, star);
            Array.ForEach(materials, grade => save.AddMonster(Lamb, level: 1, grade));
        });
        game.Select(1);
        game.OpenTab(StarTab);
        return game;
    }

    static void OpenRow(GameDriver game, int row) => game.Press(game.FindAll("Item_StarUseMonster").ElementAt(row));

    static void Choose(GameDriver game, params int[] cells)
    {
        foreach (var cell in cells)
        {
            // Without the pause, two presses close together on one cell open the monster's tips
            // instead of toggling it, which the chooser test uses on purpose.
            game.Wait(0.5);
            game.Press(game.FindAll(Cell).ElementAt(cell));
        }
    }

    static List<string> Counts(GameDriver game) =>
        [.. game.FindAll("Item_StarUseMonster/TextNum").Select(node => node.Get<Label>().Text)];

    [Fact]
    public void TwoRowsOfMaterialsRaiseTheStarToThePromisedStats()
    {
        using var game = OpenLamb(8, materials: [4, 5, 4]);
        var promised = game.StatsIn("NodeStar/NodeAbility", "TextNextNum");
        // The first of the two star 4 lambs. Row 0 takes cell 1, the other one, so this lamb must
        // survive.
        var spared = game.Role.listMonsterInfo[2];

        OpenRow(game, 0);
        Choose(game, 1);
        game.Press("UI_StarChooseMonster//ButtonOK");
        // Only one of the two rows is filled at this point, so the request is refused on the
        // client.
        game.Press("ButtonStarUp");
        game.WaitForNotice("材料不足");

        OpenRow(game, 1);
        Choose(game, 0);
        game.Press("UI_StarChooseMonster//ButtonOK");
        // Opening the chooser again and closing it without ButtonOK must not lose the row's
        // earlier choice.
        OpenRow(game, 0);
        game.Press("UI_StarChooseMonster//ButtonClose");
        Assert.Equal(["1/1", "1/1"], Counts(game));

        game.Press("ButtonStarUp");
        game.Confirm();
        game.WaitForNotice("精灵进阶成功");
        Assert.Equal(promised, game.StatsIn("NodeStar/NodeAbility", "TextCurNum"));
        Assert.Equal([game.Selected, spared], game.Listed.Skip(1));
        // The step from star 8 costs 40 of the 100 star materials, leaving 60, and the page
        // already shows the next step's price of 56.
        Assert.Contains("60/56", game.TextsIn("NodeStar/ScrollViewUse"));
        Assert.Equal(["0/1"], Counts(game));
    }

    [Fact]
    public void TheFirstMissingItemIsNamedBeforeAnyMaterial()
    {
        // The save has gold but no star material, so the notice must name that item, not the
        // general lack of materials that the first test meets.
        using var game = Open(save => save.Give(ItemId.gold, 1500).Starter.StarUp());
        game.OpenTab(StarTab);

        game.Press("ButtonStarUp");

        game.WaitForNotice("星砂原石不足");
        Assert.False(game.IsShown("UI_Confirm"));
    }

    [Fact]
    public void TheHighestStarHasNothingToPayAndNoButton()
    {
        using var game = OpenLamb(15);
        Assert.DoesNotContain(["ButtonStarUp", "NodeStar//Item_Item", "Item_StarUseMonster"], game.IsShown);
        Assert.All(game.StatLabels("NodeStar/NodeAbility", "TextNextNum"), label => Assert.Equal("", label.Text));
    }

    [Fact]
    public void AMonsterIsNeitherItsOwnMaterialNorThatOfTwoRows()
    {
        var tables = JsonModule.Load(ContentFolder.PathOf(TableFile.Folder));
        // Both rows now ask for one star 8 monster, the same star as the selected lamb, so the
        // rows compete for the same candidates.
        tables.GetMonsterStarInfoJsonItemByStar(8)!.useMonster = "8_1|8_1";
        using var substitution = JsonModule.Substitute(tables);
        using var game = OpenLamb(8, materials: [8, 8, 8]);
        game.Change(save => save.ArenaTeam(save.Starter, save.Player.Monsters.All[^1]));
        List<MonsterInfo> Offered() =>
            [.. game.FindAll(Cell).Select(cell => cell.Get<Item_ChooseMonster>().itemSc.monsterInfo!)];

        OpenRow(game, 0);
        // Of the four star 8 lambs, index 1 is the one being raised and index 4 is in the arena
        // team, which leaves indexes 2 and 3. Once row 0 holds index 2, row 1 may offer only index
        // 3.
        Assert.Equal(game.Role.listMonsterInfo[2..4], Offered());
        Choose(game, 0);
        game.Press("UI_StarChooseMonster//ButtonOK");

        OpenRow(game, 1);
        Assert.Equal([game.Role.listMonsterInfo[3]], Offered());
    }

    [Fact]
    public void TheChooserHoldsNoMoreThanAskedAndForgetsAMonsterThatIsGone()
    {
        using var game = OpenLamb(11, materials: [6, 6, 6]);
        var ids = game.Role.listMonsterInfo[2..].ConvertAll(monster => monster.id);
        OpenRow(game, 0);
        // This is the chooser's own list, not a copy, so the later assertions see changes only if
        // the chooser edits it in place.
        var chosen = UI_StarChooseMonster.Instance.listCurChooseId;

        // Two monsters are needed, so the third tap is ignored. Tapping cell 2 again then frees a
        // place, which cell 1 takes at the end of the list.
        Choose(game, 2, 0, 1);
        Assert.Equal([ids[2], ids[0]], chosen);
        Choose(game, 2, 1);
        Assert.Equal([ids[0], ids[1]], chosen);

        game.Change(save => save.Player.Monsters.Remove(save.Player.Monsters.Own(ids[0])));
        // With the first lamb gone the cells shift: cell 0 now shows ids[1], still chosen, and
        // cell 1 shows ids[2].
        Assert.Equal([true, false], game.FindAll(Cell).Select(cell => cell.Get<Item_ChooseMonster>().isChoose));
        Assert.Equal("已选择 1/2", game.TextOf("UI_StarChooseMonster/TextNum"));

        Choose(game, 1);
        // Follows the press in Choose without a pause, so it counts as a double press and opens
        // the tips.
        game.Press(game.FindAll(Cell).Last());
        Assert.Equal(ids[2], game.Find<UI_MonsterTips>("UI_MonsterTips").monsterInfo!.id);
    }

    [Fact]
    public void TheCostFollowsAnItemPushThatComesAloneAndKeepsTheChosenMaterials()
    {
        using var game = OpenLamb(8, materials: [4]);
        OpenRow(game, 0);
        Choose(game, 0);
        game.Press("UI_StarChooseMonster//ButtonOK");

        game.Change(save => save.Give(ItemId.star_material, 7));

        Assert.Contains("107/40", game.TextsIn("NodeStar/ScrollViewUse"));
        Assert.Equal(["1/1", "0/1"], Counts(game));
    }

    [Fact]
    public void AnEntryWithoutACountNeedsNothingAndTheServerHasTheLastWord()
    {
        using var game = OpenLamb(8);
        foreach (var row in game.FindAll("Item_StarUseMonster"))
            row.Get<Item_StarUseMonster>().Init(Lamb, "4");
        Assert.Equal(["0/0", "0/0"], Counts(game));

        game.Press("ButtonStarUp");
        game.Confirm();

        game.WaitForNotice("精灵进阶失败");
        Assert.Equal(8, game.Selected.id_quality);
    }
}
