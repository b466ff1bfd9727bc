namespace Client;

/// <summary>Hears a video play. One that was shown is either completed or skipped, and then closed.</summary>
public interface IPlaybackListener
{
    void Shown();

    void BarClicked();

    void Completed();

    void RewardVerified();

    void RewardArrived();

    void Skipped();

    void Closed();

    void Failed();
}
