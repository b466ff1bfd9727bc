/*
 * Offers diamonds or a video for one refresh, remembering the type and arguments from Init until
 * the player clicks. A diamond payment hides the dialog at once, whereas after a video it waits
 * for Ad_Rewarded.
 */
namespace Client;

/// <summary>Asks how to pay for refreshing a monster's personality or individual values.</summary>
public sealed class UI_AdConfirm : AdPrompt
{
    AdType curType;
    string[]? curArgs;

    public void Init(AdType type, int numDiamond, Action? actionDiamond, string[]? args)
    {
        (curType, curArgs) = (type, args);
        Offer(numDiamond, actionDiamond);
        ShowAdTips();

        var question = Find<Label>("Panel/TextContent");
        // A type without a question of its own keeps the label's present text.
        question.Text = type switch
        {
            AdType.Video_Char => "请选择刷新性格的方式",
            AdType.Video_Attr => "请选择刷新个体值的方式",
            _ => question.Text,
        };
    }

    public void ClickDiamond()
    {
        // If the diamonds do not suffice, the dialog stays open and the video can still be chosen.
        if (TryPay())
            Hide();
    }

    public void ClickAd() => Watch(curType, curArgs);

    protected override void Created()
    {
        this.Listen(EventListenerType.UpdateOtherInfo, ShowAdTips);
        this.Listen(EventListenerType.Ad_Rewarded, Hide);
    }

    void ShowAdTips() => Find<Label>("Panel/ButtonAd/TextAdTips").Text = "可额外获得钻石";
}
