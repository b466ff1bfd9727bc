using Client;

namespace Playtest;

/// <summary>A frame of the monster screen, with a full list and the model turning, against an empty frame.</summary>
sealed class MonstersBenchmark : Benchmark
{
    protected override void Measure()
    {
        var empty = EmptyFrame;
        using var game = GameDriver.InWorld(FillCollection, Host);
        game.Press("UI_Game//ButtonMonster");
        var frame = MedianFrame(game, frames: 600);
        Report("frame.monsters.ms", frame);
        Report("frame.monsters.ratio", frame / empty);
    }

    static void FillCollection(Save save)
    {
        var species = JsonModule.Instance.listMonsterInfoJson;
        for (var index = 0; !save.Player.Role.CheckIsFullMonster(); index++)
            save.AddMonster(species[index % species.Count].id, level: 10 + index);
        save.Team([.. save.Player.Monsters.All.Take(TeamText.Slots)]);
    }
}
