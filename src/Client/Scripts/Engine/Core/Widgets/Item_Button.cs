namespace Client;

/// <summary>A pooled button whose label, size and action are given when it is shown.</summary>
public sealed class Item_Button : PooledObject
{
    static readonly ColorType[] LabelColors = [ColorType.Black, ColorType.Blue, ColorType.Green, ColorType.While];

    Action? actionClick;

    /// <param name="type">1 to 4 for a black, blue, green or white label; any other keeps the look.</param>
    public void Init(int type, string str, Action? action, float width = 200, float height = 80)
    {
        var text = Find<Label>("Text");
        SetImgColor(ColorType.While);
        if (type >= 1 && type <= LabelColors.Length)
        {
            Node.Get<Image>().Sprite = PoolModule.Instance.GetPoolSprite("button_bg2");
            var ink = LabelColors[type - 1];
            text.Color = CommonClient.GetColor(ink);
            text.OutlineColor = Theme.Color(ink is ColorType.Black or ColorType.Blue ? "cream" : "night");
        }
        (text.Text, actionClick, Node.Rect.Size) = (str, action, new(width, height));
    }

    public void SetImgColor(ColorType color) => Node.Get<Image>().Color = CommonClient.GetColor(color);

    public void Click()
    {
        AudioModule.PlayClick();
        actionClick?.Invoke();
    }
}
