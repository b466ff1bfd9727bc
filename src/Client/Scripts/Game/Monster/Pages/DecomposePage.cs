/*
 * Fills pooled item cells with the reward that the monster works out for itself, and shows the
 * empty notice when there is none; Created makes the list before anything is drawn.
 */
namespace Client;

/// <summary>What decomposing a monster would give.</summary>
public sealed class DecomposePage : Component
{
    PooledList<Item_Item> listDecomposeRewardItem = null!;

    public void UpdateDecomposePanel(MonsterInfo monster)
    {
        listDecomposeRewardItem.Fill(
            monster.GetDecomposReward(), (cell, item) => cell.Init(item, ItemActiveType.Nomal, canClick: true));
        Find("TextEmpty").Active = listDecomposeRewardItem.Count == 0;
    }

    protected override void Created() => listDecomposeRewardItem = new(Find("ScrollViewReward/Viewport/Content"));
}
