/*
 * Checks the text format in which the player's records are stored and exchanged, reading with
 * StringToInfo and writing with InfoToString. Records supplies one complete text per type to two
 * general tests: one demands that the text survives a round trip, the other that damaged text
 * never throws. The remaining tests pin down rules of single records, such as fallbacks, limits
 * and duplicates, and use ids that the game's tables know or lack on purpose.
 */
using System.Globalization;
using CsCheck;

namespace Client.Tests;

public sealed class PlayerRecordTests : RuleTests
{
    /// <summary>
    /// The round trip compares whole strings, so the order of the fields here must be the order in
    /// which InfoToString writes them.
    /// </summary>
    const string MonsterText = "id:1203#id_monster:5#id_info:77#id_quality:3#id_stage:1#id_characteristic:1"
        + "#id_character:4#state_data:1_2#listAbState:1,3_7,2#level:12#exp:40#maxHp:58#curHp:17"
        + "#attribute:31_31_31_5_7_20"
        + "#effort:0_4_0_0_0_8#id_skills:10002_10005_-1_-1#decompose_reward:20111_2";

    /// <summary>
    /// A fighter writes the monster's fields first and its own after them.
    /// </summary>
    const string FighterText = MonsterText + "#team:1#id_pos:2#id_fightPos:-1#isPositive:1#chooseInfo:1203|1|9"
        + "#curChooseSwitchId:4";

