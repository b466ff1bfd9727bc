/*
 * Plays the profile window and the dialogs it opens: teams, portrait, sound switches, gift codes
 * and the way back to the start. OpenProfile enters the world with a prepared save and presses the
 * role node. Some tests compare two copies of the state, the client's game.Role and the server's
 * game.Player.Role, and the refusal test depends on making them differ.
 */
using LocalServer;

namespace Client.Tests;

public sealed class ProfileTests
{
    [Fact]
    public void EachTeamPageShowsItsOwnMembersBySlot()
    {
        // Species 4 is named before the starter, so it takes the first slot. ArenaTeam without
        // arguments leaves the arena team empty, which gives the second page six zeros.
        using var game = OpenProfile(save => save.Team(save.AddMonster(4), save.Starter).ArenaTeam());
        IEnumerable<int> Species() =>
            game.FindAll("UI_User//Item_Monster").Select(cell => cell.Get<Item_Monster>().monsterInfo?.id_monster ?? 0);

        Assert.Equal([4, 21, 0, 0, 0, 0], Species());
        game.Press("UI_User//PageMenu/1");
        Assert.Equal([0, 0, 0, 0, 0, 0], Species());
    }

    [Fact]
    public void OnlyAnOwnedSpeciesBecomesThePortrait()
    {
        using var game = OpenProfile();
        void ChooseSpecies4()
        {
            // Runs twice. The check for portrait 21 on the second run also proves that the refused
            // first attempt changed nothing.
            game.Press("UI_User//NodeIcon");
            Assert.Equal(21, game.Find("UI_SwitchRoleIcon//ImageSelect").Parent!.Get<Item_RoleIcon>().id_icon);
            game.Press(game.FindAll("Item_RoleIcon").Single(cell => cell.Get<Item_RoleIcon>().id_icon == 4));
            game.Press("UI_SwitchRoleIcon//ButtonSwitch");
            game.Settle();
        }

        ChooseSpecies4();
        game.WaitForNotice("无法使用,未拥有该精灵");
        game.Press("UI_SwitchRoleIcon//ButtonClose");

        // The same choice now succeeds because the species is owned; the chooser then closes by
        // itself, whereas after the refusal it had to be closed by hand.
        game.Change(save => save.AddMonster(4));
        ChooseSpecies4();
        Assert.False(game.IsShown("UI_SwitchRoleIcon"));
        var portrait = game.Find<Image>("UI_User//NodeIcon/Image").Sprite;
        Assert.Equal(PoolModule.Instance.GetPoolSprite("icon_dandelamb"), portrait);
    }

    [Theory]
    [InlineData("Music", "Sound")]
    [InlineData("Sound", "Music")]
    public void ASwitchSurvivesARestart(string switched, string other)
    {
        using var game = OpenProfile();
        game.Press($"UI_User//Button{switched}");
        Assert.False(game.IsShown($"UI_User//Button{switched}/Image/Image"));

        // The setting must come from what was stored, because the second game starts anew and
        // reads it on its own.
        using var again = game.Restart();
        again.EnterWorld();
        again.Press("UI_Game/NodeRole");
        Assert.False(again.IsShown($"UI_User//Button{switched}/Image/Image"));
        Assert.True(again.IsShown($"UI_User//Button{other}/Image/Image"));
        // Only the music switch silences the music source: after switching Sound off, it still
        // plays.
        Assert.Equal(switched != "Music", Scene.Find("Root/NodeMusic").Get<AudioSource>().IsPlaying);
    }

    [Fact]
    public void AGiftCodePaysOnceAndARefusedOneStaysInTheField()
    {
        using var game = OpenProfile();
        game.Press("UI_User//ButtonExchangeCode");
        game.Type("UI_ExchangeCode/InputField", "DIEYE");
        game.Tap(Key.Enter);
        game.WaitForNotice("兑换码使用成功");
        game.Press("UI_Reward//ButtonSure");

        // DIEYE has just been redeemed, so it now meets a different refusal from the unknown and
        // the expired codes. The field must keep the text each time.
        foreach (var (code, refusal) in new[] { ("", "无效"), ("NOPE", "无效"), ("FIRSTSPRING", "已过期"), ("DIEYE", "已使用过") })
        {
            game.Type("UI_ExchangeCode/InputField", code);
            game.Press("UI_ExchangeCode//ButtonOK");
            game.WaitForNotice("兑换码" + refusal);
            game.CloseNotice();
            Assert.Equal(code, game.Find<InputField>("UI_ExchangeCode/InputField").Text);
        }
        // One payment of 100, although the code was entered twice.
        Assert.Equal(100, ItemModule.GetMyItemInfoById((int)ItemId.diamond).num);
    }

    [Fact]
    public void GoingBackToTheStartAsksFirstAndClosesTheProfile()
    {
        using var game = OpenProfile(save => save.At(WorldAtlas.Shipped.RespawnOn(2)));
        game.Press("UI_User//ButtonBackBorn");
        Assert.Equal("是否回到最初位置？", game.TextOf("UI_Confirm//TextContent"));

        game.Confirm();
        game.WaitUntilGone("UI_User");
        game.WaitForWorld();
        // Compares map and position together, since the role began on map 2 and must change both.
        Assert.Equal(WorldAtlas.Shipped.Start, new(game.Role.id_map, game.AvatarPosition));
    }

    [Fact]
    public void APortraitThatTheServerRefusesChangesNothing()
    {
        using var game = OpenProfile();
        // Only the client's copy becomes species 4, while the server still holds 21. The client
        // therefore unlocks portrait 4 and sends a request that the server refuses.
        game.Role.listMonsterInfo[0].id_monster = 4;
        game.Log.Allow("失败");

        game.Press("UI_User//NodeIcon");
        // Single holds because the role owns one monster, so exactly one portrait is unlocked.
        game.Press(game.FindAll("Item_RoleIcon").Single(cell => cell.Get<Item_RoleIcon>().unlock));
        game.Press("UI_SwitchRoleIcon//ButtonSwitch");

        game.WaitUntil(() => game.Notices.Any(notice => notice.EndsWith("失败")));
        // Neither the client nor the server may have taken the new portrait.
        Assert.Equal((21, 21), (game.Role.id_icon, game.Player.Role.id_icon));
    }

    static GameDriver OpenProfile(Action<Save>? prepare = null)
    {
        var game = GameDriver.InWorld(prepare);
        game.Press("UI_Game/NodeRole");
        return game;
    }
}
