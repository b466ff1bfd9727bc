namespace Client;

/// <summary>The chest. It stays open after each payment, for the next one.</summary>
public sealed class UI_AdBox : AdPrompt
{
    public void Init(int numDiamond, Action? actionDiamond) => Offer(numDiamond, actionDiamond);

    public void ClickDiamond() => TryPay();

    public void ClickAd() => Watch(AdType.Video_AdBox, null);
}
