/*
 * Moves the client from one game state to another and keeps the music and sound switches.
 * SwitchGameState records the state, runs its entry work and then tells the listeners. Created
 * loads the switches from the preferences, and each change is written back at once.
 */
namespace Client;

// The game state and the player's switches.
public sealed partial class GameModule
{
    public Vector2 canvasSize => Canvas.ReferenceResolution;

    static PlayerPrefsModule Prefs => PlayerPrefsModule.Instance;

    /// <summary>The only way to change the state. The entry work runs even if the state is already current.</summary>
    public void SwitchGameState(GameState toState)
    {
        // Set before the entry work, so that the controllers called below already read the new
        // state.
        curGameState = toState;
        switch (toState)
        {
            case GameState.Login:
                LoginController.Instance.Init();
                break;
            case GameState.Game:
                GameController.Instance.Init2();
                AudioModule.Instance.PlayAudio(MusicType.GameBG);
                // A battle whose data was held back is handed on only after Init2 has run for the
                // world.
                if (FightController.Instance is { isWaitToSycnFight: true } fight)
                    fight.OnSyncFightInfo(fight.tempFightData);
                break;
            case GameState.Fighting:
                FightController.Instance.StartFight(FightState.Ready);
                AudioModule.Instance.PlayAudio(MusicType.FightBG);
                break;
            case GameState.MakeMap:
                GameController.Instance.Hide();
                MakeMapController.Instance.Init();
                break;
        }

        // Comes last, so listeners find the entry work done. A state without a case, such as
        // Loading, gets only this.
        EventCenter.BroadCast(EventListenerType.SwitchGameState);
    }

    public void ChangeOpenMusic()
    {
        isOpenMusic = !isOpenMusic;
        Prefs.SetFlag(PlayerPrefsModule.key_isOpenMusic, isOpenMusic);
        // Music may be playing at this moment, so the audio module is told; the sound switch makes
        // no such call.
        AudioModule.Instance.UpdateAudioMusic();
    }

    public void ChangeOpenSound()
    {
        isOpenSound = !isOpenSound;
        Prefs.SetFlag(PlayerPrefsModule.key_isOpenSound, isOpenSound);
    }

    public void ExitGame()
    {
        SocketClint.Instance.Pause();
        Scene.Quit();
    }

    protected override void Created()
    {
        // Both switches count as on until the player has saved a choice.
        isOpenMusic = Prefs.GetFlag(PlayerPrefsModule.key_isOpenMusic, whenAbsent: true);
        isOpenSound = Prefs.GetFlag(PlayerPrefsModule.key_isOpenSound, whenAbsent: true);
        this.Listen(EventListenerType.Handle_OK, OnHandleOK);
        this.Listen(EventListenerType.CloseAllUI, KeepLossNotice);
    }
}
