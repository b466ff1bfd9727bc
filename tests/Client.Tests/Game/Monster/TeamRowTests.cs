/*
 * Tests the six-slot row of fighting monsters at the top of the monster screen, by button and by
 * dragging. Teams are written as six characters, so OpenWith turns such a text into a saved team
 * and AssertTeam turns the result back into one. AssertTeam compares the text with both the
 * player's stored team and the cells on screen, so the two cannot drift apart unnoticed. The later
 * tests send raw pointer events to stop a drag halfway.
 */
using protocol;
using static Client.Tests.MonsterScreen;
using static Stage.InputEvent;

namespace Client.Tests;

public sealed class TeamRowTests
{
    const string Row = "UI_Monster/NodeFightMonster/NodeItem";

    /// <summary>The starter "A", and "B", "C" and so on in list order; a team is written as in "AB-C--".</summary>
    static GameDriver OpenWith(string team) => Open(save =>
    {
        // Levels 20 down to 15 give six lambs, B to G, so a full team of A to F still leaves G
        // outside to try to join.
        for (var level = 20; level > 14; level--)
            save.AddMonster(Lamb, level);
        // The position in the text becomes the slot: "AB-C--" puts C in slot 3 and leaves slot 2
        // empty.
        var members = team.Index().Where(slot => slot.Item != '-');
        save.Player.Monsters.SetTeam(
            [.. members.Select(slot => new FightMonsterInfo(save.Player.Monsters.All[slot.Item - 'A'], slot.Index))]);
    });

    static Node Slot(GameDriver game, int slot) => game.Find<TeamRow>(Row).Cells[slot].Node;

    static void AssertTeam(GameDriver game, string expected)
    {
        // Wait until the screen and the server have come to rest, otherwise the stored team may be
        // read before a change arrives.
        game.Settle();
        char Letter(MonsterInfo? member) =>
            member == null ? '-' : (char)('A' + game.Listed.FindIndex(monster => monster.id == member.id));
        var stored = Enumerable.Range(0, 6)
            .Select(slot => game.Player.Role.listFightMonsterInfo.Find(member => member.id_pos == slot)?.monsterInfo);
        // Cells are ordered by where they stand on screen, so this reads the row from left to
        // right whatever their order in the list.
        var shown = game.Find<TeamRow>(Row).Cells
            .OrderBy(cell => cell.Node.Position.X)
            .Select(cell => cell.monsterInfo);
        Assert.Equal(expected, string.Concat(stored.Select(Letter)));
        Assert.Equal(expected, string.Concat(shown.Select(Letter)));
    }

    /// <summary>
    /// A joining monster takes the first empty slot, so D lands between B and C, while leaving
    /// keeps the gap. A button that succeeded gives way to its opposite, and one that was refused
    /// stays.
    /// </summary>
    [Theory]
    [InlineData("AB-C--", 3, "ButtonUpFight", "ABDC--", null)]
    [InlineData("AB-C--", 1, "ButtonDownFight", "A--C--", null)]
    [InlineData("ABCDEF", 6, "ButtonUpFight", "ABCDEF", "队伍已满")]
    [InlineData("--B---", 1, "ButtonDownFight", "--B---", "至少保留一只精灵")]
    public void JoiningAndLeaving(string before, int selected, string button, string after, string? refusal)
    {
        using var game = OpenWith(before);
        game.Select(selected);

        game.Press(button);

        AssertTeam(game, after);
        Assert.Equal(refusal != null, game.IsShown(button));
        if (refusal != null)
            game.WaitForNotice(refusal);
    }

    /// <summary>
    /// Slots are 160 apart and the nearest one wins, so 81 moves a member by one slot and 79 by
    /// none. The member is taken out and inserted at the target, and those between shift: A dragged
    /// 480 from "AB----" lands in slot 3 and B moves to slot 0. Distances past either end stop at
    /// the end slot, and an empty slot cannot be dragged.
    /// </summary>
    [Theory]
    [InlineData("ABCDEF", 0, 1100, "BCDEFA")]
    [InlineData("AB-C--", 3, -800, "CAB---")]
    [InlineData("AB----", 0, 480, "B--A--")]
    [InlineData("ABC---", 1, 81, "ACB---")]
    [InlineData("ABC---", 1, 79, "ABC---")]
    [InlineData("AB----", 4, -640, "AB----")]
    public void Dragging(string before, int slot, float distance, string after)
    {
        using var game = OpenWith(before);
        game.Drag(Slot(game, slot), new(distance, 200));
        AssertTeam(game, after);
    }

    [Fact]
    public void ADragOpensAGapAndAMemberPutBackOrTappedIsSelected()
    {
        using var game = OpenWith("ABC---");
        var (first, second) = (StageDriver.PointOf(Slot(game, 0)), StageDriver.PointOf(Slot(game, 1)));

        game.Send(new PointerDown(second), new PointerMoved(first + new Vector2(10, 90)));
        // A push in the middle of a drag refreshes the monster data and must not put the cells
        // back.
        game.Change(save => save.Starter.curHp--);
        // The first member has made room by moving to slot 1, while the dragged one follows the
        // pointer sideways only, ignoring the 90 in height.
        Assert.Equal(second, StageDriver.PointOf(Slot(game, 0)));
        Assert.Equal(first + new Vector2(10, 0), StageDriver.PointOf(Slot(game, 1)));

        game.Send(new PointerMoved(second));
        game.Send(new PointerUp(second));
        Assert.Same(game.Listed[1], game.Selected);

        // A long hold without movement still counts as a tap and selects, whereas pressing the
        // empty slot leaves the selection alone.
        game.Hold(Slot(game, 2), seconds: 2);
        game.Press(Slot(game, 5));
        Assert.Same(game.Listed[2], game.Selected);
        AssertTeam(game, "ABC---");
    }

    [Fact]
    public void ClosingTheScreenDropsTheDrag()
    {
        using var game = OpenWith("AB----");
        var away = StageDriver.PointOf(Slot(game, 3));
        game.Send(new PointerDown(StageDriver.PointOf(Slot(game, 0))), new PointerMoved(away));
        game.Frame();

        EventCenter.BroadCast(EventListenerType.CloseAllUI);
        // The release comes after the screen has closed, so it must not finish the move.
        game.Send(new PointerUp(away));

        PoolModule.Instance.ShowUI<UI_Monster>();
        AssertTeam(game, "AB----");
    }

    [Fact]
    public void AMemberLeavesTheRowEvenIfItsRemovalComesBeforeTheTeam()
    {
        using var game = OpenWith("AB----");
        var push = new SendAnyMonsterData_S2C();
        push.listStrMonsterData.Add($"id:{game.Listed[1].id}#id_monster:{Lamb}#state_data:3_0");

        // Only the monster message is sent, with no team message after it, so the row has to empty
        // the cell by itself.
        game.Change(save => save.Player.Send(push));

        Assert.Null(game.Find<TeamRow>(Row).Cells[1].monsterInfo);
    }
}
