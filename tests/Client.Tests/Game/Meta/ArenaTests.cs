/*
 * Plays the arena screen as a user would: choosing and dragging team members, looking for an
 * opponent, fighting, switching trusteeship and scrolling the ranks. OpenArena starts a world from
 * a prepared save and returns once the screen has settled; OpenRanks goes on from there and pushes
 * a made-up rank list. Slot, Team and Choose press and read the team cells, and ArenaBadgeTests
 * shares them. Team reports what the cells display, while game.Player holds the server's side of
 * the same team.
 */
using static Stage.InputEvent;

namespace Client.Tests;

public sealed class ArenaTests
{
    const string Slots = "UI_Arena//NodeFightMonster/NodeItem";
    const string Chooser = "UI_SwitchArenaTeam";
    const string Pinned = "UI_Arena//MyRank";

    [Fact]
    public void TappingASlotFillsReplacesOrEmptiesIt()
    {
        using var game = OpenArena(save => Array.ForEach([4, 9], species => save.AddMonster(species)));
        // Taps candidate 0 and then 1. The second choice replaces the first, so slot 2 receives
        // species 9, and slot 1 may stay empty between two members.
        Choose(game, slot: 2, "ButtonOK", 0, 1);
        Assert.Equal([21, 0, 9, 0, 0, 0], Team(game));

        // Leaving by ButtonClose discards the tapped candidate, so the starter, species 21, is
        // still in slot 0 afterwards.
        Choose(game, slot: 0, "ButtonClose", 0);
        Choose(game, slot: 2, "ButtonOK", 0);
        Assert.Equal([21, 0, 4, 0, 0, 0], Team(game));

        // Tapping the same candidate twice takes the choice back, and confirming without a choice
        // empties the slot. ButtonDown then empties slot 0 in spite of its tapped candidate, which
        // leaves no team to fight with.
        Choose(game, slot: 2, "ButtonOK", 0, 0);
        Choose(game, slot: 0, "ButtonDown", 0);
        Assert.Equal("", game.Player.Arena.listMonster);
        game.Press("UI_Arena//ButtonFight");
        game.WaitForNotice("请设置出战队伍");
    }

    [Fact]
    public void DraggingReordersAndHoldingOpensThePopup()
    {
        using var game = OpenArena(save => save.ArenaTeam(save.Starter, save.AddMonster(4)));
        // The release point, 80 to the right of the row's centre, falls on slot 3. The member is
        // taken out and inserted there, so species 4 moves up from slot 1 to slot 0; a swap would
        // have given [0, 4, 0, 21, 0, 0].
        game.Drag(Slot(game, 0), StageDriver.PointOf(game.Find(Slots)) + new Vector2(80, 0));
        game.Settle();
        Assert.Equal([4, 0, 0, 21, 0, 0], Team(game));
        Assert.Equal(3, game.Player.Arena.listFMInfo.Single(member => member.monsterInfo.id_monster == 21).id_pos);

        // With equal start and end points this is a press held for 1.3 seconds, which has to count
        // as a hold and not as a tap that opens the chooser.
        game.Drag(Slot(game, 0), Slot(game, 0), seconds: 1.3);
        Assert.True(game.IsShown("UI_MonsterTips"));
        Assert.False(game.IsShown(Chooser));
    }

    [Fact]
    public void AMemberDraggedAwayAndBackStaysPutWithoutAPopupOrTheChooser()
    {
        using var game = OpenArena(save => save.ArenaTeam(save.Starter, save.AddMonster(4)));
        var team = game.Player.Arena.listMonster;
        // Both points are taken before the press, because Slot asserts that the cell can be
        // pressed, and a cell being dragged may have moved.
        var (home, away) = (Slot(game, 0), Slot(game, 2));

        game.Send(new PointerDown(home), new PointerMoved(away));
        game.Send(new PointerMoved(home));
        // This is longer than the 1.3 seconds that open the popup in the test above, so it is the
        // movement away and back that has to rule the popup out.
        game.Wait(1.5);
        game.Send(new PointerUp(home));
        game.Settle();

        Assert.False(game.IsShown("UI_MonsterTips") || game.IsShown(Chooser));
        Assert.Equal(team, game.Player.Arena.listMonster);
        Assert.Equal([21, 4, 0, 0, 0, 0], Team(game));
        Assert.Equal(home, Slot(game, 0));
    }

