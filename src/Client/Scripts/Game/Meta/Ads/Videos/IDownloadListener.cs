namespace Client;

/// <summary>Hears of a download that a video offers. The game's own clip offers none.</summary>
public interface IDownloadListener
{
    void Changed(string state);
}
