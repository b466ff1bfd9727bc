/*
 * Checks the rules of monster data without any screen: reading records, merging them into a role,
 * statuses, skills, rewards and team slots. A record is text in which # separates the fields, a
 * colon follows each key and _ splits lists; the helpers inherited from RuleTests build monsters
 * from it and watch the log. Many tests reuse one monster across several steps, so the order of
 * calls within a test matters.
 */
namespace Client.Tests;

public sealed class MonsterInfoTests : RuleTests
{
    const string Stopped = "Error, MonsterInfo读数据有误, value = ";

    [Fact]
    public void Reading_derives_what_the_record_does_not_carry()
    {
        // The record says maxHp 5 and gives no curHp, yet both come out as 50, since they are
        // derived after reading. Five attribute values instead of six count as none, hence the sum
        // 0.
        var monster = Monster($"id_monster:{Fiery}#maxHp:5#state_data:1_3_9#attribute:31_31_31_31_31");
        Assert.Equal((50, 50, 0f), (monster.maxHp, monster.curHp, monster.GetSumAttr()));
        Assert.Equal((MonsterState.Fight, 3), (monster.state, monster.num_state));
        Assert.Equal([0, 0.25f, 2, 1, 1, 1, 1, 1, 1, 1, 1], monster.listDefNature);
        Assert.Equal([Tackle, -1, -1, -1], monster.listSkillInfo.Select(slot => slot.id));
        Assert.Equal("<color=#F00>焰</color>  <color=#00F>泉</color>  ", monster.NatureToShowString());
        // A curHp that the record does carry is kept as it stands.
        Assert.Equal(999, Monster("curHp:999").curHp);
    }

    /// <summary>
    /// Each fault stops the reading in its own way: text where a number belongs, five skills for
    /// four slots, a damaged reward, and a species missing from the table.
    /// </summary>
    [Theory]
    [InlineData("level:x")]
    [InlineData("id_skills:-1_-1_-1_-1_-1")]
    [InlineData("decompose_reward:1_x")]
    [InlineData("id_monster:404")]
    public void A_stopped_reading_derives_nothing(string fault)
    {
        Logged.Allow("");
        var monster = Monster(fault);
        Logged.Expect(Stopped);
        // Health keeps its values from before the derivation, instead of becoming equal to a
        // computed maximum.
        Assert.Equal((-1, 100), (monster.curHp, monster.maxHp));
    }

    [Fact]
    public void Merging_updates_in_place_appends_removes_and_skips_what_is_damaged()
    {
        Logged.Allow("");
        var role =
            new RoleInfo { listMonsterInfo = [Monster("id:1"), Monster("id:2"), Monster("id:3"), Monster("id:4")] };
        // Puts monster 1 into slot 0; a pair is the monster's id and then its slot.
        role.SetListFM("1_0");
        // Monster 1 is updated, and 9 is appended at the end although it comes first. State 3
        // removes 2, and also 3, whose damage comes after the state. Monster 4 keeps level 10
        // because its record is damaged, even though level 20 was read before the fault. Unknown
        // species 404 is skipped, and removing the absent 8 adds nothing.
        MonsterModule.UpdateListMonsterInfo(role,
        [
            "id:9#id_monster:5", "id:1#id_monster:5#level:11", "id:2#id_monster:5#state_data:3_0",
            "id:3#state_data:3_0#level:x",
            "id:4#id_monster:5#level:20#exp:x", "id:7#id_monster:404", "id:8#id_monster:5#state_data:3_0",
        ]);
        Assert.Equal([(1, 11), (4, 10), (9, 1)], role.listMonsterInfo.Select(monster => (monster.id, monster.level)));
        // The team sees level 11 because the monster object was updated, not replaced.
        Assert.Equal(11, role.listFightMonsterInfo[0].monsterInfo.level);
    }

    [Fact]
    public void A_monster_holds_one_status_beside_confusion()
    {
        var monster = Monster("listAbState:1,3");
        bool Change(int id, int num, bool isAdd) => monster.ChangeAbState(new() { id = id, num = num }, isAdd);

        // The calls run from left to right on one monster that already has status 1. Status 3 is
        // refused beside it, while 7 may join. Repeating 7 returns false but still raises its
        // count to 4, whereas repeating 1 leaves its count at 3.
        Assert.Equal(
            [false, false, false, true, false],
            [Change(0, 1, true), Change(1, 5, true), Change(3, 2, true), Change(7, 2, true), Change(7, 4, true)]);
        Assert.Contains("#listAbState:1,3_7,4#", monster.InfoToString());

        var owned = Monster();
        // Copying the state back carries over status 1 but drops 7.
        owned.SycnMonsterInfo(monster);
        Assert.Contains("#listAbState:1,3#", owned.InfoToString());
        // Removal reports whether the status was there: 7 was, 5 was not.
        Assert.Equal([true, false], [Change(7, 0, false), Change(5, 0, false)]);
    }

