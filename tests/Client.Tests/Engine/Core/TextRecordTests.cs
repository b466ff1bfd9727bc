/*
 * Exercises TextRecord through a small Sample record that reads key=value text over its present
 * values and writes them back. A test reads a text, compares the written form with the expected
 * one, and checks the logged errors and whether reading ran to its end. The log is a LogWatch
 * opened per case and disposed afterwards.
 */
namespace Client.Tests;

public sealed class TextRecordTests : IDisposable
{
    /// <summary>
    /// The two messages differ only in the comma before "value": full-width when a piece was
    /// skipped, ASCII when reading stopped.
    /// </summary>
    const string Skipped = "Error, Sample读数据有误，value = ";
    const string Stopped = "Error, Sample读数据有误, value = ";

    readonly LogWatch log = new();

    public TextRecordTests() => log.Allow("");

    public void Dispose() => log.Dispose();

    /// <summary>
    /// Keys are case-sensitive, unknown keys are passed over, text after a second = is dropped, and
    /// a flag of 2 reads as false. The empty piece after a closing semicolon is only skipped, but
    /// "broken" stops the reading, so name stays "old".
    /// </summary>
    [Theory]
    [InlineData("", "id=9;flag=0;name=old", null)]
    [InlineData("id=-3=extra;ID=4;other=5;name=", "id=-3;flag=0;name=", null)]
    [InlineData("flag=1", "id=9;flag=1;name=old", null)]
    [InlineData("flag=1;flag=2", "id=9;flag=0;name=old", null)]
    [InlineData("id=1;", "id=1;flag=0;name=old", Skipped)]
    [InlineData("id=1;broken;name=new", "id=1;flag=0;name=old", Stopped)]
    [InlineData("flag=true;name=new", "id=9;flag=0;name=old", Stopped)]
    [InlineData("id=2147483648", "id=9;flag=0;name=old", Stopped)]
    public void ReadsInPlaceAndKeepsWhatCameBeforeAFault(string text, string expected, string? error)
    {
        var record = new Sample(RecordSyntax.Semicolon("Sample"));

        var complete = record.StringToInfo(text);

        Assert.Equal(expected, record.InfoToString());
        Assert.Equal(error == null ? [] : [error + text], log.Errors);
        // A skipped piece still counts as complete. Only a stop returns false and keeps
        // AfterReading from running.
        Assert.Equal((error != Stopped, error != Stopped), (complete, record.Completed));
    }

    [Fact]
    public void ALenientRecordSkipsShortPiecesButStillStopsAtABadNumber()
    {
        const string Text = "broken;name=new;id=x";
        // With short pieces skipped, "broken" no longer hides name=new, and the bad id still stops
        // the reading. LogsCause adds the third log line.
        var record = new Sample(RecordSyntax.Semicolon("Sample") with { SkipsShortPieces = true, LogsCause = true });

        Assert.False(record.StringToInfo(Text));

        Assert.Equal("id=9;flag=0;name=new", record.InfoToString());
        Assert.Equal([Skipped + Text, Stopped + Text, "'x' is not a number."], log.Errors);
    }

    [Fact]
    public void ADamagedNestedRecordDoesNotStopItsOwner()
    {
        var record = new Sample(RecordSyntax.Semicolon("Sample"));

        // The bad type ends only the first button, which keeps its id of 1, and the owner reads on
        // to id=5.
        Assert.True(record.StringToInfo("button=id@1$type@x;button=id@2;id=5"));

        Assert.Equal([1, 2], record.Buttons.Select(button => button.id));
        Assert.Matches("^id=5;.*;button=id@1.*;button=id@2[^;]*$", record.InfoToString());
    }

    /// <summary>
    /// Starts from non-default id and name, so the written text shows which of them the reading
    /// left alone.
    /// </summary>
    sealed class Sample(RecordSyntax syntax) : TextRecord
    {
        int id = 9;
        bool flag;
        string name = "old";

        public List<ButtonInfo> Buttons { get; } = [];

        public bool Completed { get; private set; }

        protected override RecordSyntax Syntax => syntax;

        protected override void AfterReading() => Completed = true;

        protected override void DeclareKeys(RecordKeys keys)
        {
            // Passing the fields by reference lets one declaration serve both reading and writing.
            // The order here is also the order of the written text.
            keys.Field("id", ref id);
            keys.Field("flag", ref flag);
            keys.Field("name", ref name);
            keys.Repeated("button", Buttons);
        }
    }
}
