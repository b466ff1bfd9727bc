namespace Playtest;

/// <summary>A frame while a skill plays, with its effects and the health bar running, against an empty frame.</summary>
sealed class BattleBenchmark : Benchmark
{
    protected override void Measure()
    {
        double empty;
        using (var stage = new StageDriver(Host))
            empty = MedianFrame(stage);

        using var game = GameDriver.InWorld(save => save.StarterAt(11), Host, new() { isTest = true });
        game.StartWildBattle(species: 18, level: 12);
        game.UseSkill();
        game.Wait(0.6);
        Report("frame.battle.ratio", MedianFrame(game, frames: 100) / empty);
    }
}
