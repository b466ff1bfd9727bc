/*
 * Fills one rank row, in two uses. The scrolling list calls UpdateItem with an index, which looks
 * up the entry and passes it to Init; UI_Arena calls Init directly for the player's pinned row.
 */
namespace Client;

/// <summary>A row of the arena's ranks: the place, the portrait, the name and the score.</summary>
public sealed class Item_ArenaRank : SuperItem
{
    const int Medals = 3;

    static readonly Color OwnTint = new(1, 0.9019608f, 0.6f);

    /// <summary>The place shown, from 0.</summary>
    public int num { get; private set; } = -1;

    public void Init(int num, ArenaRankInfo arInfo)
    {
        this.num = num;
        var listed = ClientArenaModule.Instance.listArenaRankInfo.Count;
        // With 50 rows listed, num 4 shows 5, while a num outside the list, such as -1 or 50,
        // shows 50+.
        var place = num >= 0 && num < listed ? Common.IntToString(num + 1) : Common.IntToString(listed) + "+";
        var hasMedal = num is >= 0 and < Medals;

        Node.Get<Image>().Color = arInfo.id_info == GameModule.Instance.roleInfo.id ? OwnTint : Color.White;
        Find<Image>("ImageNum").ShowSprite(hasMedal ? "icon_rank" + Common.IntToString(num + 1) : null);
        Find<Label>("TextNum").Text = place;

        // A medal has its place drawn on it.
        Find("TextNum").Active = !hasMedal;
        Find<Label>("TextScore").Text = Common.IntToString(arInfo.score);
        Find<Image>("ItemIcon/ImageIcon").ShowPortrait(arInfo.id_icon);
        Find<Label>("TextName").Text = arInfo.name;
    }

    public override void UpdateItem(int index, bool isInit)
    {
        var entry = ClientArenaModule.Instance.GetRankInfoByIndex(index);
        // A row without an entry hides itself and keeps its former num.
        Node.Active = entry != null;
        if (entry == null)
            return;
        Init(index, entry);
        // A reused row means the list has moved, so UI_Arena must decide anew whether to pin the
        // player's row. UpdateRankPanel does that itself after the first fill.
        if (!isInit)
            EventCenter.BroadCast(EventListenerType.UpdateArenaRankItem);
    }
}
