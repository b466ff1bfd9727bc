namespace Client;

/// <summary>Fills bars.</summary>
public static class SliderExtensions
{
    /// <summary>Shows a value on a bar that runs from 0 to <paramref name="max"/>.</summary>
    public static void ShowValue(this Slider bar, float value, float max) => (bar.Max, bar.Value) = (max, value);
}
