namespace Client;

// The slope page: a row for each slope of the current layer, and one for a new slope while it is chosen.
public sealed partial class UI_MakeMap
{
    PooledList<Item_MMSlopeInfo> list2Item = null!;

    public void UpdatePage2()
    {
        list2Item.Fill(Editor.curMakeLayerInfo.listSlopeInfo, (row, slope) => row.Init(slope));
        ShowIfNoSlopes();
    }

    public Item_MMSlopeInfo AddPanel2Item(SlopeInfo slopeInfo)
    {
        var row = list2Item.Add();
        row.Init(slopeInfo);
        ShowIfNoSlopes();
        return row;
    }

    /// <summary>Starts a new slope in the middle of the view.</summary>
    public void ClickPanel2Add()
    {
        AudioModule.PlayClick();
        Editor.FinishCurDoing();
        var slope = new SlopeInfo { id = ClientMapLayerModule.Instance.GetNewSlopeId(Editor.curMakeLayerInfo) };
        Editor.ChooseSlope(slope, MapPicker.PointInMiddle);
        AddPanel2Item(slope).SetChoose(true);
        ScrollToLastSlope();
    }

    public void ChooseSlopeItem(Item_MMSlopeInfo item)
    {
        // Finishing the slope in hand may take this very row off the list.
        var slope = item.slopeInfo;
        Editor.FinishCurDoing();
        Editor.ChooseSlope(slope, slope.pos);
        (RowOf(slope) ?? AddPanel2Item(slope)).SetChoose(true);
    }

    public void UpdateSlope(SlopeInfo slopeInfo) => RowOf(slopeInfo)?.UpdateItem();

    public void FinishSlope(SlopeInfo slopeInfo) => RowOf(slopeInfo)?.SetChoose(false);

    public void DeleteSlope(SlopeInfo slopeInfo)
    {
        RowOf(slopeInfo)?.Hide();
        ShowIfNoSlopes();
    }

    Item_MMSlopeInfo? RowOf(SlopeInfo slope) => list2Item.FirstOrDefault(row => row.slopeInfo == slope);

    void ShowIfNoSlopes() => Find("NodeLeftTop/NodeMenu/Panel2/TextEmpty").Active = list2Item.Count == 0;

    void ScrollToLastSlope()
    {
        var list = Find<ScrollView>("NodeLeftTop/NodeMenu/Panel2/ScrollView");
        Canvas.Arrange(list.Node);
        list.Offset = list.MaxOffset;
    }
}
