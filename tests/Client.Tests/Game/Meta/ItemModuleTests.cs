/*
 * Checks the item rules directly, without driving a screen. Inventories are written as text, with
 * entries of id_count or id_count_content joined by a bar; Items reads such a text and Text writes
 * it back for comparison. The cases cover parsing, changing counts, merging lists, using items on
 * monsters, readiness for a level or star, and arena chests. Most rules alter the list they are
 * given, so tests compare both the returned value and the list afterwards.
 */
namespace Client.Tests;

public sealed class ItemModuleTests : RuleTests
{
    /// <summary>
    /// Empty entries are skipped. In the last case 20111 has too few fields, 20111_2_a_b has too
    /// many and 404 is no known item, so nothing remains.
    /// </summary>
    [Theory]
    [InlineData("1_5||20111_2", "1_5|20111_2")]
    [InlineData("81_1_0,1", "81_1_0,1")]
    [InlineData("20111|20111_2_a_b|404_1", "")]
    public void A_list_keeps_only_entries_that_name_an_item(string text, string kept) =>
        Assert.Equal(kept, Text(Items(text)));

    /// <summary>
    /// The whole text has to be read before the bag is replaced: 1_7 is valid, yet the bag keeps
    /// 1_5. A number too large for an int also has to surface as a FormatException, not as an
    /// OverflowException.
    /// </summary>
    [Theory]
    [InlineData("1_7|1_x")]
    [InlineData("1_99999999999")]
    public void A_bad_number_leaves_the_inventory_alone(string text)
    {
        var bag = Items("1_5");
        Assert.Throws<FormatException>(() => ItemModule.SetListItemInfo(bag, text));
        Assert.Equal("1_5", Text(bag));
    }

    /// <summary>
    /// Sand stops at 999999, even when 2000000 arrive at once, while gold passes that mark and
    /// stops at the largest int instead of wrapping. A chest starts a second stack rather than
    /// joining the first. Taking more than is held changes nothing unless canNegative is set, which
    /// also keeps a stack at 0 instead of removing it. A change of 0 succeeds without adding a
    /// stack.
    /// </summary>
    [Theory]
    [InlineData("20111_999990", Sand, 20, false, true, "20111_999999")]
    [InlineData("", Sand, 2000000, false, true, "20111_999999")]
    [InlineData("1_999990", Gold, 20, false, true, "1_1000010")]
    [InlineData("1_2147483647", Gold, 1, false, true, "1_2147483647")]
    [InlineData("81_2", Chest, 2, false, true, "81_2|81_2")]
    [InlineData("20111_3", Sand, -5, false, false, "20111_3")]
    [InlineData("20111_3", Sand, -3, false, true, "")]
    [InlineData("20111_3", Sand, -3, true, true, "20111_0")]
    [InlineData("", Sand, -1, false, false, "")]
    [InlineData("", Sand, -2, true, true, "20111_-2")]
    [InlineData("", Sand, 0, false, true, "")]
    [InlineData("", 404, 1, false, false, "")]
    public void Counts_change_within_their_limits(
        string before, int id, int change, bool canNegative, bool done, string after)
    {
        var bag = Items(before);
        // Tuple elements are evaluated from left to right, so Text(bag) sees the bag after the
        // change.
        Assert.Equal((done, after), (ItemModule.ChangeOneItem(bag, id, change, "", canNegative), Text(bag)));
    }

    [Fact]
    public void Lists_merge_patch_and_shed_their_repeats()
    {
        var bag = Items("1_5|41_1");
        // Gold cannot pay 9 out of 5, so the result is false, but the other entries are still
        // applied and the bag becomes 1_5|41_3|51_1.
        Assert.False(ItemModule.ChangeItem(bag, Items("1_-9|41_2|51_1")));
        // This sets counts instead of adding to them: 51 becomes 7, not 8, a 0 removes gold, and a
        // 0 for the absent 42 adds nothing.
        ItemModule.SetAnyItemInfo(bag, "1_0|51_7|61_1|42_0");
        Assert.Equal("41_3|51_7|61_1", Text(bag));

        bag = Items("1_5|81_1|81_2|1_6|81_3|81_4|81_5");
        // Of an ordinary item the first stack is kept, so 1_6 goes. Chests may repeat up to four
        // times, so the fifth goes too.
        Assert.True(ItemModule.CheckItemRepeat(bag));
        Assert.Equal("1_5|81_1|81_2|81_3|81_4", Text(bag));
    }

