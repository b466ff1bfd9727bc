namespace Client;

/// <summary>Hears how the loading of a video went.</summary>
public interface IVideoLoadListener
{
    void Failed(int code, string message);

    void Loaded(RewardVideo video);

    void Cached();
}
