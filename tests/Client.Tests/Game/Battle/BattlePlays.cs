namespace Client.Tests;

/// <summary>What the battle tests share: a world whose monsters keep still, and ways to read the screen.</summary>
static class BattlePlays
{
    public const int SealCard = 20103;

    public static GameDriver InQuietWorld(Action<Save>? prepare = null, int seed = 1) =>
        GameDriver.InWorld(prepare, settings: new() { isTest = true }, seed: seed);

    public static void MeetLamb(this GameDriver game) => game.StartWildBattle(species: 4, level: 2);

    /// <summary>A match for a starter, which takes several rounds.</summary>
    public static void MeetMoth(this GameDriver game) => game.StartWildBattle(species: 18, level: 12);

    /// <summary>Plays until the round on its way has been shown, and gives its dialog lines.</summary>
    public static List<string> WatchRound(this GameDriver game)
    {
        game.WaitUntil(() => game.Fight.curFightState == FightState.Fighting);
        var dialog = game.Find<Label>("UI_Fight/NodeDialog/Text");
        List<string> lines = [dialog.Text];
        for (; game.Fight.curFightState == FightState.Fighting; game.Frame())
        {
            if (dialog.Text != lines[^1])
                lines.Add(dialog.Text);
        }
        return lines[1..];
    }

    /// <summary>Both panels show the name and the health that the server holds.</summary>
    public static void AssertPanelsMatchServer(this GameDriver game)
    {
        var battle = LocalServer.Battle.Resume(game.Player.Battle!.Describe());
        foreach (var (panel, side) in new[] { ("NodeOurPanel", battle.Player), ("NodeEnemyPanel", battle.Opponent) })
        {
            Assert.Equal(side.Monster.SpeciesName, game.TextOf($"{panel}//Item_FightMonsterInfo/TextName"));
            Assert.Equal(side.Monster.HpToShowString(), game.TextOf($"{panel}//TextHp"));
            Assert.Equal(side.Monster.curHp, game.Find<Slider>($"{panel}//SliderHp").Value);
        }
    }

    /// <summary>Fights with the best attack, comparing the panels with the server after every round.</summary>
    public static bool FightWatchingHealth(this GameDriver game) => game.FightToTheEnd(() =>
    {
        game.AssertPanelsMatchServer();
        game.UseSkill();
    });

    public static void AssertBackInWorld(this GameDriver game)
    {
        Assert.True(GameController.IsWorldRunning && game.IsShown("UI_Game"));
        Assert.False(game.IsShown("UI_Fight") || game.IsShown("UI_Finish"));
        Assert.Empty(game.Fight.listFMCtrl);
        Assert.True(BlackScreenSpread.Instance.radius >= 1);
    }
}
