namespace Client;

/// <summary>Logs the download of whatever a video advertises.</summary>
sealed class AppDownloadListener : IDownloadListener
{
    public void Changed(string state) => Log.Info("广告下载: " + state);
}
