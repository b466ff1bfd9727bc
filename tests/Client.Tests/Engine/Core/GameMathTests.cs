/*
 * Pins the rules of fights, growth, catching and dates to worked numbers. Monster builds a sample
 * monster, and its text overrides single fields, as name:value pairs joined by #. Rules that
 * involve chance are run a thousand times through Draw, and the tests then look at the extremes or
 * the frequency of the results.
 */
namespace Client.Tests;

public sealed class GameMathTests : RuleTests
{
    [Fact]
    public void Stats_follow_level_star_and_personality()
    {
        var monster = Monster("id_character:4");
        Assert.Equal((46, 28f, 23f, 25f), (monster.maxHp, monster.att, monster.def, monster.satt));
        Assert.Equal(62, Monster("effort:400_0_0_0_0_0").maxHp);
    }

    /// <summary>
    /// Level 5 costs 216 and level 6 costs 343, and a level is gained only when more than its cost
    /// is there. So 600 pays for both and leaves 600 - 216 - 343 = 41. At the highest level what is
    /// left over becomes 0, but a negative amount is kept.
    /// </summary>
    [Theory]
    [InlineData(5, 216, 20, 5, 216)]
    [InlineData(5, 217, 20, 6, 1)]
    [InlineData(5, 600, 20, 7, 41)]
    [InlineData(5, 600, 6, 6, 0)]
    [InlineData(20, 5, 20, 20, 0)]
    [InlineData(5, -3, 5, 5, -3)]
    public void Experience_is_spent_on_levels(int level, int exp, int maxLevel, int newLevel, int left) =>
        Assert.Equal((newLevel, left), GameMath.CheckMonsterLevelAndExp(level, exp, maxLevel));

    [Theory]
    [InlineData(Plain, Tackle, Plain, 13.08)] // (16 * 0.4 + 2) * 40 / 50 + 2, times 1.5 for its own element
    [InlineData(Plain, Ember, Plain, 29.85)]
    [InlineData(Plain, Tackle, Fiery, 0)]
    [InlineData(Plain, Lullaby, Plain, 0)]
    public void Damage_spreads_below_the_formulas_value(int attacker, int skill, int target, double full)
    {
        var (user, victim) = (Monster($"id_monster:{attacker}"), Monster($"id_monster:{target}"));
        var hits = Draw(() => GameMath.MathHitNum(user, victim, new SkillInfo(skill).infoJson!));
        // The random factor runs from 217/255 to 254/255, so the full value is never reached:
        // 13.08 spreads from about 11.13 to 13.03.
        Assert.Equal(full * 217 / 255, hits.Min(), 0.01);
        Assert.Equal(full * 254 / 255, hits.Max(), 0.01);
    }

    /// <summary>
    /// A fainted target gives 0, and so does one of level 10 against a card of value 10. Quality
    /// raises the chance by species: monster 7 goes from 0 to 15 to 50 as the quality goes from 2
    /// to 4.
    /// </summary>
    [Theory]
    [InlineData("level:3#curHp:2", 10, 1, 80)]
    [InlineData("level:10", 10, 1, 0)]
    [InlineData("level:9#curHp:0", 10, 1, 0)]
    [InlineData("level:9#curHp:22", 10, 1, 30)]
    [InlineData("level:9#id_monster:6", 20, 2, 17)]
    [InlineData("level:9#id_monster:6", 20, 3, 25)]
    [InlineData("level:9#id_monster:7", 50, 2, 0)]
    [InlineData("level:9#id_monster:7", 50, 3, 15)]
    [InlineData("level:9#id_monster:7", 50, 4, 50)]
    public void The_catch_chance_weighs_card_health_and_species(string target, int value, int quality, int chance) =>
        Assert.Equal(
            chance,
            Common.CatchSuccessNum(
                new() { itemType = 100, value = value, quality = quality }, Monster(), Monster(target)));

    [Fact]
    public void Only_a_refresh_gives_near_perfect_individual_values()
    {
        var wild = Draw(() => Common.GetRandomAttr(MonsterRandomAttrType.Wild));
        // Of the six values in a wild set, two to five are 31, so a wild set is never perfect.
        Assert.All(wild, values => Assert.InRange(values.Count(value => value == 31), 2, 5));
        Assert.Equal(15, Draw(() => Common.GetRandomAttr(MonsterRandomAttrType.AdSwitch).Min()).Min());
        // 186 is six times 31: for AdSwitch a perfect set passes unchanged.
        Assert.Equal(186, Common.CheckRandomAttr([31, 31, 31, 31, 31, 31], MonsterRandomAttrType.AdSwitch).Sum());
        // The largest minimum is 30, so for Npc each perfect set loses at least one 31.
        Assert.Equal(
            30, Draw(() => Common.CheckRandomAttr([31, 31, 31, 31, 31, 31], MonsterRandomAttrType.Npc).Min()).Max());
        // Five 31s beside a 30 are also too good for Npc: the 30 comes back as 14 at most.
        Assert.Equal(
            14, Draw(() => Common.CheckRandomAttr([31, 31, 30, 31, 31, 31], MonsterRandomAttrType.Npc)[2]).Max());
    }

