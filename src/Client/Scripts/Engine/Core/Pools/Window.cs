namespace Client;

/// <summary>A panel that the player can close, and that closes by itself when a battle or a loading begins.</summary>
public abstract class Window : PooledObject
{
    protected Window() => this.Listen(EventListenerType.CloseAllUI, Hide);

    /// <summary>The handler of the close button.</summary>
    public virtual void ClickClose()
    {
        AudioModule.PlayClose();
        Hide();
    }
}
