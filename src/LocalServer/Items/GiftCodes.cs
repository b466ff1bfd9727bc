/*
 * Finds the row of the code, checks its end time and marks it as used by the role, all before the
 * reward is presented; a failed check throws a Refusal with a text for the client.
 */
namespace LocalServer;

/// <summary>Gift codes: each once for a role, in any case of letters, until it expires.</summary>
static class GiftCodes
{
    public static void Map(Router router) => router.On<ExchangeCode_C2S>((player, request) =>
    {
        var gift = JsonModule.Instance.listExchangeCodeInfoJson.FirstOrDefault(row =>
            row.strCode.Equals(request.strCode?.Trim(), StringComparison.OrdinalIgnoreCase));
        if (gift == null)
            throw Refuse("there is no such code", "兑换码无效");
        if (gift.endTime != "" && GameMath.SaveStringToDateTime(gift.endTime) < player.Now.DateTime)
            throw Refuse("the code has expired", "兑换码已过期");
        // The row's spelling is passed on, not the player's, so "abc" and "ABC" count as one code.
        if (!player.Other.AddExchangeCode(gift.strCode))
            throw Refuse("the code has been used", "兑换码已使用过");
        player.Bag.Present(gift.strListReward);
    });

    static Refusal Refuse(string reason, string shown) => new(reason, new ExchangeCode_S2C { str = shown });
}
