namespace Client;

/// <summary>
/// A team member with its hit points, which reports a tap, or where it was dropped. No screen shows one: their teams
/// are a <see cref="TeamRow"/>.
/// </summary>
public sealed class Item_UIFightMonster : PooledObject
{
    /// <summary>How far the pointer may stray in a tap.</summary>
    const float TapPlay = 12;

    int index = -1;
    (Vector3 Home, Vector2 Pointer)? press;

    Item_Monster itemSc => Find<Item_Monster>("NodeItem/Item_Monster");

    static Vector2 Pointer => CommonClient.InputPointToSceenPoint(Input.PointerPosition);

    public void Init(int index, MonsterInfo? monsterInfo)
    {
        (this.index, press) = (index, null);
        itemSc.Init(monsterInfo, showFMIcon: false, showAbIcon: true, canClick: false);
        Find<Label>("TextHp").Text = monsterInfo?.HpToShowString() ?? "";
    }

    public void PointDown() => press = itemSc.monsterInfo == null ? null : (Node.LocalPosition, Pointer);

    public void PointUp()
    {
        if (press is not var (home, start))
            return;
        var dropped = Node.LocalPosition;
        (press, Node.LocalPosition) = (null, home);
        if (Vector2.Distance(start, Pointer) > TapPlay)
        {
            EventCenter.BroadCast(EventListenerType.TouchUpFightMonsterItem, index, dropped);
            return;
        }
        AudioModule.PlayClick();
        EventCenter.BroadCast(EventListenerType.ClickMonsterItem, index);
        EventCenter.BroadCast(EventListenerType.ClickFightMonsterItem, index);
    }

    protected override void Update()
    {
        if (press is var (home, start))
            Node.LocalPosition = home + new Vector3(Pointer - start, 0);
    }
}
