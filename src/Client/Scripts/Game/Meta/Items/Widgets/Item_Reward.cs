namespace Client;

/// <summary>
/// One reward with its name: an item ("20111_2") or a monster that the player has received ("-3_17").
/// </summary>
public sealed class Item_Reward : PooledObject
{
    const float EntryScale = 0.2f;

    PooledList<Item_Item> scItem = null!;
    PooledList<Item_Monster> scMonster = null!;
    Tween? tweenEnter;

    /// <summary>False if the entry named nothing that can be shown.</summary>
    public bool hasInfo { get; private set; }

    Node nodeItem => Find("NodeItem");
    Label textName => Find<Label>("TextName");

    public void Init(string sItemInfo)
    {
        scItem.Clear();
        scMonster.Clear();
        var name = Show(sItemInfo);
        hasInfo = name != null;
        textName.Text = name ?? "";
    }

    /// <summary>Stays hidden for a while, then grows to its size.</summary>
    public void SetEnterAni(float waitTime, float scaleTime)
    {
        StopTween();
        (Node.Active, Node.LocalScale) = (false, new(EntryScale));
        tweenEnter = new Sequence()
            .AppendWait(waitTime)
            .AppendCall(() => Node.Active = true)
            .Append(Tween.Value(EntryScale, 1, scaleTime, scale => Node.LocalScale = new(scale)).Eased(Ease.Linear));
    }

    public void StopTween() => tweenEnter?.Stop();

    public override void Hide()
    {
        StopTween();
        base.Hide();
    }

    protected override void Created() => (scItem, scMonster) = (new(nodeItem), new(nodeItem));

    /// <summary>Gives the name of what it has shown, or null.</summary>
    string? Show(string entry) => entry.Split('_').Select(Common.TryStringToInt).ToList() switch
    {
        [(int)ItemId.monster, { } id, ..] => ShowMonster(id),
        [not null, not null, ..] => ShowItem(entry),
        _ => null,
    };

    string? ShowMonster(int id)
    {
        if (MonsterModule.GetMyMonsterInfoById(id) is not { infoJson: { } species } received)
            return null;
        scMonster.Add().Init(received, showFMIcon: false, showAbIcon: true, canClick: true);
        return JsonModule.Instance.GetLanguageStrById(species.idL_name);
    }

    string? ShowItem(string entry)
    {
        if (ItemInfo.TryRead(entry) is not { infoJson: { } row } stack)
            return null;
        scItem.Add().Init(stack, ItemActiveType.Nomal, canClick: true);
        return row.name;
    }
}
