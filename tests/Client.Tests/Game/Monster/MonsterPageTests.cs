/*
 * Checks the pages that describe a monster, in the popup, the main window, the info window and the
 * detail window. Describe adds a Lamb whose differing values make a swapped row visible, and most
 * tests open their window directly through PoolModule and hand it a monster. Changes made to the
 * save reach the open windows through the client's data, and tab changes go through OpenTab, which
 * waits for the page to finish.
 */
using static Client.Tests.MonsterScreen;

namespace Client.Tests;

public sealed class MonsterPageTests
{
    const string Pages = "UI_MonsterTips/NodePanel/NodeRightPanel";

    static void Describe(Save save)
    {
        var lamb = save.AddMonster(Lamb, level: 9);
        lamb.exp = 200;
        // The indexes count from 0, so the sixth stat is raised and the second lowered; the label
        // colours in the popup test mark exactly those rows.
        lamb.id_character = JsonModule.Instance.listCharacterInfoJson
            .First(row => row is { index_up: 5, index_down: 1 }).id;
        // These add up to 81. The pages show them as hp, att, def, speed, sdef, satt, which is not
        // the order written here.
        lamb.attr = new() { hp = 31, att = 0, def = 10, satt = 20, sdef = 5, speed = 15 };
        lamb.ChangeAbState(new() { id = (int)MonsterAbState.Burn, num = 2 }, isAdd: true);
    }

    [Fact]
    public void ThePopupShowsThreePagesAndKeepsItsPageForTheNextMonster()
    {
        using var game = GameDriver.InWorld(Describe);
        var (starter, lamb) = (game.Role.listMonsterInfo[0], game.Role.listMonsterInfo[1]);
        var popup = PoolModule.Instance.ShowUI<UI_MonsterTips>()!;
        popup.Init(lamb);
        // An empty monster must leave the popup on Lamb, which the checks below rely on.
        popup.Init(null);

        Assert.Equal(["蒲绒羊", "Lv 9"], game.TextsIn("UI_MonsterTips//NodeName"));
        Assert.Equal("200/1000", game.TextOf($"{Pages}/NodeInfo/TextExp"));
        Assert.Equal(lamb.Stats, game.StatsIn($"{Pages}/NodeInfo/NodeAbility"));
        Assert.Equal(
            "#323232 #6A7CFF #323232 #323232 #323232 #FF69DE".Split().Select(Color.Parse),
            game.StatLabels($"{Pages}/NodeInfo/NodeAbility").Select(label => label.Color));
        Assert.Single(game.FindAll($"{Pages}//Item_AbState"));

        game.OpenTab(1, "UI_MonsterTips");
        Assert.Equal([66, 50, 52, 44, 52, 46], game.StatsIn($"{Pages}/NodeRace/NodePanel"));
        Assert.Equal("310", game.TextOf($"{Pages}/NodeRace/TextCount"));

        game.OpenTab(2, "UI_MonsterTips");
        Assert.Equal([31, 0, 10, 15, 5, 20], game.StatsIn($"{Pages}/NodeAttr/NodePanel"));
        // Speed, 15 of at most 31, is the fourth corner, the same place it has among the rows.
        Assert.Equal(15 / 31f, game.Find<MyUIPolygon>($"{Pages}//Polygon").VerticesDistances[3]);

        popup.Init(starter);
        // Right after the switch the total still shows Lamb's 81; the starter's own sum appears a
        // moment later.
        Assert.Equal("81", game.TextOf($"{Pages}/NodeAttr/TextCount"));
        game.Wait(0.12);
        Assert.Equal($"{starter.GetSumAttr()}", game.TextOf($"{Pages}/NodeAttr/TextCount"));
        game.OpenTab(0, "UI_MonsterTips");
        // The starter carries no status, so Lamb's icon must not linger in the reused popup.
        Assert.False(game.IsShown($"{Pages}//Item_AbState"));
    }