    [Fact]
    public void A_listed_personality_is_rarer_and_the_current_one_is_never_drawn()
    {
        // An even spread is not expected for the listed id 1. The range leaves room for chance
        // around a quarter of the draws.
        Assert.InRange(Draw(() => Common.GetRandomCharacter(-1, "1")).Count(id => id == 1), 200, 300);
        Assert.DoesNotContain(4, Draw(() => Common.GetRandomCharacter(4, "")));
    }

    /// <summary>
    /// Wild monsters vary between two bounds, and a character's monster gets the lower one: at
    /// level 16 that is 3, out of 3 to 5.
    /// </summary>
    [Theory]
    [InlineData(6, 2, 2, 2)]
    [InlineData(7, 2, 3, 2)]
    [InlineData(16, 3, 5, 3)]
    [InlineData(120, 15, 15, 15)]
    public void Stars_follow_the_level(int level, int lowestWild, int highestWild, int ofCharacter)
    {
        var wild = Draw(() => Common.GetMonsterStarByLevel(level));
        Assert.Equal(
            (lowestWild, highestWild, ofCharacter), (wild.Min(), wild.Max(), Common.GetMonsterStarByNpc(level)));
    }

    [Fact]
    public void A_team_change_that_leaves_nobody_standing_is_noticed()
    {
        var (standing, fainted) = (Monster("id:1"), Monster("id:2#curHp:0"));
        List<FightMonsterInfo> team = [new(standing, 0), new(fainted, 1)];
        // Index 0 puts the fainted monster in place of the only standing one. Index 2 is past the
        // end of the team, so there it joins and the standing one remains.
        Assert.True(GameMath.CheckListFmInfoAllDie(team, fainted, isUp: true, 0));
        Assert.False(GameMath.CheckListFmInfoAllDie(team, fainted, isUp: true, 2));
        // Taking the standing monster out leaves only the fainted one; taking out the fainted one
        // does no harm.
        Assert.True(GameMath.CheckListFmInfoAllDie(team, standing, isUp: false, 0));
        Assert.False(GameMath.CheckListFmInfoAllDie(team, fainted, isUp: false, 0));
    }

    /// <summary>
    /// One turn of 360 is added or taken away: 190 becomes -170, -200 becomes 160 and 540 becomes
    /// 180.
    /// </summary>
    [Fact]
    public void Angles_fold_only_once() => Assert.Equal(new(-170, 160, 180), Common.CheckAngles(new(190, -200, 540)));

    /// <summary>
    /// Hours appear only above 3600 seconds, so a full hour still reads as 60 minutes. With hours
    /// shown the seconds are dropped, as in 3661.
    /// </summary>
    [Theory]
    [InlineData(3661, "01小时01分钟")]
    [InlineData(3600, "60分钟00秒")]
    [InlineData(59, "00分钟59秒")]
    public void Time_left_reads_in_two_units(int seconds, string text) =>
        Assert.Equal(text, GameMath.GetStrDiffTimeByEndTime(GameMath.GetEndTime(seconds)));

    [Fact]
    public void Dates_are_saved_and_compared()
    {
        var saturday = new DateTime(1970, 1, 3, 0, 1, 2);
        Assert.Equal("1970/1/3 0:1:2", GameMath.DateTimeToSaveString(saturday));
        Assert.Equal(saturday, GameMath.SaveStringToDateTime("1970/1/3 0:1:2"));
        // Seconds count from the start of 1970: two days are 172,800, and 0:1:2 adds 62. A text
        // that is no valid date gives 0.
        Assert.Equal((172862, 0), (GameMath.GetTargetTime("1970/1/3 0:1:2"), GameMath.GetTargetTime("1970/1 0:1:2")));
        Assert.Equal(0, GameMath.GetTargetTime("2030/2/30 0:0:0"));
        Assert.Equal(default, GameMath.SaveStringToDateTime("2030/1/1 24:0:0"));
        // Six days before this Saturday is a Sunday and still the same week, while the next day is
        // not: weeks run from Sunday to Saturday.
        Assert.True(GameMath.IsSameWeek(saturday, saturday.AddDays(-6)));
        Assert.False(GameMath.IsSameWeek(saturday, saturday.AddDays(1)));
        // With 2 as the last argument, one day later still matches and two days later does not.
        Assert.True(GameMath.CheckDayType(saturday, saturday.AddDays(1), 2));
        Assert.False(GameMath.CheckDayType(saturday, saturday.AddDays(2), 2));
    }

    /// <summary>
    /// A thousand draws make it very likely that the ends of a small range turn up, which the
    /// checks on Min and Max need.
    /// </summary>
    static List<T> Draw<T>(Func<T> once) => [.. Enumerable.Range(0, 1000).Select(_ => once())];
}
