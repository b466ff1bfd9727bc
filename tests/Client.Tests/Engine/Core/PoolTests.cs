/*
 * Checks how the pool hands out, takes back and refuses nodes. Panels exist once and are shown
 * again, while rows are handed out as separate copies and return to Canvas/UIPool when hidden,
 * where `Pooled` counts them by name. The remaining tests cover failed lookups, rows owned by a
 * PooledList, and event listening that follows a node's active state.
 */
namespace Client.Tests;

public sealed class PoolTests : IDisposable
{
    readonly ScreenDriver screen = new();

    PoolModule Pool => screen.Pool;

    public void Dispose() => screen.Dispose();

    static int Pooled(string key) => Scene.Find("Canvas/UIPool").Children.Count(node => node.Name == key);

    [Fact]
    public void APanelExistsOnceAndFillsItsLayer()
    {
        var panel = Pool.ShowUI<UI_Confirm>()!;
        Pool.ShowUI<UI_ClickTips>();

        Assert.Same(panel, Pool.ShowUI<UI_Confirm>());
        Assert.Same(panel.Node, Scene.Find("Canvas/Node3").LastChild);
        Assert.Equal(Area.Around(Vector2.Zero, Screen.Size), panel.Node.Rect.OnCanvas);

        panel.Hide();
        Assert.False(screen.IsShown("UI_Confirm"));
        Assert.Same(panel, Pool.ShowUI<UI_Confirm>());
    }

    [Fact]
    public void RowsAreReusedAndTheSpareCarriesNothingOfAUsedOne()
    {
        // The used row and one untouched spare make the two pooled nodes. The second Hide must not
        // file the row twice, and the row has to get its key back as its name to be counted.
        var used = Pool.ShowUI<Item_Button>()!;
        used.Init(1, "旧", null);
        used.Node.Name = "7";
        used.Hide();
        used.Hide();
        Assert.Equal(2, Pooled("Item_Button"));

        // Four requests meet two pooled rows: one result is the used row with its old text, the
        // others are clean, and one spare stays behind.
        var rows = Enumerable.Range(0, 4).Select(_ => Pool.ShowUI<Item_Button>()!).ToList();

        Assert.Equal(4, rows.Distinct().Count());
        Assert.Equal([used], rows.Where(row => row.Node.Find<Label>("Text").Text == "旧"));
        Assert.Equal(1, Pooled("Item_Button"));
    }

    [Fact]
    public void WhatCannotBeHadIsLoggedAndGivesNull()
    {
        // Init has to run after the substitution so that "Lost" becomes a known key. Its lookup
        // then fails on the missing template and not on the key.
        using var tables = JsonModule.Substitute(new() { listEffectInfoJson = [new() { effectName = "Lost" }] });
        Pool.Init();
        var stranger = new Node("Stranger");

        Assert.Null(Pool.GetPoolUI("Item_Buton"));
        Assert.Null(Pool.GetPoolObj("Lost", PoolType.Effect));
        Assert.Null(Pool.ShowUI<UI_Confirm>("Item_Text"));
        Assert.Null(Pool.GetPoolMonsterModel(-4));
        Assert.Null(Pool.GetPoolSprite("lost"));
        Pool.putPoolObj(stranger);

        screen.Log.Allow("");
        Assert.Equal(
            [
                "Pool里并没有该资源路径 key = Item_Buton",
                $"资源路径有问题: {ContentFolder.Root}/prefabs/effect/lost.xml",
                "UI没有该脚本，key = Item_Text",
                "Monster表里没有该数据，id = -4",
                "获取Sprite失败，spriteName = lost",
                "不存在回收的key->Stranger",
            ],
            screen.Log.Errors);
        Assert.True(stranger.ActiveInScene);
    }

    [Fact]
    public void AListHandsItsRowsBackWithItsWindowButNotOneThatHasLeftIt()
    {
        var window = Pool.ShowUI<UI_Confirm>()!;
        var rows = new PooledList<Item_Button>(window.Node.Find("Panel"));
        rows.Fill(["甲", "乙"], (row, text) => row.Init(1, text, null));
        // The second Fill replaces the first two rows, so only three texts are found.
        rows.Fill(["丙", "丁", "戊"], (row, text) => row.Init(1, text, null));
        Assert.Equal(["丙", "丁", "戊"], screen.FindAll("Item_Button/Text").Select(node => node.Get<Label>().Text));

        // The hidden row goes back to the pool and is handed to another owner. When the window
        // closes, the list must not pull it back from there.
        var leaver = rows[1];
        leaver.Hide();
        List<Item_Button> elsewhere = [Pool.ShowUI<Item_Button>()!, Pool.ShowUI<Item_Button>()!];
        Assert.Contains(leaver, elsewhere);

        EventCenter.BroadCast(EventListenerType.CloseAllUI);

        Assert.Empty(rows);
        Assert.Equal(elsewhere.Select(row => row.Node), screen.FindAll("Item_Button"));
    }

    [Fact]
    public void AComponentHearsAnEventOnlyWhileItIsEnabled()
    {
        var row = Pool.ShowUI<Item_Text>()!;
        List<int> heard = [];
        row.Listen<int>(EventListenerType.ClickBagItem, heard.Add);

        // Index pairs each state with its position, so the broadcast of 1 falls while the row is
        // inactive and is missed.
        foreach (var (index, active) in new[] { true, false, true }.Index())
        {
            row.Node.Active = active;
            EventCenter.BroadCast(EventListenerType.ClickBagItem, index);
        }

        Assert.Equal([0, 2], heard);
    }
}
