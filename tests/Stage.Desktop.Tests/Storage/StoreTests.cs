/*
 * Checks that preferences and a password survive, or are given up, as the disk and the system
 * allow. Each test works in its own temporary folder. Opening a second PreferenceFile on the same
 * path stands for the next run, since it can only know what the first one wrote.
 */
namespace Stage.Desktop.Tests;

public sealed class StoreTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("stores");

    string Preferences => Path.Combine(folder.FullName, "preferences.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void PreferencesOutliveTheRunAndNothingIsWrittenUntilOneChanges()
    {
        var first = new PreferenceFile(Preferences);
        // Setting an absent key to empty changes nothing, so no file may appear.
        first.Set("absent", "");
        Assert.Empty(folder.GetFiles());

        first.Set("account", "旅人\"\n");
        first.Set("gone", "soon");
        first.Set("gone", "");

        var second = new PreferenceFile(Preferences);
        Assert.Equal(("旅人\"\n", ""), (second.Get("account"), second.Get("gone")));
        Assert.Single(folder.GetFiles());
    }

    /// <summary>
    /// The cases are an empty file, one cut off midway, a value that is not a string and a root
    /// that is not an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"music\": \"Fal")]
    [InlineData("{\"music\": 3}")]
    [InlineData("[]")]
    public void ADamagedFileIsSetAside(string damaged)
    {
        File.WriteAllText(Preferences, damaged);

        var preferences = new PreferenceFile(Preferences);
        Assert.Equal("", preferences.Get("music"));
        preferences.Set("music", "True");

        Assert.Equal(damaged, File.ReadAllText(Preferences + ".damaged"));
        Assert.Equal("True", new PreferenceFile(Preferences).Get("music"));
    }

    [Fact]
    public void PreferencesThatCannotBeSavedHoldForTheRun()
    {
        // The parent folder does not exist, so the write fails and the value lives in memory
        // alone.
        var preferences = new PreferenceFile(Path.Combine(folder.FullName, "missing", "preferences.json"));
        preferences.Set("music", "False");

        Assert.Equal("False", preferences.Get("music"));
    }

    [Fact]
    public void APasswordIsProtectedOrElseForgottenWithOneWarning()
    {
        const string Password = "open-sesame";
        List<LogEntry> log = [];
        Log.Written += log.Add;
        var credentials = new SystemCredentials("TerraceWilds.Tests", folder.FullName);

        credentials.Set("password", Password);
        var remembered = credentials.Get("password");
        // The files are read before the password is removed, while a stored copy would still be
        // there.
        var written = folder.GetFiles().Select(file => File.ReadAllText(file.FullName)).ToList();
        credentials.Set("password", "");
        var removed = credentials.Get("password");
        // The log event is static, so a handler left on it would go on collecting entries from
        // other tests.
        Log.Written -= log.Add;

        // Either the password is kept and nothing is logged, or it is forgotten with one warning.
        // The count is taken after the removal, which must not warn a second time.
        Assert.Contains((remembered, log.Count), new[] { (Password, 0), ("", 1) });
        Assert.Equal("", removed);
        Assert.DoesNotContain(written.Concat(log.Select(entry => entry.Message)), text => text.Contains(Password));
    }
}
