/*
 * UpdateRankPanel fills the list and the player's row from ClientArenaModule and the role.
 * OnUpdateArenaRankItem then places that row, and runs again whenever a scrolled row is reused.
 */
namespace Client;

// The rank page: a recycling list, and the player's own row pinned to its edge while the list does not show it.
public sealed partial class UI_Arena
{
    const int RankRows = 10;
    const float PinInset = 10;

    PooledList<Item_ArenaRank> listItemArenaRank = null!;

    SuperScrollView scrollViewRank => Find<SuperScrollView>("NodePanel/NodeRank/ScrollViewRank");

    Item_ArenaRank item_MyRank => Find<Item_ArenaRank>("NodePanel/NodeRank/MyRank");

    void UpdateRankPanel()
    {
        var ranks = ClientArenaModule.Instance;
        // Rows are added only up to RankRows, so later redraws reuse them.
        while (listItemArenaRank.Count < RankRows)
            listItemArenaRank.Add();
        scrollViewRank.InitCountent(listItemArenaRank, ranks.listArenaRankInfo.Count);

        var role = GameModule.Instance.roleInfo;
        item_MyRank.Init(ranks.num_mine, new()
        {
            id_arena = Arena.id,
            id_info = role.id,
            id_icon = role.id_icon,
            name = role.userName,
            score = Arena.score,
        });
        // Comes after Init, because the placing reads the num set there.
        OnUpdateArenaRankItem();
    }

    void OnUpdateArenaRankItem()
    {
        var (list, own) = (scrollViewRank, item_MyRank);
        // With firstIndex 3 and lastIndex 12, a num up to 3 pins the row above, 11 or more pins it
        // below, and 4 to 10 hides it.
        var isAbove = own.num <= list.firstIndex;
        own.Node.Active = isAbove || own.num >= list.lastIndex - 1;

        // The offset from the list's position to the pinned row: heights of 600 and 100 give 250,
        // less the inset 240.
        var reach = (list.Node.Rect.Height - own.Node.Rect.Height) / 2 - PinInset;
        own.Node.Rect.Position = list.Node.Rect.Position + new Vector2(0, isAbove ? reach : -reach);
    }
}
