/*
 * Wraps an Item_Monster in a cell that can show a mark. The cell does not decide about the mark
 * itself: Click runs the action given to Init, and the owner sets the mark through SetChoose.
 */
namespace Client;

/// <summary>
/// A cell of a monster chooser. Every tap runs the chooser's action; a double tap also opens the popup.
/// </summary>
public sealed class Item_ChooseMonster : PooledObject
{
    const double DoubleTapSeconds = 0.4;

    Action? actionChoose;
    double lastTime = Clock.RealTime;

    public Item_Monster itemSc => Find<Item_Monster>("NodeItem/Item_Monster");

    public int index { get; private set; } = -1;

    public bool isChoose => goChoose.Active;

    Node goChoose => Find("ImageChoose");

    public void Init(int index, MonsterInfo? monsterInfo, Action? actionChoose, bool isChoose)
    {
        (this.index, this.actionChoose) = (index, actionChoose);
        itemSc.Init(monsterInfo, showFMIcon: false, showAbIcon: true, canClick: false);
        SetChoose(isChoose);
    }

    public void SetChoose(bool isChoose) => goChoose.Active = isChoose;

    public void Click()
    {
        // Both taps of a double tap still run the action, so where it toggles, the mark ends as it
        // began.
        if (Clock.RealTime - lastTime < DoubleTapSeconds)
            ClickInfo();
        lastTime = Clock.RealTime;
        actionChoose?.Invoke();
    }

    public void ClickInfo() => itemSc.Click();

    public override void Hide()
    {
        // Lets go of the action, so a hidden cell cannot run it.
        actionChoose = null;
        base.Hide();
    }
}