    [Fact]
    public void TwoOfOneSpeciesMayNotFight()
    {
        using var game = OpenArena(save => save.ArenaTeam(save.Starter, save.AddMonster(21)));
        game.Press("UI_Arena//ButtonFight");
        game.WaitForNotice("同种精灵只能上阵1只");
        Assert.False(game.IsShown("UI_Arena/NodeMatching"));
    }

    [Fact]
    public void MatchingEndsWhenCancelledOrAfterTwoMinutes()
    {
        using var game = OpenArena();
        game.Press("UI_Arena//ButtonFight");
        game.Wait(1.1);
        Assert.Equal("1", game.TextOf("UI_Arena/NodeMatching//TextTime"));
        game.Press("UI_Arena//ButtonCancel");
        // A search that went on after the cancel could still lead into a battle during these
        // seconds, which the state check would show.
        game.Wait(10);
        Assert.Equal(GameState.Game, game.State);

        game.Press("UI_Arena//ButtonFight");
        // The counter starts again from 0, although the cancelled search had reached 1.
        Assert.Equal("0", game.TextOf("UI_Arena/NodeMatching//TextTime"));
        game.Change(save => save.Player.ClearAlarm());
        // WaitUntil returns the seconds it waited, so the search has to end between 118.8 and
        // 119.2 seconds from here; the timeout of 130 leaves room to report a late end.
        Assert.Equal(119, game.WaitUntil(() => !game.IsShown("UI_Arena/NodeMatching"), timeout: 130), 0.2);
        game.WaitForNotice("寻找不到对手，请稍后再试");
    }

    [Fact]
    public void AWinLeadsBackToAHigherScoreAndPlace()
    {
        // A score of 20 gives place 28 before the fight. The win adds 30, so the score and its
        // maximum both read 50 and the place improves to 27.
        using var game = OpenArena(save => save.StarterAt(40).ArenaScore(20));
        game.Press("UI_Arena//PageMenu/2");
        Assert.Equal("28", game.TextOf($"{Pinned}/TextNum"));
        game.Press("UI_Arena//PageMenu/0");

        game.StartArenaBattle();
        Assert.False(game.IsShown("UI_Arena"));
        Assert.True(game.FightToTheEnd());
        game.LeaveBattle();
        game.Settle();

        Assert.Equal(("50", "50"), (game.TextOf("UI_Arena//TextScore"), game.TextOf("UI_Arena//TextScoreMax")));
        Assert.False(game.IsShown("UI_Arena/NodeMatching"));
        game.Press("UI_Arena//PageMenu/2");
        Assert.Equal(["27", game.Role.userName, "50"], game.TextsIn(Pinned));
    }

    [Fact]
    public void TrusteeshipFollowsTheServer()
    {
        using var game = OpenArena();
        game.Press("UI_Arena//PageMenu/1");
        // The order matters: a button is hidden once its state has been confirmed, so ButtonOn has
        // to be pressed before ButtonOff.
        foreach (var (button, state) in new[] { ("ButtonOn", "已开启"), ("ButtonOff", "已关闭") })
        {
            game.Press($"UI_Arena//{button}");
            game.Settle();
            Assert.Equal(state, game.TextOf("UI_Arena//TextState"));
            Assert.False(game.IsShown($"UI_Arena//{button}"));
        }
    }

    /// <summary>
    /// Here own is the zero-based place of the player, and pins lists the successive positions of
    /// the pinned row while scrolling down. Place 49 starts below the view, passes through it while
    /// the pin is hidden, and ends above it. Place 0 keeps the pin at the top throughout, place 99
    /// and an unranked player (-1) keep it at the bottom.
    /// </summary>
    [Theory]
    [InlineData(0, "top")]
    [InlineData(49, "bottom hidden top")]
    [InlineData(99, "bottom")]
    [InlineData(-1, "bottom")]
    public void AHundredRanksScrollThroughTenRowsWithTheOwnRowPinned(int own, string pins)
    {
        using var game = OpenRanks(count: 100, own);
        var view = game.Find<ScrollView>("UI_Arena//ScrollViewRank");
        var (names, seen) = (new HashSet<string>(), new List<string>());
        for (var turn = 0; turn < 200; turn++)
        {
            // The row count is checked on each turn, because the hundred entries have to be shown
            // by reusing ten rows. The names differ by place, so a hundred distinct ones prove
            // that no entry was skipped.
            Assert.Equal(10, view.Content.ChildCount);
            names.UnionWith(game.FindAll("ScrollViewRank//TextName").Select(label => label.Get<Label>().Text));
            var pin = !game.IsShown(Pinned) ? "hidden" : game.Find(Pinned).Rect.Position.Y > 0 ? "top" : "bottom";
            // Records changes only: the last entry is null at first, so the first position is
            // added, and repeats of the same position are dropped.
            if (seen.LastOrDefault() != pin)
                seen.Add(pin);
            game.Wheel("UI_Arena//ScrollViewRank", -1);
        }

        Assert.Equal(100, names.Count);
        Assert.Equal(pins, string.Join(' ', seen));
        Assert.Equal(own < 0 ? "100+" : $"{own + 1}", game.Find(Pinned).Find<Label>("TextNum").Text);
    }

