/*
 * Checks the text helpers that parse and write grids, vectors, stat blocks and abnormal states,
 * and that cut input by weight. Most cases make a round trip, parsing a text and writing it back,
 * so the expected text shows what was dropped, merged or rounded.
 */
namespace Client.Tests;

public sealed class TextHelperTests
{
    /// <summary>
    /// In the second case 3:1 and 3:2 merge into 3:3, the empty piece and the lone 9 are skipped,
    /// counts of 0 and -4 add nothing, and 4:2:8 is read as 4:2.
    /// </summary>
    [Theory]
    [InlineData("1:2#2:1|0:3", "1:2#2:1|0:3")]
    [InlineData("3:1#3:2##9#5:0#6:-4#4:2:8", "3:3#4:2")]
    [InlineData("7:1024", "7:1024")]
    [InlineData("|7:1", "")]
    public void GridsAreWrittenInTheirShortestForm(string text, string expected) =>
        Assert.Equal(expected, Common.MapArrayToString(Common.StringToMapArray(text)));

    [Fact]
    public void OversizedGridsAndBadNumbersAreRefused()
    {
        // A count of 1024 is accepted above, so 1:1024#2:1 is one cell too many, and 1024 bars
        // make 1025 parts.
        foreach (var grid in new[] { "1:2147483647", "1:1#1:2147483647", "1:1024#2:1", new('|', 1024), "1:x" })
            Assert.Throws<FormatException>(() => Common.StringToMapArray(grid));
        Assert.Throws<FormatException>(() => Common.StringToListInt("_", '_'));
        Assert.Throws<FormatException>(() => Common.StringToVector3("1,NaN,3"));
    }

    [Theory]
    [InlineData("61,2.5,0.1,9", "61,2.5,0.1")]
    [InlineData("1.23456789,-0,-3", "1.234568,0,-3")]
    [InlineData("1,2", "0,0,0")]
    public void PositionsKeepSevenDigits(string text, string expected) =>
        Assert.Equal(expected, Common.Vector3ToString(Common.StringToVector3(text)));

    [Fact]
    public void ShortStatBlocksAreZeroAndShortAbnormalStatesAreSkipped()
    {
        using var log = new LogWatch();

        Assert.Equal("1_2_3_4_5_6", Common.MonsterAttributeToString(Common.StringToMonsterAttribute("1_2_3_4_5_6_x")));
        Assert.Equal(
            Common.MonsterEffortToString(null),
            Common.MonsterEffortToString(Common.StringToMonsterEffort("1_2")));
        // The piece 4 has no second number and is skipped with a log line, while the surplus 9 is
        // ignored.
        Assert.Equal("3,2_5,1", Common.ListAbStateToString(Common.GetListAbStateByString("3,2_4_5,1,9")));
        log.Expect("Error, 异常状态有问题，str = 3,2_4_5,1,9");
    }

    /// <summary>
    /// A Latin letter weighs 1 and a Chinese character 2. With limit 5, abcd gives 4 and the next
    /// character is still kept, ending at 6. The full-width comma weighs nothing.
    /// </summary>
    [Theory]
    [InlineData("abcd灵xy", 5, "abcd灵", 6)]
    [InlineData("，，a，b", 1, "，，a", 1)]
    [InlineData("精灵", 10, "精灵", 4)]
    [InlineData("abc", 0, "", 0)]
    public void InputIsCutByWeight(string text, int limit, string kept, int weight) =>
        Assert.Equal((kept, weight), (Common.CheckInput(text, limit), Common.StringLength(kept)));
}