    /// <summary>
    /// A request beyond the stack, a negative one, or one naming an item that gives no experience
    /// is refused as a whole, even if a valid entry follows. On success the monster is healed fully
    /// and remembers the three items spent.
    /// </summary>
    [Theory]
    [InlineData("41_9", 3, "41_6|51_1")] // the third fruit reaches the star's level cap
    [InlineData("41_10", 0, "41_9|51_1")]
    [InlineData("41_-4", 0, "41_9|51_1")]
    [InlineData("51_1|41_1", 0, "41_9|51_1")]
    public void Experience_items_are_used_only_while_they_help(string request, int used, string left)
    {
        var (bag, monster) = (Items("41_9|51_1"), Monster("id_quality:1#level:5#curHp:1"));
        Assert.Equal(used > 0, ItemModule.UseItem_MonsterExp(bag, monster, request, out var count));
        Assert.Equal((used, left), (count, Text(bag)));
        Assert.Equal(
            used > 0 ? (6, monster.maxHp, "41_3") : (5, 1, ""),
            (monster.level, monster.curHp, Text(monster.listDecReward)));
    }

    [Fact]
    public void Naming_an_item_twice_does_not_use_it_twice()
    {
        var (bag, monster) = (Items("51_2"), Monster("curHp:1"));
        // The two entries ask for four in total while two are held. Those two raise the health
        // from 1 to 21 and empty the stack.
        Assert.True(ItemModule.UseItem_MonsterHp(bag, monster, "51_2|51_2"));
        Assert.Equal((21, ""), (monster.curHp, Text(bag)));
    }

    [Theory]
    [InlineData(Tea, 1, true)]
    [InlineData(Tea, 0, false)]
    [InlineData(Bell, 46, true)]
    [InlineData(Fruit, 1, false)]
    public void Only_a_revive_works_on_the_fainted(int item, int hp, bool allowed) =>
        Assert.Equal(allowed, ItemModule.FightMonsterCanUseItem(Monster($"curHp:{hp}"), new(item, 1)));

    /// <summary>
    /// The first two cases sit on the border: three of 41 and one of 42 give 300 + 1000 = 1300,
    /// which covers 1331 from 31 but not from 30. Lacking nothing is not enough either, as the
    /// empty bag at 1331 shows.
    /// </summary>
    [Theory]
    [InlineData("41_3|42_1", "exp:31", true)]
    [InlineData("41_3|42_1", "exp:30", false)]
    [InlineData("", "exp:1331", false)]
    [InlineData("42_99", "level:20", false)]
    public void A_level_up_is_ready_when_the_bag_covers_it(string bag, string monster, bool ready) =>
        Assert.Equal(ready, ItemModule.CheckFullItemToMonsterLevelUp(Items(bag), Monster(monster)));

    [Theory]
    [InlineData("20111_3", "", 2, true)]
    [InlineData("20111_2", "", 2, false)]
    [InlineData("20111_3", "2_0", 2, false)] // the second material fights in the arena
    [InlineData("20111_3", "", 3, false)] // there is no higher star
    public void A_star_up_is_ready_with_its_items_and_free_monsters(string bag, string arenaTeam, int star, bool ready)
    {
        using var scene = Scene.Begin();
        List<MonsterInfo> owned = [Monster($"id_quality:{star}"), Monster("id:2"), Monster($"id:3#id_monster:{Fiery}")];
        // The star check takes the arena team from GameModule, so the team has to be set in the
        // scene before the check runs; its text names monsters by id from the owned list.
        Scene.Root.Add<GameModule>().arenaInfo.ChangeListFMByStr(arenaTeam, owned);
        Assert.Equal(ready, ItemModule.CheckFullItemToMonsterStarUp(Items(bag), owned, owned[0]));
    }

    [Fact]
    public void Costs_and_worth_come_from_the_tables()
    {
        Assert.Equal("1_200|20111_13", Text(ItemModule.GetItemInfoByMonsterStar(3)));
        // Item 42 is worth 1000 and 41 is worth 100, so 2399 gives two and three of them, and the
        // remaining 99 is lost.
        Assert.Equal("42_2|41_3", Text(ItemModule.GetListItemInfoByMonsterExp(2399)));
        Assert.Equal("经验\n+100", new ItemInfo(Fruit, 1).GetContentString());
    }

    [Fact]
    public void A_chest_keeps_its_state_and_grade_in_its_stack()
    {
        var chest = new ArenaBoxInfo();
        chest.Init(0, new("81_1_1,4"));
        chest.SetState(ArenaBoxState.state_unlock);
        // The content 1,4 holds the state and then the grade. Setting the state rewrites the first
        // number to 2, and the grade counts from 0, so 4 is shown as the fifth.
        Assert.Equal(
            ("2,4", "5阶竞技场", "1.50小时"), (chest.itemInfo.content, chest.GetStrTextGrade(), chest.GetStrUnlockTime()));
        Assert.Equal("1_600|42_3|20111_22", Text(chest.GetListReward()));
    }
}
