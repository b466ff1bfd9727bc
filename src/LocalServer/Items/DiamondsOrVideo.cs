namespace LocalServer;

/// <summary>The two ways to pay for the chest and for a refresh.</summary>
static class DiamondsOrVideo
{
    public const int Diamonds = 1;
    public const int Video = 2;
    const int Price = 40;

    /// <summary>
    /// Takes the payment and returns the way. Only the client knows of a video, so a daily limit bounds them.
    /// </summary>
    public static int Charge(Player player, int way)
    {
        Refusal.Unless(way is Diamonds or Video, "there is no such way to pay");
        if (way == Diamonds)
            player.Bag.Pay((int)ItemId.diamond, Price);
        else if (player.Other.CheckAdNum())
            player.Other.oneDay_adNum++;
        else
            throw Refusal.Explained("today's videos are used up", "今天的视频奖励已经领完了，明天再来吧");
        return way;
    }
}
