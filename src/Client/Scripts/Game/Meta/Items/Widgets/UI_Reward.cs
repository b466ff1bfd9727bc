/*
 * Fills a pooled grid with one cell per reward string, then sizes the window to the rows they
 * need. Created has to run before Init, because it builds the pool and measures the frame height
 * that FitPanel relies on.
 */
namespace Client;

/// <summary>Shows what the player has just received, one reward after another.</summary>
public sealed class UI_Reward : Window
{
    const float FirstDelay = 0.2f, SecondsEach = 0.15f;
    const int MostColumns = 6, MostRows = 3;

    PooledList<Item_Reward> listItemReward = null!;
    Grid nodeRewards = null!;
    float frameHeight;

    public void Init(IEnumerable<string> listReward)
    {
        listItemReward.Clear();
        foreach (var entry in listReward)
        {
            var cell = listItemReward.Add();
            cell.Init(entry);
            // Count already includes this cell, so the first waits 0.2 s and the third 0.2 + 0.15
            // * 2 = 0.5 s.
            if (cell.hasInfo)
                cell.SetEnterAni(FirstDelay + SecondsEach * (listItemReward.Count - 1), SecondsEach);
            else
                cell.Hide();
        }
        FitPanel();
    }

    public override void ClickClose()
    {
        AudioModule.PlayClick();
        Hide();
    }

    protected override void Created()
    {
        nodeRewards = Find<Grid>("ScrollView/Viewport/Content");
        listItemReward = new(nodeRewards.Node);
        // Measured before FitPanel resizes either node, so repeated calls to Init do not add up.
        frameHeight = Find("Panel").Rect.Height - Find("ScrollView").Rect.Height;
    }

    // Laid out for all the cells at once, so that those already shown stay where they are.
    void FitPanel()
    {
        nodeRewards.Columns = Math.Clamp(listItemReward.Count, 1, MostColumns);
        // Rounds up: 7 cells give (7 + 5) / 6 = 2 rows. No cells still take one row, and more than
        // 18 keep three.
        var rows = Math.Clamp((listItemReward.Count + MostColumns - 1) / MostColumns, 1, MostRows);
        var list = Find<ScrollView>("ScrollView");
        (list.Node.Rect.Height, list.Offset) = (rows * nodeRewards.Cell.Y, 0);
        Find("Panel").Rect.Height = frameHeight + list.Node.Rect.Height;
    }
}
