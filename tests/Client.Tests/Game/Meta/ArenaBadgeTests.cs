/*
 * Plays the whole client through monsters leaving and rejoining the arena team, and checks that
 * the upgrade badges follow. Prepare gives the save a starter that the bag can improve and a
 * finished monster that it cannot, so a lit badge comes from the starter. The tests change the
 * team on the arena screen or directly on the server, then read the outcome from the main screen
 * through Badges and CellBadge. EnterArena and ShutArena therefore have to bracket the slot
 * helpers borrowed from ArenaTests.
 */
using static Client.Tests.ArenaTests;

namespace Client.Tests;

/// <summary>Only the arena team's monsters show what the bag can do for them.</summary>
public sealed class ArenaBadgeTests
{
    const string MainBadge = "UI_Game//ButtonMonster/RedPoint";

    // Enough for the starter's next level and its next star, and for nothing the finished monster could use.
    const string Materials = "20043_1|1_800|20111_8";

    [Fact]
    public void AMonsterTakenOutOfTheArenaTeamShowsNoBadgeUntilItComesBack()
    {
        using var game = GameDriver.InWorld(Prepare);
        Assert.Equal((true, 2), Badges(game));
        Assert.True(CellBadge(game));

        EnterArena(game);
        Choose(game, slot: 0, "ButtonDown");
        // The gift arrives while the starter is out of the team, so the test also covers a bag
        // change that could light its badge again.
        game.Change(save => save.Give(20043, 1));
        ShutArena(game);
        Assert.Equal((false, 0), Badges(game));
        Assert.False(CellBadge(game));

        EnterArena(game);
        Choose(game, slot: 0, "ButtonOK", 0);
        ShutArena(game);
        Assert.Equal((true, 2), Badges(game));
        Assert.True(CellBadge(game));

        // Prepare granted one 20043 and the gift added another, so paying two of them and eight
        // 20111 uses up both stacks; the 800 of item 1 that remain light nothing.
        game.Change(save => save.Player.Bag.Pay("20043_2|20111_8"));
        Assert.Equal((false, 0), Badges(game));
    }

    [Fact]
    public void ATakeDownCrossedByAnItemPushLeavesTheMonsterDark()
    {
        using var game = OpenArena(Prepare);
        game.Click(Slot(game, 0));
        game.Press("UI_SwitchArenaTeam//ButtonDown");
        game.Server.Change(save => save.Give(20111, 8));
        // The take-down has been pressed but its answer is not handled yet, so the client still
        // counts the starter as a member while the item push is under way. Settling before this
        // line would close the gap under test.
        Assert.True(GameModule.Instance.arenaInfo.IsFMById(Starter(game)));

        game.Settle();
        Assert.False(GameModule.Instance.arenaInfo.IsFMById(Starter(game)));
        ShutArena(game);
        Assert.Equal((false, 0), Badges(game));
    }

    [Fact]
    public void AReorderCrossedByTheServersOwnTeamChangeEndsWithTheServersTeam()
    {
        using var game = OpenArena(Prepare);
        var told = GameModule.Instance.arenaInfo.listMonster;
        game.Drag(Slot(game, 0), Slot(game, 2));
        // All[1] is the finished monster of species 4. The server drops the starter while the
        // client's reorder is still under way, and the client's list has to stay as it was until
        // Settle.
        game.Server.Change(save => save.ArenaTeam(save.Player.Monsters.All[1]));
        Assert.Equal(told, GameModule.Instance.arenaInfo.listMonster);

        game.Settle();
        Assert.Equal([4, 0, 0, 0, 0, 0], Team(game));
        ShutArena(game);
        Assert.Equal((false, 0), Badges(game));
    }

    [Fact]
    public void AReconnectionBringsTheTeamThatChangedWhileAway()
    {
        using var game = GameDriver.InWorld(Prepare);
        Assert.Equal((true, 2), Badges(game));

        game.CutConnection();
        game.Server.Change(save => save.ArenaTeam(save.Player.Monsters.All[1]));
        game.Reconnect();

        Assert.Equal((false, 0), Badges(game));
    }

    // The starter and a monster that has come as far as any can.
    static void Prepare(Save save)
    {
        save.ArenaTeam(save.Starter, save.AddMonster(4, level: 100, star: 15));
        save.Player.Bag.Grant(Materials);
    }

    static int Starter(GameDriver game) => game.Role.listMonsterInfo[0].id;

    /// <summary>Whether the main screen's monster button is lit, and the starter's count.</summary>
    static (bool, int) Badges(GameDriver game) => (
        game.IsShown(MainBadge),
        RedPointSystem.Instance.GetInvoke(RedPointConst.Path(RedPointConst.main_monster_id, Starter(game))));

    /// <summary>The starter's badge in the monster list.</summary>
    static bool CellBadge(GameDriver game)
    {
        // Needs the main screen in front, so the arena has to be shut first; the list is closed
        // again before returning.
        game.Press("UI_Game//ButtonMonster");
        // A cell without a monster has a null monsterInfo, which the ?. lets the search pass over.
        var cell = game.FindAll("Item_UIMonster")
            .First(node => node.Get<Item_UIMonster>().itemSc.monsterInfo?.id == Starter(game));
        var lit = cell.Find("RedPoint").Active;
        game.Press("UI_Monster//ButtonClose");
        return lit;
    }

    static void EnterArena(GameDriver game)
    {
        game.Press("UI_Game//ButtonArena");
        game.Settle();
    }

    static void ShutArena(GameDriver game)
    {
        game.Press("UI_Arena//ButtonClose");
        game.Settle();
    }
}