    [Fact]
    public void A_new_monster_knows_the_skills_of_its_level_and_returns_half_of_its_last_star()
    {
        var monster = new MonsterInfo();
        monster.Init(3, Plain, 77, level: 5, star: 2, MonsterRandomAttrType.Wild);
        // Sorted, because the order in which the two skills fill their slots is not part of the
        // rule.
        Assert.Equal([Tackle, Lullaby], monster.listSkillInfo.Take(2).Select(slot => slot.id).Order());
        Assert.Equal(
            (2, monster.maxHp, "20111_2"), (monster.GetNullSkillIndex(), monster.curHp, Text(monster.listDecReward)));

        // Asking for 200 ends at level 100, and one more skill has filled the third slot, so the
        // first free index moves from 2 to 3.
        monster.InitByUpMonster(200);
        Assert.Equal((100, 3, 3), (monster.level, monster.id_quality, monster.GetNullSkillIndex()));
    }

    /// <summary>
    /// Four values of 31 make 124. With 25 the sum is 149 and adds nothing; with 26 it reaches 150
    /// and adds one 20112. The stored reward list must stay the same in both cases.
    /// </summary>
    [Theory]
    [InlineData(25, "20111_2")]
    [InlineData(26, "20111_2|20112_1")]
    public void Talent_adds_to_the_shown_reward_only(int fifthValue, string shown)
    {
        var monster = Monster($"attribute:31_31_31_31_{fifthValue}_0#decompose_reward:20111_2");
        Assert.Equal((shown, "20111_2"), (Text(monster.GetDecomposReward()), Text(monster.listDecReward)));
    }

    [Fact]
    public void The_automatic_choice_takes_the_hardest_hit_or_the_fallback()
    {
        var enemy = new FightMonsterInfo(Monster(), 0);
        Assert.Equal(Ember, Monster($"id_skills:{Lullaby}_{Tackle}_{Ember}").GetAttSkillInfo(enemy).id);
        // Lullaby deals no damage, so Tackle is returned although the monster does not have it,
        // and an error is logged.
        Assert.Equal(Tackle, Monster($"id_skills:{Lullaby}").GetAttSkillInfo(enemy).id);
        // The message contains the enemy's or monster's whole fight string, so a change to that
        // format also breaks this test.
        Logged.Expect(
            "Error,没有可用技能, GetStringFightData = 1$5$-1$2$1$1$1$0_0$$10$0$46$46$25$25$25$13$13$10007_-1_-1_-1");
    }

    /// <summary>
    /// An empty slot, -1, describes itself with empty texts. An id missing from the table keeps its
    /// own number but borrows the fallback skill's texts.
    /// </summary>
    [Theory]
    [InlineData(-1, "||||")]
    [InlineData(Lullaby, "10/10|变|变化|--|--")]
    [InlineData(19999, "35/35|物|物攻|40|100")]
    public void A_slot_describes_its_skill_or_the_fallback(int id, string texts)
    {
        Logged.Allow("Skill表里没有该数据，id = 19999");
        var slot = new SkillInfo(id);
        Assert.Equal(id, slot.id);
        Assert.Equal(
            texts,
            $"{slot.PPToString()}|{slot.AttTypeToString()}|{slot.AttTypeToString2()}"
            + $"|{slot.AttPerToString()}|{slot.ProToString()}");
    }

    [Fact]
    public void The_team_fills_its_lowest_free_slot()
    {
        var role = new RoleInfo { listMonsterInfo = [Monster("id:1"), Monster("id:2"), Monster("id:3")] };
        // Monsters 1 and 2 take slots 0 and 1; taking 1 out frees slot 0, and 3 moves in there
        // instead of into slot 2.
        foreach (var (id, isUp) in new[] { (1, 1), (2, 1), (1, 0), (3, 1) })
            Assert.True(MonsterModule.UpOrDownFightMonster(role, id, isUp));
        // Monster 3 is already in the team, so adding it again is refused.
        Assert.False(MonsterModule.UpOrDownFightMonster(role, 3, 1));
        // The text lists the members in the order they joined, not by slot, while the monster
        // shown is the one in slot 0.
        Assert.Equal(("2_1|3_0", 3), (role.GetStrListFM(), role.showMonsterInfo!.id));
    }
}
