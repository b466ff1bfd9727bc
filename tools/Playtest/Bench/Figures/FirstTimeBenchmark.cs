namespace Playtest;

/// <summary>The longest frame when each screen first opens, and when a battle first plays its effects.</summary>
sealed class FirstTimeBenchmark : Benchmark
{
    static readonly (string Button, string Screen)[] Screens =
    [
        ("ButtonBag", "UI_Bag"), ("ButtonMonster", "UI_Monster"), ("ButtonGoldShop", "UI_GoldShop"),
        ("ButtonDrawCard", "UI_DrawCard"), ("ButtonMission", "UI_Mission"), ("NodeRole", "UI_User"),
        ("ButtonArena", "UI_Arena"), ("ButtonAdBox", "UI_AdBox"), ("ButtonMap", "UI_Map"),
    ];

    protected override bool NeedsFreshProcess => true;

    protected override void Measure()
    {
        Window.DrawsEveryFrame = true;
        using var game = GameDriver.InWorld(Prepare, Host, new() { isTest = true });
        game.Wait(3);

        var worst = 0.0;
        foreach (var (button, screen) in Screens)
        {
            Open(screen, () => game.Press($"UI_Game//{button}"));
            game.Press($"{screen}//ButtonClose");
        }
        Open("UI_Dialog", () => game.TalkTo(101));
        game.FinishDialog();

        // With this seed the first skill leaves the wild monster standing, whatever the scenery has drawn before:
        // otherwise the result screen would open among the effect's frames and be counted as theirs.
        Dice.Seed(2);

        // This includes the frames behind the loading screen, in which the battle ground is built.
        Open("UI_Fight", () => game.StartWildBattle(species: 18, level: 12));
        Report("first.effect.ms", LongestFrame(game, () =>
        {
            game.UseSkill();
            game.WaitForTurn();
        }));
        Open("UI_Finish", () => game.FightToTheEnd());
        Report("first.screen.ms", worst);
        Window.DrawsEveryFrame = false;

        void Open(string screen, Action play)
        {
            var longest = LongestFrame(game, play);
            Report($"first.{screen}.ms", longest);
            worst = Math.Max(worst, longest);
        }
    }

    static void Prepare(Save save)
    {
        save.StarterAt(11);
        foreach (var species in JsonModule.Instance.listMonsterInfoJson.Take(12))
            save.AddMonster(species.id, level: 10);
        foreach (var item in (int[])[20041, 20042, 20090, 20101, 20102, 20111, 20121, 20131])
            save.Give(item, 5);
    }

    double LongestFrame(GameDriver game, Action play)
    {
        Window.LongestFrame = TimeSpan.Zero;
        play();
        game.Wait(0.5);
        return Window.LongestFrame.TotalMilliseconds;
    }
}
