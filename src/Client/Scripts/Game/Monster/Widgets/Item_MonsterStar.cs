namespace Client;

/// <summary>A star grade from 1 to 15, as one to five yellow, red or diamond stars.</summary>
public sealed class Item_MonsterStar : Component
{
    const int StarsPerBand = 5;

    static readonly string[] Bands = ["star_yellow", "star_red", "star_diamond"];

    /// <summary>A grade outside 1 to 15 shows no stars.</summary>
    public void Init(int level_star)
    {
        var (band, last) = Math.DivRem(level_star - 1, StarsPerBand);
        foreach (var (index, star) in Node.Children.Index())
            star.Get<Image>().ShowSprite(index <= last ? Bands.ElementAtOrDefault(band) : null);
    }

    public void InitNull() => Init(0);
}
