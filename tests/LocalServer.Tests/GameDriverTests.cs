namespace LocalServer.Tests;

/// <summary>The real client and the server together.</summary>
public sealed class GameDriverTests
{
    [Fact]
    public void TheClientEntersTheWorldWithThePreparedSaveAndFindsItAgainAfterARestart()
    {
        using var game =
            GameDriver.InWorld(save => save.Give(ItemId.gold, 150).Team(save.AddMonster(4, level: 12), save.Starter));
        Assert.Equal(TestServer.RoleName, game.Role.userName);
        Assert.Equal([12, 5], game.Role.listFightMonsterInfo.Select(member => member.monsterInfo.level));

        ClientShopModule.Instance.BuyItemByShop_C2S(1, 20101, 2);
        game.WaitForNotice("购买成功");

        using var again = game.Restart();
        again.EnterWorld();
        Assert.Equal("1_50|20101_2", ItemModule.ListItemInfoToString(again.Role.listItemInfo));
    }

    [Fact]
    public void WhatChangedWhileTheConnectionWasCutArrivesAfterTheReconnection()
    {
        using var game = GameDriver.InWorld(save => save.AddMonster(4));
        game.CutConnection();
        game.Change(save => save.Give(ItemId.diamond, 7).Player.Monsters.Remove(save.Player.Monsters.All[1]));
        Assert.Equal(2, game.Role.listMonsterInfo.Count);

        game.Reconnect();

        Assert.Single(game.Role.listMonsterInfo);
        Assert.Equal(7, ItemModule.GetMyItemInfoById((int)ItemId.diamond).num);
        Assert.False(game.IsShown("UI_Connect"));
    }

    [Fact]
    public void TheSameSeedPlaysTheSameToTheFrame()
    {
        Assert.Equal(Play(), Play());

        static (long, string) Play()
        {
            using var game = GameDriver.InWorld(save => save.Give(20132, 3));
            ClientItemModule.Instance.UseItem_DrawMonster_C2S(20132, 3);
            game.WaitForNotice("抽取3次");
            return (Clock.Frame, Common.ListToString(game.Role.listMonsterInfo, '|'));
        }
    }

    [Fact]
    public void TheHeartbeatKeepsAnIdleGameOnLineAndBringsItTheNewDay()
    {
        using var game = GameDriver.InWorld(save => save.Points(day: 40, week: 40));
        game.Wait(600);
        game.Skip(TimeSpan.FromDays(1));
        game.Wait(6);

        Assert.Empty(game.Notices);
        Assert.Equal((0, 40), (GameModule.Instance.missionInfo.num_day, GameModule.Instance.missionInfo.num_week));
    }
}
