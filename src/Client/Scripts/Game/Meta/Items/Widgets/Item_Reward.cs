using System.Globalization;

namespace Client;

/// <summary>One reward with its name: an item ("20111_2") or a monster that the player has received ("-3_17").</summary>
public sealed class Item_Reward : PooledObject
{
    const float EntryScale = 0.2f;

    PooledList<Item_Item> item = null!;
    PooledList<Item_Monster> monster = null!;
    Tween? tweenEnter;

    /// <summary>False if the entry named nothing that can be shown.</summary>
    public bool hasInfo { get; private set; }

    public void Init(string sItemInfo)
    {
        item.Clear();
        monster.Clear();
        var name = sItemInfo.Split('_') is [var first, var second, ..] && Read(first) is { } id && Read(second) is { } number
            ? id == (int)ItemId.monster ? ShowMonster(number) : ShowItem(sItemInfo)
            : null;
        hasInfo = name != null;
        Find<Label>("TextName").Text = name ?? "";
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

    protected override void Created() => (item, monster) = (new(Find("NodeItem")), new(Find("NodeItem")));

    static int? Read(string piece) => int.TryParse(piece, CultureInfo.InvariantCulture, out var number) ? number : null;

    string? ShowMonster(int id)
    {
        if (MonsterModule.GetMyMonsterInfoById(id) is not { infoJson: { } species } received)
            return null;
        monster.Add().Init(received, showFMIcon: false, showAbIcon: true, canClick: true);
        return JsonModule.Instance.GetLanguageStrById(species.idL_name);
    }

    string? ShowItem(string entry)
    {
        if (ItemInfo.TryRead(entry) is not { infoJson: { } row } stack)
            return null;
        item.Add().Init(stack, ItemActiveType.Nomal, canClick: true);
        return row.name;
    }
}
