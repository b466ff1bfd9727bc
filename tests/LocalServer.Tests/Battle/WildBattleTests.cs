/*
 * Follows wild battles over the wire, from the request that starts one to what is stored
 * afterwards: experience, gold, caught monsters and health. Most tests prepare a save, open a Duel
 * and play it out with the automatic or a fixed choice. Others check refusals, which must leave
 * the battle untouched, and a battle that continues over a new connection.
 */
using protocol;

namespace LocalServer.Tests;

public sealed class WildBattleTests : ServerTest
{
    const int Card = 20101;

    /// <summary>The strongest monster of the first map.</summary>
    const int Brute = 18, BruteLevel = 12;

    [Fact]
    public void A_new_player_wins_a_battle_and_finds_the_progress_after_a_restart()
    {
        var client = Connect();
        var account = new UserData { userAccount = TestServer.Account, userPassword = TestServer.Password };
        Assert.True(client.Ask(new Register_C2S { userData = account }).Succeeded());
        Assert.Equal((int)UserState.CreateRole, client.LogIn().userState);
        Assert.True(client.Ask(new CreateRole_C2S { userName = "小满", id_monster = 27 }).Succeeded());
        // Read before the battle, because Gold looks at the latest item message and later ones
        // replace it.
        var goldBefore = Gold(client);

        var duel = Duel.Wild(client);
        var result = duel.PlayOut();
        Assert.True(Common.IsWin((FinishType)result.finishType));
        Assert.Contains("1_36", result.listReward);

        // The restart forces the values below to come from what was saved. The old connection is
        // of no use afterwards, so the client connects and logs in again.
        Host.Restart();
        client = Connect();
        var login = client.LogIn();
        var role = Common.StringToRecord<RoleInfo>(login.strRoleInfoData);
        var starter = Common.StringToRecord<MonsterInfo>(Assert.Single(login.listStrMonsterData));
        Assert.Equal(("小满", 2), (role.userName, role.level));
        // The starter's health after login has to equal what the duel showed at its end: wounds
        // are kept after a victory.
        Assert.Equal((27, 72, duel.Own.curHp), (starter.id_monster, starter.exp, starter.curHp));
        Assert.Equal(goldBefore + 36, Gold(client));
    }

    [Fact]
    public void A_catch_costs_its_cards_and_arrives_rested_before_the_last_round()
    {
        var client = Join(save => save.Give(Card, 50));
        var duel = Duel.Wild(client);
        Assert.Equal((int)FinishType.catchMonster, duel.PlayOut(duel.Choice(SpecialId.Catch, Card)).finishType);

        string[] order = ["SendAnyMonsterData_S2C", "FightCatchMonster_S2C", "FightFinish_S2C", "RoundInfo_S2C"];
        // Intersect keeps the order of the received messages and drops the other kinds. The client
        // has to know the monster before the catch is announced, and the round comes last.
        Assert.Equal(order, Kinds(client).Intersect(order));
        var caught = client.Player.Monsters.Own(client.Last<FightCatchMonster_S2C>().id_monsterSql);
        Assert.Equal((4, client.RoleId, caught.maxHp), (caught.id_monster, caught.id_info, caught.curHp));
        // The catch joins the team in the second place, behind the starter.
        Assert.Same(caught, client.Player.Monsters.Team[1].monsterInfo);
        // One card is spent per round: a catch in round 3 leaves 47 of 50.
        Assert.Equal(50 - duel.Record.curRound, client.Player.Bag.Count(Card));
    }

    [Fact]
    public void A_level_gained_in_battle_brings_its_skill()
    {
        // The added experience brings the starter close enough to its next level for one victory
        // to reach it.
        var client = Join(save => save.Starter.AddExp(216 + 343));
        Duel.Wild(client).PlayOut();
        Assert.Equal($"{client.Player.Monsters.All[0].id}_10015_0", client.Last<CanStudySkill_S2C>().strListData);
    }

    [Fact]
    public void A_beaten_team_is_back_on_its_feet_with_nothing_gained()
    {
        // Both monsters are level 1 against level 12, so the automatic choice loses. Afterwards
        // the whole team is healed but has no experience.
        var client = Join(save => save.Team(save.AddMonster(4, level: 1), save.AddMonster(7, level: 1)));
        var result = Duel.Wild(client, Brute, BruteLevel).PlayOut();
        Assert.Equal(((int)FinishType.Lose, 0), (result.finishType, result.listReward.Count));
        Assert.All(
            client.Player.Monsters.All, monster => Assert.Equal((monster.maxHp, 0), (monster.curHp, monster.exp)));
    }

