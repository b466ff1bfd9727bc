/*
 * Tests single cells and small windows on a bare screen, without a game or server. The screen
 * driver places or pools a widget, the test calls its Init and then reads sprites, texts or the
 * events it reports. Monster builds a valid monster of species 21, and SpritesIn lists the names
 * of the visible sprites, which is how colours and marks are recognised.
 */
namespace Client.Tests;

public sealed class MonsterWidgetTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so each case gets its own screen, and
    /// Dispose ends it.
    /// </summary>
    readonly ScreenDriver screen = new();

    public void Dispose() => screen.Dispose();

    /// <summary>
    /// The colour changes after 5 and 10, and the count begins again at one: grade 6 is one red
    /// star, grade 10 five. Grade 16 is out of range and shows none.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "star_yellow")]
    [InlineData(5, 5, "star_yellow")]
    [InlineData(6, 1, "star_red")]
    [InlineData(10, 5, "star_red")]
    [InlineData(11, 1, "star_diamond")]
    [InlineData(15, 5, "star_diamond")]
    [InlineData(16, 0, "")]
    public void EveryFiveGradesBeginANewKindOfStar(int grade, int count, string sprite)
    {
        screen.Place("<Stars />").Get<Item_MonsterStar>().Init(grade);

        Assert.Equal(Enumerable.Repeat(sprite, count), SpritesIn("Item_MonsterStar"));
    }

    [Fact]
    public void ACellShowsTeamsAndHealthOnlyWhenAskedAndNothingOnceEmptied()
    {
        var monster = Monster(7);
        GameModule.Instance.arenaInfo.listFMInfo.Add(new(monster, 0));
        GameModule.Instance.roleInfo.listFightMonsterInfo.Add(new(monster, 0));
        var cell = screen.Pool.ShowUI<Item_Monster>()!;

        string[] Look(bool marks = true)
        {
            cell.Init(monster, marks, marks, canClick: true);
            // Keeps the team marks and the health light and ignores the portrait, frame and other
            // sprites.
            return [.. SpritesIn("Item_Monster").Where(name => name.StartsWith("quan") || name.Contains("light"))];
        }

        Assert.Equal(["monster_light_greed", "quan_hong", "quan_lan"], Look());
        Assert.Equal("Lv 12", screen.TextOf("Item_Monster/TextLevel"));
        Assert.Empty(Look(marks: false));
        monster.listAbState.Add(new() { id = (int)MonsterAbState.Burn });
        Assert.Contains("monster_light_yellow", Look());
        // The burn is still there, so red shows that having no health outranks a status.
        monster.curHp = 0;
        Assert.Contains("monster_light_red", Look());

        cell.SetNull();
        // Only the background remains, so a pooled cell carries nothing over from its last
        // monster.
        Assert.Equal(["bg_8"], SpritesIn("Item_Monster"));
        Assert.Equal("", screen.TextOf("Item_Monster/TextLevel"));
    }

    [Fact]
    public void AListCellReportsItsIndexAndFollowsOnlyItsCurrentMonstersBadge()
    {
        var badges = RedPointSystem.Instance;
        badges.AddNewRedPointToTree("main_monster_1");
        var row = screen.Place("""<Row size="600,200" />""");
        var (first, second) = (screen.Pool.ShowUI<Item_UIMonster>(row)!, screen.Pool.ShowUI<Item_UIMonster>(row)!);
        List<int> taps = [];
        EventCenter.AddListener<int>(EventListenerType.ClickMonsterItem, taps.Add);

        // The list is sorted anew, and the monster with the badge moves to the front.
        second.Init(1, Monster(1), showFMIcon: true);
        // For a moment both cells show monster 1. When second then turns to monster 2, it must
        // give up its own link to the badge without cutting the one first has just made.
        first.Init(0, Monster(1), showFMIcon: true);
        second.Init(1, Monster(2), showFMIcon: true);
        badges.SetInvoke("main_monster_1", 1);
        screen.Press(second.Node);

        Assert.True(first.Node.Find("RedPoint").Active);
        Assert.False(second.Node.Find("RedPoint").Active);
        Assert.Equal([1], taps);
    }

    /// <summary>
    /// A second tap after 0.3 seconds counts as a double tap, one after 0.5 does not. Both taps
    /// choose in either case, so the count is 2.
    /// </summary>
    [Theory]
    [InlineData(0.3, true)]
    [InlineData(0.5, false)]
    public void EveryTapOnAChooserCellChoosesAndOnlyAQuickSecondOneOpensThePopup(double pause, bool opens)
    {
        var chosen = 0;
        screen.Pool.ShowUI<Item_ChooseMonster>()!.Init(0, Monster(1), () => chosen++, isChoose: false);
        screen.Wait(1);

        screen.Press("Item_ChooseMonster");
        screen.Wait(pause);
        screen.Press("Item_ChooseMonster");

        Assert.Equal(2, chosen);
        Assert.Equal(opens, screen.IsShown("UI_MonsterTips"));
    }

    [Fact]
    public void MultipliersReadAsFractionsWholeNumbersOrACross()
    {
        // The rounded 0.3 stands for a third, 0.75 stays a decimal, the neutral 1 leaves its label
        // empty and 0 becomes a cross.
        screen.Pool.ShowUI<UI_NatureTips>()!.Init([0.5f, 0.25f, 0.3f, 0.75f, 1, 1.5f, 4, 0]);

        Assert.Equal(
            ["1/2", "1/4", "1/3", "0.75", "", "1.5", "4", "X"],
            screen.FindAll("Item_NatureTips/TextNum").Select(node => node.Get<Label>().Text));
    }

    /// <summary>
    /// Of three elements the third is left out, and an empty list shows no badge.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("焰", 1)]
    [InlineData("焰泉", 1, 2, 3)]
    public void AtMostTwoElementsGetABadge(string names, params int[] elements)
    {
        screen.Place("<Natures />").Get<Ctrl_Nature>().Init([.. elements]);

        Assert.Equal(names, string.Concat(screen.TextsIn("Ctrl_Nature")));
    }

    [Fact]
    public void AFightCellReportsATapOrWhereItWasDropped()
    {
        var (cell, monster) = (screen.Pool.ShowUI<Item_UIFightMonster>()!, Monster(1));
        List<object> reports = [];
        EventCenter.AddListener<int>(EventListenerType.ClickFightMonsterItem, index => reports.Add(index));
        EventCenter.AddListener<int, Vector3>(
            EventListenerType.TouchUpFightMonsterItem, (index, place) => reports.Add((index, place)));
        monster.curHp = 7;
        cell.Init(2, monster);

        screen.Press(cell.Node);
        // A drag reports the index with the place of release and must not report a second tap.
        screen.Drag(cell.Node, new(160, 0));

        Assert.Equal([2, (2, new Vector3(160, 0, 0))], reports);
        // After the drop the cell is back at its origin; moving the monster is left to whoever
        // hears the event.
        Assert.Equal(($"7/{monster.maxHp}", Vector3.Zero), (screen.TextOf("TextHp"), cell.Node.LocalPosition));
    }

    static MonsterInfo Monster(int id)
    {
        var monster = new MonsterInfo();
        monster.Init(id, id_monster: 21, id_info: 1, level: 12, star: 4, MonsterRandomAttrType.Wild);
        return monster;
    }

    /// <summary>
    /// Walks the nodes in tree order and skips hidden ones and images without a sprite, so a
    /// comparison also fixes the order of the sprites.
    /// </summary>
    IEnumerable<string> SpritesIn(string path) => screen.Find(path).Subtree()
        .Where(node => node.ActiveInScene)
        .Select(node => node.TryGet<Image>()?.Sprite?.Name)
        .OfType<string>();
}
