/*
 * Checks how counts and mission progress are put into words for the screen. The mission test swaps
 * in a table with a single row, so its texts depend on that row alone.
 */
namespace Client.Tests;

public sealed class CommonClientTests
{
    /// <summary>
    /// Below ten units one decimal is kept and rounded, so 1250 gives 1.3k. From ten units on the
    /// rest is cut off, so 999,999 stays 999k.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1.0k")]
    [InlineData(1250, "1.3k")]
    [InlineData(10_000, "10k")]
    [InlineData(999_999, "999k")]
    [InlineData(1_000_000, "1.0m")]
    [InlineData(25_999_000, "25m")]
    public void LargeCountsAreShortened(int count, string expected) =>
        Assert.Equal(expected, CommonClient.GetNumString(count));

    [Theory]
    [InlineData(1, "(0/1)")]
    [InlineData(3, "(0/105)")]
    public void AMissionToBeatACharacterCountsToOne(int type, string progress)
    {
        using var tables = JsonModule.Substitute(
            new() { listMissionInfoJson = [new() { id = 2, type = type, num_finish = 105, des = "目标{0}" }] });
        var mission = new MissionItemInfo { id = 2 };

        Assert.Equal(
            ("目标105", progress),
            (CommonClient.GetMissionStrDes(mission), CommonClient.GetMissionStrNum(mission)));
    }
}
