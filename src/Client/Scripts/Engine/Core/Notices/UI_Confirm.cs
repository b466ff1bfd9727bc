namespace Client;

/// <summary>A question with a confirm and a cancel button.</summary>
public sealed class UI_Confirm : ActionPrompt
{
    public void ClickSure() => Accept();

    public void ClickCancel() => ClickClose();
}
