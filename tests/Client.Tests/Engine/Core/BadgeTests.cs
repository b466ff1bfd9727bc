/*
 * Checks the tree of badge counts, whose nodes are addressed by paths such as main_bag_5. Counts
 * are set on leaves and summed into their parents, and views hear of them through callbacks. Tell
 * records each callback as name=count, which makes the order of the notices testable. The last
 * test fills the game's own state and lets the Update methods work out the counts.
 */
namespace Client.Tests;

public sealed class BadgeTests : IDisposable
{
    readonly ScreenDriver screen = new();
    readonly List<string> told = [];

    static RedPointSystem Badges => RedPointSystem.Instance;

    public void Dispose() => screen.Dispose();

    void Tell(RedPointNode node) => told.Add($"{node.nodeName}={node.pointNum}");

    [Fact]
    public void ALeafAlwaysTellsItsViewAndAParentOnlyWhenItsSumChanges()
    {
        Badges.SetRedPointNodeCallBack("main_bag", Tell);
        // This node is not in the tree yet. No "6=" entry is expected below, so a callback set too
        // early is not kept for later.
        Badges.SetRedPointNodeCallBack("main_bag_6", Tell);
        Badges.AddNewRedPointToTree("main_bag_5", Tell);
        Badges.AddNewRedPointToTree("main_bag_6");

        Badges.SetInvoke("main_bag_5", 1);
        Badges.SetInvoke("main_bag_5", 1);
        Badges.SetInvoke("main_bag_6", 2);
        Badges.RemoveRedPointNodeCallBack("main_bag");
        Badges.SetInvoke("main_bag_6", 0);

        // The zeros are told before any count is set. The first SetInvoke gives 5=1 and bag=1; its
        // repeat tells only the leaf, as the sum stays 1. Setting 6 to 2 makes the sum 3. The last
        // change is silent because the bag's callback is gone.
        Assert.Equal(["bag=0", "5=0", "5=1", "bag=1", "5=1", "bag=3"], told);
    }

    [Fact]
    public void WrongPathsAreLoggedAndChangeNothing()
    {
        Badges.AddNewRedPointToTree("main_bag_5");
        Badges.AddNewRedPointToTree("other_bag_6");
        // main_bag has a child, so it is no leaf: its count is refused and stays 0.
        Badges.SetInvoke("main_bag", 4);

        Assert.Equal((0, 0), (Badges.GetInvoke("main_bag"), Badges.GetInvoke("main")));
        Assert.Null(Badges.GetRedPointNode("main_bag_6"));
        screen.Log.Expect("RedPointTree Root Node Error:other");
        screen.Log.Expect("Error, 红点数量只能设置叶子节点 bag");
        screen.Log.Expect("Error, 红点系统: 不知道为什么没找到该节点main");
    }

    [Fact]
    public void ARemovedBranchTakesItsCountAlong()
    {
        Badges.AddNewRedPointToTree("main_monster_7_star_starUp");
        Badges.SetInvoke("main_monster_7_star_starUp", 1);

        // Removes a node two levels above the leaf that holds the count, so the sum in
        // main_monster must drop from 1 to 0.
        Badges.RemoveRedPointFromTree("main_monster_7");

        Assert.Equal((0, null), (Badges.GetInvoke("main_monster"), Badges.GetRedPointNode("main_monster_7")));
    }

    [Fact]
    public void BadgesFollowTheBagTheMissionsAndTheArenaTeam()
    {
        var game = GameModule.Instance;
        var food = JsonModule.Instance.listItemInfoJson.First(row => row.itemType == 41);
        var monster = new MonsterInfo();
        monster.Init(7, 1, 1, 1, 2, MonsterRandomAttrType.Wild);
        game.arenaInfo.listFMInfo.Add(new(monster, 0));
        game.roleInfo.listItemInfo.AddRange(new(food.id, 99), new() { id = 5, infoJson = new() { redPoint = 1 } });
        // Two missions give a count of 1, so only one of the two states earns a badge.
        game.missionInfo.listMissionItemInfo = [new() { id = 3, state = 2 }, new() { id = 4, state = 3 }];
        Assert.Equal([1, 1, 1], Recount());

        // The monster stays in the arena team, yet its badge must go too: it depends on what the
        // bag holds.
        game.roleInfo.listItemInfo.Clear();
        game.missionInfo.listMissionItemInfo.Clear();
        Assert.Equal([0, 0, 0], Recount());

        // Counts are worked out only when asked for, so all three updates run before reading. The
        // results stand in the order bag, mission, monster.
        static int[] Recount()
        {
            Badges.UpdateBagRedPoint();
            Badges.UpdateMissionRedPoint();
            Badges.UpdateAllMonsterRedPoint();
            return Array.ConvertAll(["main_bag_5", "main_mission", "main_monster_7_info"], Badges.GetInvoke);
        }
    }
}
