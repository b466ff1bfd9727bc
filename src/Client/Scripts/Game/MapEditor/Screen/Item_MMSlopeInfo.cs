using static System.FormattableString;

namespace Client;

/// <summary>One slope of the current layer, with the buttons that choose, turn, commit and delete.</summary>
public sealed class Item_MMSlopeInfo : PooledObject
{
    static readonly Color ChosenTint = Color.Parse("#FFFFBA");

    public SlopeInfo slopeInfo { get; private set; } = new();

    static MakeMapController Editor => MakeMapController.Instance;

    Image imgBG => Node.Get<Image>();
    Label textName => Find<Label>("TextName");
    Label textPos => Find<Label>("TextPos");
    Label textWay => Find<Label>("ButtonWay/Text");

    public void Init(SlopeInfo slopeInfo)
    {
        this.slopeInfo = slopeInfo;
        UpdateItem();
        SetChoose(false);
    }

    public void UpdateItem()
    {
        var pos = slopeInfo.pos;
        textName.Text = Invariant($"图层id:{slopeInfo.idMaplayer},斜坡id:{slopeInfo.id}");
        textPos.Text = Invariant($"({pos.X:F1}, {pos.Y:F1}, {pos.Z:F1})");
        textWay.Text = GetStrWay();
    }

    public string GetStrWay() => slopeInfo.way switch
    {
        0 => "向 北",
        1 => "向 东",
        2 => "向 南",
        3 => "向 西",
        _ => "",
    };

    public void SetChoose(bool isChoose) => imgBG.Color = isChoose ? ChosenTint : Color.White;

    public void ClickChoose()
    {
        AudioModule.PlayClick();
        UI_MakeMap.Instance.ChooseSlopeItem(this);
    }

    public void ClickWay()
    {
        AudioModule.PlayClick();
        Editor.TurnSlope(slopeInfo);
    }

    /// <summary>Commits the chosen slope, whichever row that has.</summary>
    public void ClickChange()
    {
        AudioModule.PlayClick();
        Editor.ChangeMapInfoBySlopeInfo();
    }

    public void ClickDelete()
    {
        AudioModule.PlayClick();
        Editor.DeleteSlopeInfo(slopeInfo);
    }
}
