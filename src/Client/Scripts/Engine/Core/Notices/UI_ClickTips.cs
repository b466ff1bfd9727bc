namespace Client;

/// <summary>A notice that blocks the screen. Its one button closes it and runs its action.</summary>
public sealed class UI_ClickTips : ActionPrompt
{
    public override void ClickClose() => Accept();
}