    [Fact]
    public void RowsWithoutAnEntryAreHiddenUntilALongerListComes()
    {
        using var game = OpenRanks(count: 3, own: 1);
        // FindAll passes over hidden nodes, so a count of three means that the other seven rows
        // are hidden.
        Assert.Equal(3, game.FindAll("ScrollViewRank//ImageNum").Count());
        Assert.Equal(3, game.FindAll("ScrollViewRank//TextName").Count());

        game.Press("UI_Arena//ButtonClose");
        game.Press("UI_Game//ButtonArena");
        game.Settle();
        Assert.Equal(10, game.FindAll("ScrollViewRank//TextName").Count());
    }

    [Fact]
    public void AReorderThatTheServerRefusesIsUndoneByTheNextRedraw()
    {
        using var game = OpenArena(save => save.ArenaTeam(save.Starter, save.AddMonster(4)));
        // Changes the id in the client's copy alone, so the drag sends a team with a monster that
        // the server does not know, and the server refuses it.
        game.Role.listMonsterInfo[1].id = 999;
        game.Log.Allow("客户端收到，更换队伍成员失败");

        game.Drag(Slot(game, 0), Slot(game, 1));
        game.Settle();
        game.Log.Expect("客户端收到，更换队伍成员失败");
        Assert.Equal([4, 21, 0, 0, 0, 0], Team(game));

        // The refusal leaves the dragged order on display. Pressing the page tab redraws the cells
        // from the team list, which did not change.
        game.Press("UI_Arena//PageMenu/0");
        Assert.Equal([21, 4, 0, 0, 0, 0], Team(game));
    }

    internal static GameDriver OpenArena(Action<Save>? prepare = null)
    {
        var game = GameDriver.InWorld(prepare);
        game.Press("UI_Game//ButtonArena");
        game.Settle();
        return game;
    }

    static GameDriver OpenRanks(int count, int own)
    {
        var game = OpenArena();
        game.Press("UI_Arena//PageMenu/2");
        // For count 3 and own 1 the ids are 5000, the player's own and 5002. An own of -1 matches
        // no place, which leaves the player unranked.
        var ranks = Enumerable.Range(0, count).Select(place =>
            new ArenaRankInfo { id_info = place == own ? game.Role.id : 5000 + place, name = $"旅人{place}" });
        var reply = new GetRankInfo_S2C();
        reply.listRankData.AddRange(ranks.Select(rank => rank.InfoToString()));
        game.Change(save => save.Player.Send(reply));
        return game;
    }

    /// <summary>Where to press a slot; fails if something would take the press from it.</summary>
    internal static Vector2 Slot(GameDriver game, int slot)
    {
        var cell = game.Find<TeamRow>(Slots).Cells[slot].Node;
        Assert.True(StageDriver.CanPress(cell), $"slot {slot} cannot be pressed");
        return StageDriver.PointOf(cell);
    }

    /// <summary>
    /// Species in slot order, with 0 for an empty slot: the starter alone reads [21, 0, 0, 0, 0,
    /// 0].
    /// </summary>
    internal static IEnumerable<int> Team(GameDriver game) =>
        game.Find<TeamRow>(Slots).Cells.Select(cell => cell.monsterInfo?.id_monster ?? 0);

    /// <summary>Opens a slot's chooser, taps those candidates one at a time, and leaves by the button.</summary>
    internal static void Choose(GameDriver game, int slot, string button, params int[] candidates)
    {
        game.Click(Slot(game, slot));
        foreach (var candidate in candidates)
        {
            // Keeps the taps apart. The cells are looked up again for each tap, so a candidate's
            // index counts them as they stand at that moment.
            game.Wait(0.5);
            game.Press(game.FindAll($"{Chooser}//Item_ChooseMonster").ElementAt(candidate));
        }
        game.Press($"{Chooser}//{button}");
        game.Settle();
    }
}
