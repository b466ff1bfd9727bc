/*
 * Checks how the program takes its options and settings, and how it keeps its logs. The tests run
 * in this process on a temporary data folder, which is new for each case and deleted by Dispose.
 * They write settings.json or log files there and compare what CommandLine, SettingsFile and
 * LogFile make of them.
 */
namespace TerraceWilds.Tests;

public sealed class StartUpTests : IDisposable
{
    readonly DataFolder data = new(Directory.CreateTempSubdirectory("start-up").FullName);

    public void Dispose() => Directory.Delete(data.Root, recursive: true);

    [Theory]
    [InlineData("--fullscreen", "{}", "--fullscreen")]
    [InlineData("--host", "{}", "--host")]
    [InlineData("--test-mode", "{\"Host1\":\n", "settings.json")]
    [InlineData("--test-mode", "[]", "settings.json")]
    [InlineData("--test-mode", "{\"Hots1\": \"example.org\"}", "Hots1")]
    [InlineData("--test-mode", "{\"id_server\": \"two\"}", "id_server")]
    [InlineData("--test-mode", "{\"id_server\": 3}", "id_server")]
    [InlineData("--test-mode", "{\"Host2\": null}", "Host2")]
    [InlineData("--test-mode", "{\"Host2\": [\"example.org\"]}", "Host2")]
    public void ABadOptionOrSettingGetsOneLineThatNamesIt(string option, string settings, string named)
    {
        File.WriteAllText(data.PathOf("settings.json"), settings);
        var (terminal, errors) = (Console.Error, new StringWriter());

        Console.SetError(errors);
        var exitCode = CommandLine.Run(["--data", data.Root, option]);
        // Console.Error belongs to the whole process, so it is put back before the assertions can
        // throw.
        Console.SetError(terminal);

        Assert.NotEqual(0, exitCode);
        // The first two cases fail on the option with empty settings, the others on the settings
        // with an option that is accepted.
        Assert.Contains(named, Assert.Single(errors.ToString().TrimEnd().Split('\n')));
    }

    [Fact]
    public void SettingsThatAreLeftOutKeepTheirDefaults()
    {
        // No settings file exists yet, and that alone gives the defaults.
        Assert.Equal(new(), SettingsFile.Read<GameSettings>(data));

        File.WriteAllText(data.PathOf("settings.json"), """{ "id_server": 1, /* mine */ "host1": "example.org" }""");
        // Comments are allowed, and "host1" is matched to Host1 despite its case.
        Assert.Equal(new() { id_server = 1, Host1 = "example.org" }, SettingsFile.Read<GameSettings>(data));
    }

    [Fact]
    public void TheLogOfTheRunBeforeIsKept()
    {
        foreach (var run in (string[])["first", "second", "third"])
        {
            // Each log closes before the next one opens. After three runs game.log holds only
            // "third", the previous log only "second", and "first" is gone.
            using var log = new LogFile(data.PathOf("game.log"));
            Log.Info(run);
        }

        Assert.EndsWith("third", Assert.Single(File.ReadAllLines(data.PathOf("game.log"))));
        Assert.EndsWith("second", Assert.Single(File.ReadAllLines(data.PathOf("game.previous.log"))));
    }
}
