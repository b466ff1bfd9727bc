namespace Playtest;

/// <summary>A frame while a skill plays, with its effects and the health bar running, against an empty frame.</summary>
sealed class BattleBenchmark : Benchmark
{
    protected override void Measure()
    {
        var empty = EmptyFrame;
        var frame = Median(5, FrameOfOneSkill);
        Report("frame.battle.ms", frame);
        Report("frame.battle.ratio", frame / empty);
    }

    double FrameOfOneSkill()
    {
        using var game = GameDriver.InWorld(save => save.StarterAt(11), Host, new() { isTest = true });
        game.StartWildBattle(species: 18, level: 12);
        game.UseSkill();
        game.Wait(0.6);
        return MedianFrame(game, frames: 100);
    }
}
