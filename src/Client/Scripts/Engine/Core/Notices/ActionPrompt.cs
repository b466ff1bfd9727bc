namespace Client;

/// <summary>A panel with a text, and an action that runs at most once, if the player accepts.</summary>
public abstract class ActionPrompt : Window
{
    Action? action;

    /// <summary>Replaces the text and the action; a replaced action never runs.</summary>
    public void Init(string str, Action? action = null)
    {
        Find<Label>("Panel/TextContent").Text = str;
        this.action = action;
    }

    public override void Hide()
    {
        action = null;
        base.Hide();
    }

    // The panel goes first, since the action may show this same panel again with the next message.
    protected void Accept()
    {
        AudioModule.PlayClick();
        var accepted = action;
        Hide();
        accepted?.Invoke();
    }
}
