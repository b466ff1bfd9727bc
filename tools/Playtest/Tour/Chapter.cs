namespace Playtest;

/// <summary>
/// A stretch of the tour. It starts a driver on <see cref="Host"/>, plays, and takes shots on its way.
/// </summary>
abstract class Chapter
{
    PlayWindow window = null!;
    DirectoryInfo folder = null!;

    protected IDriverHost Host => window;

    /// <summary>Plays the chapter and gives what went wrong, if anything did.</summary>
    public Exception? Run(PlayWindow playWindow, DirectoryInfo pictures, string name)
    {
        (window, folder) = (playWindow, pictures);
        try
        {
            Play();
            return null;
        }
        // A filter runs before the driver is disposed, while the scene still stands as it failed.
        catch (Exception failure) when (ShootFailure(name))
        {
            return failure;
        }
    }

    protected abstract void Play();

    /// <summary>Saves the screen under its pool key ("UI_Bag"), or a further state of it ("UI_Bag-empty").</summary>
    protected void Shot(string name)
    {
        Save(name);
        foreach (var flaw in TextCheck.Flaws())
            Console.WriteLine($"warning: {name}: {flaw}");
    }

    void Save(string name) => window.SavePng(Path.Combine(folder.FullName, name + ".png"));

    bool ShootFailure(string name)
    {
        if (Scene.IsRunning)
            Log.Guard($"failed-{name}", Save);
        return true;
    }
}
