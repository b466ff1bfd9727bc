namespace Client;

/// <summary>Fills bars.</summary>
public static class SliderExtensions
{
    /// <summary>Shows a value on a bar that runs from 0 to <paramref name="max"/>.</summary>
    public static void ShowValue(this Slider bar, float value, float max) => (bar.Max, bar.Value) = (max, value);

    /// <summary>Shows hit points, in a colour that warns as they run low.</summary>
    public static void ShowHealth(this Slider bar, float hp, float maxHp)
    {
        bar.ShowValue(hp, maxHp);
        var tone = bar.Fraction switch { > 0.5f => "leaf", > 0.2f => "amber", _ => "coral" };
        bar.Fill?.Get<Image>().Color = Theme.Color(tone);
    }
}
