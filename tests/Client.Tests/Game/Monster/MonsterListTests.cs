/*
 * Plays the list side of the monster window: sorting, selection, scrolling, the turning model,
 * badges and the way in from a mission. MonsterScreen supplies Open, Select, Selected and Listed,
 * so a test reads both the chosen monster and the displayed order from the live cells. The arena
 * team's starter leads the list, which is why index 0 means Rabbit and added monsters follow it.
 */
using static Client.Tests.MonsterScreen;
using static Stage.InputEvent;

namespace Client.Tests;

public sealed class MonsterListTests
{
    [Fact]
    public void TheArenaTeamLeadsInEveryOrderAndTheSelectionFollowsItsMonster()
    {
        // The values are chosen so that the orders differ: Lamb has the highest level, Finch the
        // most stars and talent, and Stag more talent than Lamb but the lowest level and star.
        using var game = Open(save =>
        {
            save.AddMonster(Lamb, level: 30, star: 4).attr = new();
            save.AddMonster(Finch, level: 29, star: 15).attr = new() { hp = 31 };
            save.AddMonster(Stag, level: 2, star: 1).attr = new() { hp = 20 };
        });
        // Index 1 is Lamb in the initial order by level; the selection must stay with it when its
        // position changes.
        game.Select(1);

        (string Label, int[] Species)[] orders =
        [
            ("按等级排列", [Rabbit, Lamb, Finch, Stag]),
            ("按阶级排列", [Rabbit, Finch, Lamb, Stag]),
            ("按种族值排列", [Rabbit, Stag, Finch, Lamb]),
            ("按个体值排列", [Rabbit, Finch, Stag, Lamb]),
        ];
        foreach (var (mode, (label, species)) in orders.Index())
        {
            Assert.Equal(label, game.TextOf("NodeMonsterCount/Button"));
            Assert.Equal(species, game.Listed.Select(monster => monster.id_monster));
            Assert.Equal(Lamb, game.Selected.id_monster);
            // The highlight must sit on the cell that now holds the selected monster, not on the
            // cell that was pressed.
            Assert.Same(game.Selected, game.Find("ImageSelect").TryGetAbove<Item_UIMonster>()!.itemSc.monsterInfo);
            game.Press("NodeMonsterCount/Button");
            // The stored mode is the one just switched to, and it wraps round: after mode 3 comes
            // 0.
            Assert.Equal($"{(mode + 1) % 4}", PlayerPrefsModule.Instance.GetValue("monsterSort"));
        }
    }

    [Fact]
    public void ThirtyAreListedAndTheArrowsKeepTheSelectionInView()
    {
        using var game = Open(save =>
        {
            save.Player.Role.count_monster = 40;
            // With the starter these make 32 monsters, two more than the list displays, while the
            // counter still shows them all.
            for (var level = 1; level <= 31; level++)
                save.AddMonster(Lamb, level);
        });
        Assert.Equal("32/40", game.TextOf("NodeMonsterCount/TextCount"));

        // The first monster is already selected, so the left arrow has nowhere to go and must not
        // wrap round.
        game.Press("UI_Monster/ButtonLeft");
        Assert.Equal(Rabbit, game.Selected.id_monster);
        // More presses than the 29 steps needed, to prove that the arrow stops at the last listed
        // monster.
        for (var step = 0; step < 32; step++)
            game.Press("UI_Monster/ButtonRight");

        Assert.Same(game.Listed[29], game.Selected);
        Assert.Equal(Lamb, Camera3DObjectController.Instance.curId_monster);
        // The visible height equals the full height only if the list has scrolled the highlight
        // entirely into view.
        Assert.Equal(game.Find("ImageSelect").Rect.Height, Canvas.VisiblePart(game.Find("ImageSelect")).Height, 0.1);
    }

    [Fact]
    public void TheModelSwingsByItselfAndTurnsUnderTheRightButton()
    {
        using var game = Open();
        var preview = Camera3DObjectController.Instance;
        var yaws = new HashSet<int>();
        // Three looks, half a second apart, must see at least two different whole degrees.
        for (var look = 0; look < 3; look++, game.Wait(0.5))
            yaws.Add((int)preview.modelGO!.LocalEuler.Y);
        Assert.True(yaws.Count > 1);

        // The offset from the centre, not the position alone, shows whether the view has moved
        // round the model.
        var side = preview.Node.Position - preview.cenObj.Position;
        var picture = StageDriver.PointOf(game.Find("UI_Monster//NodeMonster/RawImage"));
        // The pointer has to be over the picture when the button goes down; the move of 300 that
        // follows is the drag.
        game.Send(new PointerMoved(picture), new SecondaryButton(IsHeld: true));
        game.Send(new PointerMoved(picture + new Vector2(300, 0)));
        game.Send(new SecondaryButton(IsHeld: false));
        Assert.NotEqual(side, preview.Node.Position - preview.cenObj.Position);
    }

    [Fact]
    public void ItReopensOnTheSameMonsterAndLeavesTheMainScreensBadgeAlive()
    {
        using var game = Open(save => save.AddMonster(Lamb));
        game.Select(1);
        // With two monsters this cell is empty, and pressing it must leave Lamb selected.
        game.Select(2);
        game.Press("UI_Monster//ButtonClose");

        // Given while the window is closed: the main screen's badge must still react after the
        // monster window has gone.
        game.Change(save => save.Give(20043, 1));
        Assert.True(game.IsShown("UI_Game//ButtonMonster/RedPoint"));

        game.Press("UI_Game//ButtonMonster");
        Assert.Equal(Lamb, game.Selected.id_monster);
        Assert.Single(game.FindAll("ImageSelect"));
    }

    [Fact]
    public void BadgesBelongToTheSelectedMonsterOnly()
    {
        using var game = Open(save => save.AddMonster(Lamb));
        string[] badges = ["UI_Monster//PageMenu/0/RedPoint", "ButtonLevelUp/RedPoint"];

        game.Select(1);
        // The badges would show for the starter, but Lamb is selected, so they stay hidden until
        // index 0 is chosen.
        game.Change(save => save.Give(20043, 1));
        Assert.DoesNotContain(badges, game.IsShown);

        game.Select(0);
        Assert.All(badges, badge => Assert.True(game.IsShown(badge)));
    }

    [Theory]
    [InlineData(MissionType.MonsterExp, "NodeInfo")]
    [InlineData(MissionType.Refresh_MonsterAttr, "NodeAttr")]
    public void AMissionLeadsToItsPage(MissionType type, string page)
    {
        using var game = Open();
        // Leaves another page open, so that the mission has to switch pages and cannot pass on the
        // default one.
        game.OpenTab(RaceTab);
        game.Press("UI_Monster//ButtonClose");

        GameController.Instance.GoByMissionType(type, 0);

        Assert.True(game.IsShown($"UI_Monster//NodeRightPanel/{page}"));
    }
}
