/*
 * Keeps a marker's world position and turns it into a local one anew at each UpdatePos, so a moved
 * or zoomed camera needs no new markers.
 */
namespace Client;

/// <summary>A named marker on the big map.</summary>
public sealed class Item_MapPoint : PooledObject
{
    Action? actionClick;
    Vector3 worldPos;

    public Label text => Find<Label>("Text");

    public void Init(Vector3 worldPos, ColorType ct, string strText, Action? actionClick)
    {
        (this.worldPos, this.actionClick) = (worldPos, actionClick);
        Node.Get<Image>().Color = CommonClient.GetColor(ct);
        text.Text = strText;
        UpdatePos();
    }

    public void UpdatePos() => Node.LocalPosition = BigMapController.Instance.WorldToScreenPoint(worldPos);

    public void Click()
    {
        AudioModule.PlayClick();
        // A marker without an action only plays the click.
        actionClick?.Invoke();
    }
}
