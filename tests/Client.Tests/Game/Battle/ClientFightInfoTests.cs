/*
 * Checks the rules by which ClientFightInfo and ChooseInfo read text, merge rounds and store
 * choices, with no game running. The constructor reads one battle afresh for each case: role 77
 * owns monsters 2, 3 and 4 on team 1, facing monster 1, with 1 and 3 on the field.
 */
using protocol;

namespace Client.Tests;

public sealed class ClientFightInfoTests : RuleTests
{
    readonly ClientFightInfo battle = new();

    public ClientFightInfoTests()
    {
        // The field list stands before the fighters it names, so reading must not depend on the
        // order of keys. Monster 2 gets curHp twice, and the later 0 makes it the fainted one.
        battle.StringToInfo(
            $"strListCurFMId=1_3;id_fight=8;fuInfo=id_info@-1$fmInfo@{Fighter(1, 0)};"
            + $"fuInfo=id_info@77$fmInfo@{Fighter(2, 1)}#curHp:0$fmInfo@{Fighter(3, 1)}$fmInfo@{Fighter(4, 1)}");
        battle.SetMyTeam(77);
        battle.SetMyFUInfo();
    }

    [Fact]
    public void The_field_holds_the_teams_own_fighters_wherever_its_key_stands()
    {
        Assert.Equal((Team.Team_2, 1), (battle.myTeam, battle.GetCurEnemyFMInfo()!.monsterInfo.id));
        Assert.Same(battle.myFUInfo!.listFightingFMInfo[1], battle.GetCurMyFMInfo());

        // A complete reading without strListCurFMId empties the field, so the lookup gives null
        // and logs an error.
        battle.StringToInfo("curRound=2");
        Assert.Null(battle.GetCurMyFMInfo());
        Logged.Expect("Error,没有找到场上我方精灵");
    }

    [Fact]
    public void A_stopped_reading_keeps_the_field_as_it_was()
    {
        Logged.Allow("");
        // The reading fails at curRound=x, and the empty list before it is not applied either.
        battle.StringToInfo("strListCurFMId=;curRound=x");
        Assert.Equal(("1_3", 2), (battle.GetStrListCurFMId(), Logged.Errors.Count));
    }

    [Theory]
    [InlineData(8, 5, 2, FightState.Finish)]
    [InlineData(9, 46, 0, FightState.Ready)]
    public void A_round_of_this_battle_is_merged_in_place(int id_fight, int hp, int round, FightState state)
    {
        // Held from before the merge, so the new health shows only if this very object is updated.
        // The round for battle 9 changes nothing: health stays at 46 and no round is stored.
        var monster = battle.GetCurMyFMInfo()!.monsterInfo;
        battle.SetByRoundInfo(new RoundInfo_S2C
        {
            id_fight = id_fight,
            curRound = 2,
            listFMData = { Fighter(3, 1) + "#curHp:5" },
            listStrRoundData = { "idMonster@3$idChoose@3$strDoInfo@1", "idMonster@1" },
            nextFightState = (int)FightState.Finish,
        });
        Assert.Equal(
            (hp, round, round, state),
            (monster.curHp, battle.curRound, battle.listRoundInfo.Count, battle.serverFightState));
    }

    /// <summary>
    /// Surplus parts are ignored, and an empty text resets the choice but keeps the monster. Two
    /// parts are too few, so nothing is taken; with "3|x|4" the 3 is taken before the x stops the
    /// reading.
    /// </summary>
    [Theory]
    [InlineData("3|1|4|x", "3|1|4", 0)]
    [InlineData("", "9|-1|", 0)]
    [InlineData("3|1", "9|0|a", 1)]
    [InlineData("3|x|4", "3|0|a", 2)]
    public void A_choice_keeps_what_a_damaged_text_does_not_give(string text, string result, int errors)
    {
        Logged.Allow("");
        var choice = new ChooseInfo { id_monster = 9, id_choose = 0, chooseInfo = "a" };
        choice.StringToInfo(text);
        Assert.Equal((result, errors), (choice.InfoToString(), Logged.Errors.Count));
    }

    [Theory]
    [InlineData(FightState.Choose, 77, "3|10002|", 10002)]
    [InlineData(FightState.Choose, 78, "3|10002|", -1)]
    [InlineData(FightState.ChooseSwitchMonster, 77, "3|10002|", -1)]
    [InlineData(FightState.ChooseSwitchMonster, 77, "3|4|", 4)]
    public void Only_the_owner_chooses_and_only_what_the_state_allows(
        FightState state, int role, string text, int stored)
    {
        battle.serverFightState = state;
        battle.SetFMChooseData(role, text);
        Assert.Equal(stored, battle.GetCurMyFMInfo()!.chooseInfo.id_choose);
    }

    [Fact]
    public void The_replacement_is_the_first_other_member_standing()
    {
        var fighter = battle.GetCurMyFMInfo()!;
        // Monster 2 comes first but has no health and 3 is the fighter itself, so 4 is picked. The
        // second call finds nobody and leaves that choice standing.
        fighter.RandomChooseSwitch(battle.myFUInfo!.listFightingFMInfo);
        fighter.RandomChooseSwitch([fighter]);
        Assert.Equal("3|1|4", fighter.chooseInfo.InfoToString());
        Logged.Expect("RandomChooseSwitch没有找到可替换的");
    }

    static string Fighter(int id, int team) =>
        $"id:{id}#id_info:77#id_monster:5#id_quality:2#level:10#attribute:31_0_0_0_0_0#curHp:-1#team:{team}";
}