    [Fact]
    public void A_fainted_team_can_still_answer_a_challenge_and_flee()
    {
        var client = Join(save => save.Starter.curHp = 0);
        // The battle opens although the team's one monster has no health, and fleeing is repeated
        // until it works.
        var duel = Duel.Wild(client);
        Assert.Equal((int)FinishType.runAway, duel.PlayOut(duel.Choice(SpecialId.RunAway)).finishType);
        Assert.Null(client.Player.Battle);
    }

    /// <summary>
    /// Species 4 does live on the first map, as the default duel shows, so the first row is refused
    /// for its level alone.
    /// </summary>
    [Theory]
    [InlineData(4, 99)]
    [InlineData(1, 2)]
    [InlineData(26, 24)] // lives on another map
    public void Only_a_monster_of_the_map_can_be_fought(int species, int level) =>
        Assert.False(Join().Ask(new BeginFightMonster_C2S { id_monster = species, id_level = level }).Succeeded());

    [Theory]
    [InlineData("|0|20102", 30)] // a card that the role lacks
    [InlineData("|0|20101", 1)] // no room for the catch
    [InlineData("|10050|", 30)]
    [InlineData("|x|", 30)]
    public void A_refused_choice_changes_nothing_and_gives_the_menu_back(string choice, int room)
    {
        // The room counts the monsters that the role may own. With 1 the starter already fills it,
        // so even the card in the bag cannot be used.
        var client = Join(save => save.Give(Card, 1).Player.Role.count_monster = room);
        var duel = Duel.Wild(client);
        var before = client.Player.Battle!.Describe();

        Assert.False(client.Ask(duel.Request(duel.Own.id + choice)).Succeeded());
        // The refusal is followed by the battle's state, identical to the one before, and the card
        // is still there.
        Assert.Equal((before, 1), (client.Last<SyncFightInfo_S2C>().strFightInfoData, client.Player.Bag.Count(Card)));
    }

    [Fact]
    public void A_battle_outlives_its_connection_and_a_repeated_choice_plays_no_second_round()
    {
        var client = Join(save => save.StarterAt(9));
        var duel = Duel.Wild(client, Brute, BruteLevel);
        // Kept so that it can be sent again later, when its round number is out of date.
        var first = duel.Request(duel.AutoChoice().InfoToString());
        duel.Watch(client.Ask<RoundInfo_S2C>(first));
        client.Dispose();
        // Ten minutes are far beyond the time for a choice, yet the battle must wait and play
        // nothing by itself.
        Host.Advance(600);

        var again = Connect();
        // The new connection takes over the role without a login, and ConnectAgain reports that it
        // is still fighting.
        again.RoleId = client.RoleId;
        Assert.Equal(1, again.Ask<ConnectAgain_S2C>(new ConnectAgain_C2S()).isFighting);
        var resumed = new Duel(again, again.Last<SyncFightInfo_S2C>().strFightInfoData);
        Assert.Equal(
            (2, duel.Own.curHp, duel.Enemy.curHp), (resumed.Record.curRound, resumed.Own.curHp, resumed.Enemy.curHp));
        // The old deadline has long passed, so reconnecting has to grant a new one with the full
        // 30 seconds.
        Assert.True(DateTime.Parse(resumed.Record.endChooseTime) >= Host.Now.DateTime.AddSeconds(30));

        // The repeated request still names round 1 while the battle is in round 2. After this
        // refusal and that of a second battle, the running one can still be finished.
        Assert.False(again.Ask(first).Succeeded());
        Assert.False(again.Ask(new BeginFightMonster_C2S { id_monster = 4, id_level = 2 }).Succeeded());
        resumed.PlayOut();
    }

    /// <summary>
    /// Counts the gold that the client was told about, not what the server holds.
    /// </summary>
    static int Gold(WireClient client)
    {
        var bag = ItemModule.StringToListItemInfo(client.Last<GetAllItem_S2C>().itemString);
        return ItemModule.GetItemInfoById(bag, (int)ItemId.gold).num;
    }
}
