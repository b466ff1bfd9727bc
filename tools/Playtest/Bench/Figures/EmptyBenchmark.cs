namespace Playtest;

/// <summary>What a frame costs before there is anything in it: clearing and swapping.</summary>
sealed class EmptyBenchmark : Benchmark
{
    protected override void Measure() => Report("frame.empty.ms", EmptyFrame);
}
