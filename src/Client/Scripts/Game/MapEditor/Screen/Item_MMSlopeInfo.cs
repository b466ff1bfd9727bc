/*
 * Shows a slope's ids, position and facing, and passes on the row's clicks. Choosing goes through
 * UI_MakeMap, which first finishes the slope in hand; turning, committing and deleting go to the
 * controller, which calls back through UI_MakeMap to refresh, unmark or hide the row.
 */
namespace Client;

/// <summary>One slope of the current layer, with the buttons that choose, turn, commit and delete.</summary>
public sealed class Item_MMSlopeInfo : PlacementRow
{
    public SlopeInfo slopeInfo { get; private set; } = new();

    Label textWay => Find<Label>("ButtonWay/Text");

    public void Init(SlopeInfo slopeInfo)
    {
        this.slopeInfo = slopeInfo;
        UpdateItem();
    }

    public void UpdateItem()
    {
        Describe($"图层id:{slopeInfo.idMaplayer},斜坡id:{slopeInfo.id}", slopeInfo.pos);
        textWay.Text = GetStrWay();
    }

    /// <summary>
    /// TurnSlope adds one modulo 4, so a slope at 3 (west) turns to 0 (north).
    /// </summary>
    public string GetStrWay() => slopeInfo.way switch
    {
        0 => "向 北",
        1 => "向 东",
        2 => "向 南",
        3 => "向 西",
        _ => "",
    };

    public override void ClickChoose()
    {
        base.ClickChoose();
        UI_MakeMap.Instance.ChooseSlopeItem(this);
    }

    public override void ClickWay()
    {
        base.ClickWay();
        Editor.TurnSlope(slopeInfo);
    }

    /// <summary>Commits the chosen slope, whichever row that has.</summary>
    public override void ClickChange()
    {
        base.ClickChange();
        Editor.ChangeMapInfoBySlopeInfo();
    }

    public override void ClickDelete()
    {
        base.ClickDelete();
        Editor.DeleteSlopeInfo(slopeInfo);
    }
}