    /// <summary>
    /// A nested record uses other separators than the one around it, so that the outer split leaves
    /// it whole. A ClientFightInfo splits on ; and =, its fuInfo on $ and @, and the monster inside
    /// that on # and :. The key fuInfo may occur twice, once for each side. A new field has to be
    /// added to the text here, or the round trip will fail.
    /// </summary>
    public static TheoryData<Type, string> Records => new()
    {
        { typeof(MonsterInfo), MonsterText },
        { typeof(FightMonsterInfo), FighterText },
        {
            typeof(ClientFightInfo),
            "id_fight=8;fightType=2;serverFightState=1"
            + $";fuInfo=id_info@77$userName@小满$fmInfo@{FighterText}$isTrusteeship@1;"
            + "fuInfo=id_info@-1$userName@$isTrusteeship@0;strListCurFMId=1203;curRound=3"
            + ";endChooseTime=2030/1/2 3:04:05"
        },
        { typeof(OneMonsterRoundInfo), "idMonster@3$idChoose@10002$strDoInfo@idEnemy:4#hitType:1" },
        { typeof(HitInfo), "idEnemy:4#hitType:1#hitNum:25#abState:5#abStateNum:2" },
        {
            typeof(RoleInfo),
            "id:7#userName:小满#userState:2#pos:3_1.25,10,-6.5#strTransmit:4_0.5,2,3#level:5#exp:6#id_icon:7"
            + "#id_arena:8#id_count:9#id_mission:10#id_shop:11#id_other:12#id_activity:13#id_makeMap:14"
            + "#count_monster:15#count_item:16#listStrNpcBlockId:1_2"
        },
        {
            typeof(OtherInfo),
            "id:1#id_info:2#id_guide:3#oneDay_adNum:4#oneDay_adBoxNum:5#listExchangeCode:a_B"
            + "#strListFinishNpc:6_7#strListTra:"
        },
        {
            typeof(ArenaInfo),
            "id:7#id_info:1001#score:820#score_max:1200#money:35#listMonster:501_0|502_1#curWinNum:2#isTrusteeship:0"
            + "#curTrusteeshipNum:0#maxTrusteeshipNum:5"
        },
        { typeof(ArenaRankInfo), "id_info:1001#id_arena:7#level:23#id_icon:1005#name:Hero#score:820" },
        { typeof(ShopInfo), "id:7#id_info:1001#strListShopItemInfo:id=3;curWeekNum=2$id=5;curWeekNum=0" },
        {
            typeof(MissionInfo),
            "id:3#id_info:1001#strListMissionItemInfo:id=1;missionType=3;num=2;state=1$id=50;missionType=4"
            + ";num=0;state=2#time_daily:#num_day:50#num_week:120"
        },
        {
            typeof(MakeMapInfo),
            "id@7$id_info@1001$makeMapEndTime@x$strClientListMapInfo@id:3#mapName:A|id:4#mapName:B"
        },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void A_record_writes_back_what_it_read_under_any_locale(Type type, string text)
    {
        var usual = CultureInfo.CurrentCulture;
        // A locale with a decimal comma and a different minus sign. Code that used the current
        // culture would write -6.5 as −6,5 and fail the comparison.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };
        try
        {
            var record = (TextRecord)Activator.CreateInstance(type)!;
            record.StringToInfo(text);
            // Reading twice into the same object shows that lists are replaced; if they were
            // appended to, the text written back would be longer.
            record.StringToInfo(text);
            Assert.Equal(text, record.InfoToString());
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void No_damage_makes_a_record_throw(Type type, string text)
    {
        Logged.Allow("");
        // Each sample cuts up to 9 characters at a random place and puts in up to 12 others,
        // mostly separators, so fields get split, merged or lost. Nothing is asserted about the
        // result: the test fails only if reading or writing throws. The single thread keeps
        // samples from running side by side.
        Gen.Select(Gen.Int[0, text.Length], Gen.Int[0, 9], Gen.String[Gen.Char["#:$@;=|_,-x999"], 0, 12]).Sample(
            (at, cut, junk) =>
            {
                var record = (TextRecord)Activator.CreateInstance(type)!;
                // The minimum keeps the end of the cut inside the text; with at equal to the
                // length, the junk is simply appended.
                record.StringToInfo(text[..at] + junk + text[Math.Min(at + cut, text.Length)..]);
                record.InfoToString();
            },
            threads: 1);
    }

    [Fact]
    public void Entries_that_the_tables_do_not_know_are_dropped()
    {
        // Here $ separates whole items, so the last piece, curWeekNum=1, is an item without an id.
        // It is dropped like the unknown 99, leaving only item 3.
        var shop = Common.StringToRecord<ShopInfo>("strListShopItemInfo:id=99$id=3$curWeekNum=1");
        var missions = Common.StringToRecord<MissionInfo>("strListMissionItemInfo:id=99$id=50");
        var editor = Common.StringToRecord<MakeMapInfo>("strClientListMapInfo@id:0#mapName:A|id:4");
        Assert.Equal(3, Assert.Single(shop.listShopItemInfo).id);
        Assert.Equal(50, Assert.Single(missions.listMissionItemInfo).id);
        Assert.Equal(4, Assert.Single(editor.listMapInfo).id);
        Logged.Expect("表里没有该数据，id = 99");
    }

    /// <summary>
    /// A place without coordinates falls back to the birthplace, while a record with no pos at all
    /// stays at 1_0,0,0. Coordinates keep two decimals with halves going to the even digit, so
    /// 3.125 becomes 3.12 and 0.375 becomes 0.38.
    /// </summary>
    [Theory]
    [InlineData("pos:5", "1_61,10,65")]
    [InlineData("pos:2_3.125,10,0.375_x", "2_3.12,10,0.38")]
    [InlineData("id:1", "1_0,0,0")]
    public void A_roles_position_is_rounded_and_falls_back_to_the_birthplace(string record, string position) =>
        Assert.Equal(position, Common.StringToRecord<RoleInfo>(record).PosInfoToString());

    /// <summary>
    /// An unknown monster such as 404 costs the fight team one entry but empties the arena team.
    /// Slot 9 is refused by the fight team and kept by the arena team. After the unreadable 8_x,
    /// only the arena team still accepts 8_1.
    /// </summary>
    [Theory]
    [InlineData("8_3|7_0", "8_3|7_0", "8_3|7_0")]
    [InlineData("7_0|404_1", "7_0", "")]
    [InlineData("7|8_1", "8_1", "8_1")]
    [InlineData("7_0|8_x|8_1", "7_0", "7_0|8_1")]
    [InlineData("7_0|8_9", "7_0", "7_0|8_9")]
    public void The_fight_team_and_the_arena_team_forgive_different_faults(
        string text, string fightTeam, string arenaTeam)
    {
        Logged.Allow("");
        var (role, arena) = (new RoleInfo { listMonsterInfo = [Monster("id:7"), Monster("id:8")] }, new ArenaInfo());
        role.SetListFM(text);
        arena.ChangeListFMByStr(text, role.listMonsterInfo);
        Assert.Equal((fightTeam, arenaTeam), (role.GetStrListFM(), TeamText.Write(arena.listFMInfo)));
    }

    /// <summary>
    /// The rows fit score / 400 + 1, held between 1 and 9: 399 gives 1, 400 gives 2, and 3199 gives
    /// 7 + 1 = 8. Scores below zero stay at 1.
    /// </summary>
    [Theory]
    [InlineData(-900, 1)]
    [InlineData(399, 1)]
    [InlineData(400, 2)]
    [InlineData(3199, 8)]
    [InlineData(9999, 9)]
    public void The_arena_grade_follows_the_score(int score, int grade) =>
        Assert.Equal(grade, new ArenaInfo { score = score }.GetArenaGradeId());

    [Fact]
    public void A_characters_team_numbers_its_slots_by_entry()
    {
        var character = new RoleInfo();
        // The entry "6" has no level and is skipped, yet it uses up its number, so the third entry
        // gets id -3 and slot 2. Levels are held between 1 and 100, which turns 0 into 1 and 500
        // into 100.
        character.InitByFightNpc("5_0|6|6_500");
        Assert.Equal("-1_0|-3_2", character.GetStrListFM());
        Assert.Equal(
            [(1, 2), (100, 15)], character.listMonsterInfo.Select(monster => (monster.level, monster.id_quality)));
    }

    [Fact]
    public void Codes_and_blocks_are_recorded_once()
    {
        var (other, role) = (new OtherInfo(), new RoleInfo { listStrNpcBlockId = "1_2" });
        // Codes are compared without regard to case, so the second spelling counts as already
        // used.
        Assert.Equal([true, false], [other.AddExchangeCode("Gift"), other.AddExchangeCode("gIFT")]);
        // Block 2 is already in "1_2" and changes nothing; only 3 is appended.
        role.SetNpcBlockId(2);
        role.SetNpcBlockId(3);
        Assert.Equal("1_2_3", role.listStrNpcBlockId);
    }
}
