using Client;

namespace Playtest;

/// <summary>Taking a large map's worth of objects from a pool that holds them, and handing them back.</summary>
sealed class PoolBenchmark : Benchmark
{
    const int Objects = 50_000;

    protected override void Measure()
    {
        using var screen = new ScreenDriver(Host);
        var rows = new PooledList<Item_Text>(Scene.Find("Canvas/Node1"));
        Report("pool.cycle.ms", Median(5, () => Time(() =>
        {
            rows.Fill(Enumerable.Range(0, Objects), (_, _) => { });
            rows.Clear();
        })));
    }
}
