namespace Client;

/// <summary>
/// A list of any length made of a few rows: one that scrolls out at one end comes back in at the other.
/// </summary>
public sealed class SuperScrollView : Component
{
    readonly List<SuperItem> itemList = [];
    ScrollView mScrollRect = null!;
    int datasNum;

    /// <summary>The distance from one row's top to the next one's.</summary>
    public float itemHeight { get; set; } = 100;

    /// <summary>The entry that the top row shows.</summary>
    public int firstIndex { get; private set; }

    /// <summary>The entry that the bottom row shows.</summary>
    public int lastIndex => firstIndex + Math.Max(itemList.Count - 1, 0);

    /// <summary>Scrolls to the top and lays the rows out. They should fill the view, with one to spare.</summary>
    public void InitCountent(IEnumerable<SuperItem> rows, int total)
    {
        mScrollRect.Offset = 0;
        (firstIndex, datasNum) = (0, total);
        itemList.Clear();
        foreach (var row in rows)
        {
            itemList.Add(row);
            row.Node.Rect.Anchor = Anchor.At(new(0.5f, 1));
            Place(row, lastIndex, isInit: true);
        }
        SetContentHeight();
    }

    public void SetContentHeight() => mScrollRect.Content.Rect.Height = itemHeight * datasNum;

    protected override void Created()
    {
        mScrollRect = Node.Get<ScrollView>();
        mScrollRect.OnScroll += Recycle;
    }

    void Recycle()
    {
        while (itemList.Count > 0 && mScrollRect.Offset > itemHeight * (firstIndex + 1) && lastIndex < datasNum - 1)
        {
            itemList.Add(itemList[0]);
            itemList.RemoveAt(0);
            firstIndex++;
            Place(itemList[^1], lastIndex, isInit: false);
        }
        while (firstIndex > 0 && mScrollRect.Offset < itemHeight * firstIndex)
        {
            itemList.Insert(0, itemList[^1]);
            itemList.RemoveAt(itemList.Count - 1);
            firstIndex--;
            Place(itemList[0], firstIndex, isInit: false);
        }
    }

    void Place(SuperItem row, int index, bool isInit)
    {
        row.Node.Name = Common.IntToString(index);
        row.Node.Rect.Position = new(0, -itemHeight * index);
        row.UpdateItem(index, isInit);
    }
}
