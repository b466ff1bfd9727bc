/*
 * Shows a map piece's name and picture, and hands a click to the action given to Init. The row
 * does not highlight itself on a click: ChoosePiece decides, since a second click on the same row
 * lays the tool down.
 */
namespace Client;

/// <summary>One map piece of a palette.</summary>
public sealed class Item_MakeMap : PooledObject
{
    static readonly Color ChosenTint = Color.Grey(180 / 255f);

    Action? actionChoose;

    public MapClipInfoJsonItem json { get; private set; } = new();

    Image imgBG => Node.Get<Image>();
    Label textName => Find<Label>("Text");

    public void Init(MapClipInfoJsonItem json, Action actionChoose)
    {
        (this.json, this.actionChoose, textName.Text) = (json, actionChoose, json.name);
        // A reused row could otherwise keep its last highlight.
        SetChoose(false);
    }

    /// <summary>Without a picture, the row shows as an eraser.</summary>
    public void ShowPicture(RenderTarget? picture)
    {
        Find<RawImage>("Picture").Picture = picture;
        Find("Eraser").Active = picture == null;
    }

    public void SetChoose(bool isChoose) =>
        (imgBG.Color, Find("Frame").Active) = (isChoose ? ChosenTint : Color.White, isChoose);

    public void Click()
    {
        AudioModule.PlayClick();
        actionChoose?.Invoke();
    }
}
