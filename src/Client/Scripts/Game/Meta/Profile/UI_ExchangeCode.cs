namespace Client;

/// <summary>Sends a gift code as it was typed. The server judges it.</summary>
public sealed class UI_ExchangeCode : Window
{
    public void ClickOK()
    {
        AudioModule.PlayClick();
        var code = Find<InputField>("InputField").Text;
        if (code == "")
            PoolModule.Instance.ShowUIClickTips("兑换码无效");
        else
            ClientOtherModule.Instance.ExchangeCode_C2S(code);
    }

    protected override void Enabled() => Find<InputField>("InputField").TakeFocus();
}
