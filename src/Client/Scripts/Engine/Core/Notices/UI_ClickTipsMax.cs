/*
 * Shows a text in a scroll view until the player closes it.
 */
namespace Client;

/// <summary>A notice whose long text scrolls.</summary>
public sealed class UI_ClickTipsMax : Window
{
    public void Init(string str)
    {
        Find<Label>("NodePanel/ScrollView/Viewport/Content/TextContent").Text = str;
        // Otherwise a new text could open where the last one was scrolled to.
        Find<ScrollView>("NodePanel/ScrollView").Offset = 0;
    }

    public override void ClickClose()
    {
        AudioModule.PlayClick();
        Hide();
    }
}
