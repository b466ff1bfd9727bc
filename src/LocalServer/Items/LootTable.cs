/*
 * Picks prizes at random in proportion to their weights. A prize stays text until it is won, and
 * Draw then parses it into items; Draws uses Chest for the chest and Cards for the draw cards.
 */
namespace LocalServer;

/// <summary>Prizes, each an item list, with their weights.</summary>
sealed class LootTable(params (string Items, int Weight)[] prizes)
{
    public static LootTable Chest { get; } = new(
        ("1_600|20101_3", 30), ("20042_2|1_200", 25), ("20111_5|1_200", 20), ("20102_2|20090_3", 15),
        ("20122_1|20090_5", 8), ("20131_1", 2));

    /// <summary>What the draw cards give, by their tier.</summary>
    public static IReadOnlyDictionary<int, LootTable> Cards { get; } = new Dictionary<int, LootTable>
    {
        [1] = new(("1_200", 25), ("20041_5", 25), ("20101_4", 20), ("20111_3", 15), ("20042_2", 10), ("20090_3", 5)),
        [2] = new(("1_1000", 20), ("20042_5", 20), ("20102_4", 20), ("20111_8", 15), ("20090_6", 15), ("20131_1", 10)),
        [3] = new(
            ("20043_5", 20), ("20112_3", 20), ("20103_4", 15), ("20091_12", 12), ("20092_12", 12), ("20093_12", 12),
            ("20132_1", 9)),
    };

    public IEnumerable<string> Prizes => prizes.Select(prize => prize.Items);

    /// <summary>The prizes of that many draws, added together.</summary>
    public List<ItemInfo> Draw(int times = 1)
    {
        var won = new List<ItemInfo>();
        for (var draw = 0; draw < times; draw++)
        {
            var ticket = Common.RandomIndex(prizes.Sum(prize => prize.Weight));
            // The ticket shrinks by each weight in turn, and the prize that takes it below zero
            // wins. In Chest a ticket of 60 becomes 30, then 5, then -15, so the third prize is
            // won.
            var items = prizes.First(prize => (ticket -= prize.Weight) < 0).Items;
            ItemModule.ChangeItem(won, ItemModule.StringToListItemInfo(items));
        }

        return won;
    }
}
