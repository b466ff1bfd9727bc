/*
 * Pushes damaged item lists to a client with its bag open and checks what is reported, announced
 * and displayed. The game is opened by a field initializer, and the constructor then subscribes to
 * log and events, so errors and heard start empty of anything from the opening. Looks takes one
 * snapshot of the stacks, cells, count and badges, which lets a test assert that nothing changed.
 */
using static Client.Tests.BagTests;

namespace Client.Tests;

/// <summary>Item lists that the server gets wrong, met with the bag open.</summary>
public sealed class ItemPushTests : IDisposable
{
    const int Rough = 20111, Card = 20121, Seal = 20101;
    /// <summary>
    /// The client's stacks as the game field prepares them; the two have to be changed together.
    /// </summary>
    const string Held = "20121_2|20111_5";

    readonly List<(string Line, double Time)> errors = [];
    readonly List<(string Event, double Time)> heard = [];
    readonly GameDriver game = OpenBag(save => save.Give(Card, 2).Give(Rough, 5));

    public ItemPushTests()
    {
        Log.Written += Record;
        EventCenter.AddListener(EventListenerType.UpdateAllItemInfo, () => heard.Add(("items", Clock.Time)));
        EventCenter.AddListener(EventListenerType.UpdateMissionInfo, () => heard.Add(("missions", Clock.Time)));
        game.Log.Allow(line => line.EndsWith("GetAllItem_S2C 失败", StringComparison.Ordinal));
    }

    public void Dispose()
    {
        // Log.Written is static, so without this the handler would outlive the test and go on
        // recording.
        Log.Written -= Record;
        game.Dispose();
    }

    [Fact]
    public void AnUnreadableListIsReportedAndTheRestOfTheFrameGoesOn()
    {
        var before = Looks();
        Assert.True(before.BagBadge);

        // Both messages leave in one change, so the mission update follows the unreadable list
        // closely enough to show whether the failure stops what comes after it.
        game.Change(save =>
        {
            save.Player.Send(new GetAllItem_S2C { itemString = "20111_x|20121_1" });
            save.Progress(MissionType.Monster_Resume);
        });

        var (line, failedAt) = Assert.Single(errors);
        Assert.Equal("Error, 物品列表读数据有误，value = 20111_x|20121_1，GetAllItem_S2C 失败", line);
        // The mission event carries the same clock time as the error, so it was handled in the
        // same frame, and no item event was sent for the refused list.
        Assert.Equal([("missions", failedAt)], heard);
        Assert.Equal(before, Looks());

        game.Change(save => save.Give(Rough, 4).Give(Seal, 1));
        Assert.Equal("items", Assert.Single(heard.Skip(1)).Event);
        // The next good push works on the old stacks: Rough grows from 5 to 9 and Seal is
        // appended, as the stacks themselves are not sorted.
        Assert.Equal(("20121_2|20111_9|20101_1", "3/30"), (Looks().Stacks, Looks().Count));
        Assert.Single(errors);
    }

    /// <summary>
    /// A null for stacks means that the list is refused: one error, no event and the old stacks.
    /// Otherwise the readable entries replace the whole inventory, without an error, so
    /// 20111|20121_1 leaves 20121_1 alone.
    /// </summary>
    [Theory]
    [InlineData("20111_x|20121_1", null)]
    [InlineData("20111_99999999999", null)]
    [InlineData("_2|20121_1", null)]
    [InlineData("20111_|20121_1", null)]
    [InlineData("20111|20121_1", "20121_1")]
    [InlineData("20111_1||20121_1_a_b", "20111_1")]
    public void ABadNumberRefusesTheWholeListWhileAnEntryOfTheWrongShapeIsDropped(string text, string? stacks)
    {
        var before = Looks();
        game.Change(save => save.Player.Send(new GetAllItem_S2C { itemString = text }));

        Assert.Equal(stacks == null ? 1 : 0, errors.Count);
        Assert.Equal(stacks == null ? 0 : 1, heard.Count);
        Assert.Equal(stacks ?? Held, Looks().Stacks);
        if (stacks == null)
            Assert.Equal(before, Looks());
    }

    (string Stacks, string Listed, string Count, int CellBadges, bool BagBadge) Looks() => (
        ItemModule.ListItemInfoToString(game.Role.listItemInfo),
        string.Join(' ', Listed(game)),
        game.TextOf("UI_Bag/TextCount"),
        game.FindAll("UI_Bag//RedPoint").Count(),
        game.IsShown("UI_Game//ButtonBag/RedPoint"));

    void Record(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
            errors.Add((entry.Message, Clock.Time));
    }
}