    [Fact]
    public void AnUnknownPersonalityIsNoneAndColoursNothing()
    {
        using var game = Open();
        game.Log.Allow("id = 999");
        game.Selected.id_character = 999;

        // Selecting the monster again makes the page redraw with the changed personality.
        game.Select(0);

        Assert.Equal("无", game.TextOf("NodeInfo/TextCharacter"));
        Assert.All(game.StatLabels("NodeInfo/NodeAbility"), label => Assert.Equal(Color.Parse("#323232"), label.Color));
    }

    [Theory]
    [InlineData("ButtonSkill", "UI_MonsterSkill//Item_Skill")]
    [InlineData("ButtonNature", "UI_NatureTips//Item_NatureTips")]
    public void TheButtonsBesideTheModelOpenTheirWindows(string button, string content)
    {
        using var game = Open();
        game.Press($"UI_Monster//{button}");
        Assert.True(game.IsShown(content));
    }

    [Fact]
    public void TheInfoWindowLeafsThroughTheListAndRefreshesWithoutDiamonds()
    {
        using var game = Open(Describe);
        // Index 0 is the starter, and one step to the right leads to Lamb.
        PoolModule.Instance.ShowUI<UI_MonsterInfo>()!.Init(0, game.Selected);

        game.Press("UI_MonsterInfo//ButtonRight");
        game.OpenTab(3, "UI_MonsterInfo");
        Assert.Equal("蒲绒羊", game.TextOf("UI_MonsterInfo//NodeName/TextName"));
        // A new monster has no effort yet, so all six rows read 0.
        Assert.Equal(new int[6], game.StatsIn("UI_MonsterInfo//NodeEffort/NodePanel"));

        game.Press("UI_MonsterInfo//ButtonRefresh");
        game.WaitForNotice("刷新个体值成功");
    }

    [Theory]
    [InlineData(0, "精灵在出战队伍内\n无法放生", true)]
    [InlineData(1, "精灵在竞技场队伍内\n无法放生", true)]
    [InlineData(2, "精灵放生了", false)]
    public void TheInfoWindowReleasesOnlyAMonsterOutsideTheTeams(int index, string notice, bool kept)
    {
        // The starter is in the fighting team, Lamb in the arena team and Finch in neither, which
        // gives the three indexes their outcomes.
        using var game = GameDriver.InWorld(save => save.ArenaTeam(save.AddMonster(Lamb)).AddMonster(Finch));
        PoolModule.Instance.ShowUI<UI_MonsterInfo>()!.Init(index, game.Role.listMonsterInfo[index]);

        game.Press("UI_MonsterInfo//ButtonRelease");
        game.Confirm();

        game.WaitForNotice(notice);
        // Counts the server's monsters, so a release that only the client carried out would be
        // noticed.
        Assert.Equal(kept ? 3 : 2, game.Player.Monsters.All.Count);
        Assert.Equal(kept, game.IsShown("UI_MonsterInfo"));
    }

    [Fact]
    public void TheDetailWindowFollowsItsMonsterUntilItIsGone()
    {
        using var game = GameDriver.InWorld(Describe);
        PoolModule.Instance.ShowUI<UI_MonsterNewInfo>()!.Init(game.Role.listMonsterInfo[1]);

        // Lamb's 200 plus 900 passes the 1000 needed at level 9, and the open window must show
        // level 10 without being opened again.
        game.Change(save => save.Player.Monsters.All[1].AddExp(900));
        Assert.Equal("Lv 10", game.TextOf("UI_MonsterNewInfo//NodeName/TextLevel"));

        game.OpenTab(DecomposeTab, "UI_MonsterNewInfo");
        game.Press("ButtonDecompose");
        game.Confirm();
        // Decomposing removes the monster, so the window that showed it has to close.
        Assert.False(game.IsShown("UI_MonsterNewInfo"));
    }
}
