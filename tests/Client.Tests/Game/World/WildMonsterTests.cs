/*
 * Watches the groups of wild monsters: how they are drawn, roam, chase, start battles, and empty
 * when the avatar is far away. Most tests work on the group nearest to Pasture, found through
 * Group. LoneMonster and LeaveOnly redraw the groups so that only a known number of monsters
 * remains, and the tests then rely on the rest that new monsters take before they move.
 */
namespace Client.Tests;

public sealed class WildMonsterTests
{
    /// <summary>The middle of a group on open ground, north of the village.</summary>
    static readonly Vector3 Pasture = new(66, 9, 77);

    static MonsterGroupController Group => MonsterGroupModule.Instance.GetNearMGCtrl(Pasture)!;

    /// <summary>
    /// The last number of an entry is its weight: 3, 0 and 1 share 400 monsters as 300, 0 and 100.
    /// When the weights add up to nothing, none is drawn.
    /// </summary>
    [Theory]
    [InlineData("4_2_3|7_2_0|13_2_1", 300, 0, 100)]
    [InlineData("4_2_0", 0, 0, 0)]
    [InlineData("", 0, 0, 0)]
    public void AGroupDrawsItsMonstersByWeight(string entries, int lambs, int finches, int hedgehogs)
    {
        using var game = GameDriver.InWorld();
        Group.mgInfo.num = 400;
        Group.mgInfo.SetListMGMonsterInfo(entries);

        Group.ShowListGameMonster();

        // The draw is random, so a quarter either way is allowed: 225 to 375 for 300. An expected
        // zero leaves no tolerance at all.
        foreach (var (species, expected) in new[] { (4, lambs), (7, finches), (13, hedgehogs) })
            Assert.Equal(expected, Group.listGMCtrl.Count(monster => monster.id_monster == species), expected / 4.0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheyRoamTheirOwnGroundExceptInATestBuild(bool isTest)
    {
        using var game = GameDriver.InWorld(settings: new() { isTest = isTest });

        for (var second = 0; second < 60; second++)
        {
            game.Wait(1);
            foreach (var group in GameMapController.Instance.listMGCtrl)
            {
                Assert.All(group.listGMCtrl, monster =>
                {
                    Assert.True(group.mlInfo!.IsWalkable(Cell.Nearest(monster.Node.Position)));
                    // The local position is measured from the group's middle, so its length is the
                    // distance strayed.
                    Assert.InRange(monster.Node.LocalPosition.Length(), 0, 1.5f * group.mgInfo.radius);
                });
            }
        }
        // In a test build every monster must still be in the middle; in a normal one a single
        // monster that has moved is enough.
        Assert.Equal(isTest, game.WildMonsters.TrueForAll(monster => monster.Node.LocalPosition == Vector3.Zero));
    }

    [Fact]
    public void AChaseIsGivenUpWhenTheAvatarOutrunsIt()
    {
        using var game = GameDriver.InWorld(save => save.At(1, Pasture + new Vector3(3, 0, -1)));
        var monster = LoneMonster();

        game.HoldKeys(0.7, Key.A);
        // The walk of 0.7 seconds and this limit of 0.3 fill the second for which a new monster
        // rests at least, so a movement seen here is the chase and not roaming.
        game.WaitUntil(() => monster.curState == RoleState.MoveGO, timeout: 0.3);
        game.HoldKeys(2.2, Key.D);

        Assert.Equal((true, GameState.Game), (monster.isMoveBack, game.State));
        game.WaitUntil(() => !monster.isMoveBack);
    }

    [Fact]
    public void OfSeveralThatCatchTheAvatarOneStartsTheBattleAndLeavesItsGroup()
    {
        using var game = GameDriver.InWorld(save => save.At(1, Pasture + new Vector3(3, 0, 0)));
        // All four rest at the same spot, so the avatar comes within reach of them together.
        LeaveOnly(monsters: 4);

        game.HoldKeys(0.7, Key.A);
        game.WaitForState(GameState.Fighting);

        Assert.NotNull(game.Player.Battle);
        // LeaveOnly set num to 4, so three must remain: the others neither start battles of their
        // own nor vanish.
        Assert.Equal(Group.mgInfo.num - 1, Group.listGMCtrl.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoneAttacksDuringATalkOrAcrossTerraces(bool isTalking)
    {
        using var game = GameDriver.InWorld();
        GameController.Instance.ChangeNpcTalking(isTalking);

        // Each case has one obstacle only: during the talk the monster stands at the avatar's
        // height, and without a talk it stands 0.1 higher. The wait stays below its second of
        // rest, so it does not wander off.
        LoneMonster().Node.Position = game.AvatarPosition + new Vector3(0.1f, isTalking ? 0 : 0.1f, 0);
        game.Wait(0.9);

        Assert.Equal(GameState.Game, game.State);
    }

    [Fact]
    public void AFarGroupIsEmptiedAndDrawnAfreshWhenTheAvatarReturns()
    {
        using var game = GameDriver.InWorld();
        var start = game.AvatarPosition;

        game.Avatar.SetPos(new(0, 10, 0));
        game.Wait(0.5);
        // Covers the monsters of all groups on the map, not just those of Group.
        Assert.Empty(game.WildMonsters);

        game.Avatar.SetPos(start);
        game.Wait(0.5);
        Assert.Equal(Group.mgInfo.num, Group.listGMCtrl.Count);
    }

    /// <summary>Leaves the group one new monster, which rests in its middle for a second at least.</summary>
    static GameMonsterController LoneMonster() => LeaveOnly(monsters: 1)[0];

    static IReadOnlyList<GameMonsterController> LeaveOnly(int monsters)
    {
        foreach (var group in GameMapController.Instance.listMGCtrl)
        {
            // The number takes effect only at the next draw, so each group is redrawn at once; a
            // num of zero empties it.
            group.mgInfo.num = group == Group ? monsters : 0;
            group.ShowListGameMonster();
        }
        // This is the group's own list and not a copy, so it changes as monsters leave.
        return Group.listGMCtrl;
    }
}
