/*
 * Draws a chest from its ArenaBoxInfo, showing one of three nodes according to its state.
 */
namespace Client;

/// <summary>An arena chest: locked, unlocking or ready. No window shows one.</summary>
public sealed class Item_ArenaBox : PooledObject
{
    public void Init(ArenaBoxInfo box)
    {
        Find<Image>("ImageIcon").ShowSprite(box.itemInfo.infoJson?.iconName);
        Find<Label>("TextGrade").Text = box.GetStrTextGrade();
        Find("NodeLock").Active = box.state == ArenaBoxState.state_lock;
        Find("NodeUnlocking").Active = box.state == ArenaBoxState.state_unlocking;
        Find("NodeUnlock").Active = box.state == ArenaBoxState.state_unlock;
        Find<Label>("NodeLock/Text").Text = box.GetStrUnlockTime();

        // The opening time comes from the role's arenaInfo, not from the chest. A time already
        // past counts as 0, and the countdown is set even while its node is hidden.
        var left = Math.Max(GameMath.GetDiffTime(GameModule.Instance.arenaInfo.unlockBoxInfo), 0);
        Find<TextCountDown>("NodeUnlocking/Text").Init(left, TextCountDown.TimeText, isFocus: true);
    }

    public void Click() => AudioModule.PlayClick();
}
