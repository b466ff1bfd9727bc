/*
 * Compares a monster with a copy that is one star higher, lists the items and monsters the step
 * costs, and sends the star-up once the player confirms. UpdateStarPanel stores the monster and
 * fills the cost lists, which ClickStarUp later checks, so a draw has to come before a click. When
 * no higher star exists, the copy is null, and the next grade, the costs and the button all go
 * away.
 */
namespace Client;

/// <summary>What a monster's next star brings and costs, and the button that pays for it.</summary>
public sealed class StarPage : Component
{
    PooledList<Item_Item> listStarUseItem = null!;
    PooledList<Item_StarUseMonster> listStarUseMonsterItem = null!;
    List<ItemInfo> listStarUseItemInfo = [];
    CellBadge redPointStarUp = null!;
    MonsterInfo? monsterInfo;

    public void UpdateStarPanel(MonsterInfo monster)
    {
        monsterInfo = monster;
        // The row of the current star holds the cost of leaving it: at star 4, row 4 prices the
        // step to star 5.
        var grade = JsonModule.Instance.GetMonsterStarInfoJsonItemByStar(monster.id_quality);
        var raised = Raised(monster);
        ShowGrade("Cur", monster);
        ShowGrade("Next", raised);
        var rows = StatRows.Under(Find("NodeAbility"));
        rows.Tint("TextName", JsonModule.Instance.GetCharacterInfoJsonItemById(monster.id_character));
        foreach (var chevron in rows.Parts<Image>("Icon"))
            chevron.Node.Active = raised != null;
        ShowCost(monster, raised == null ? null : grade);

        Find("ButtonStarUp").Active = raised != null;
        Find("NodeHighest").Active = raised == null;
        redPointStarUp.Follow(
            raised == null ? null : RedPointConst.Path(RedPointConst.main_monster_id_star_starUp, monster.id));
    }

    public void ClickStarUp()
    {
        AudioModule.PlayClick();
        if (monsterInfo is not { id_quality: not MonsterInfo.MaxStar, id: var id })
            return;

        // Items are checked before monsters, and only the first one lacking is named.
        if (listStarUseItemInfo.Find(cost => Owned(cost) < cost.num) is { } lacking)
        {
            TipsModule.Instance.AddTips($"{lacking.infoJson?.name}不足");
        }
        else if (!listStarUseMonsterItem.All(row => row.IsFull()))
        {
            TipsModule.Instance.AddTips("材料不足");
        }
        else
        {
            // The ids are gathered before the question opens, so a redraw behind it changes
            // neither the target nor the materials.
            List<int> materials = [.. listStarUseMonsterItem.SelectMany(row => row.listUseMonsterId)];
            PoolModule.Instance.ShowUIConfirm(
                "是否确认进阶", () => ClientMonsterModule.Instance.MonsterStarUp_C2S(id, materials));
        }
    }

    protected override void Created()
    {
        // Both lists fill the same node, so item costs and monster costs share one scroll view.
        var tranStarUpUse = Find("ScrollViewUse/Viewport/Content");
        (listStarUseItem, listStarUseMonsterItem) = (new(tranStarUpUse), new(tranStarUpUse));
        redPointStarUp = new(Find("ButtonStarUp/RedPoint"));
        this.Listen(EventListenerType.UpdateAllItemInfo, ShowOwned);
    }

    static int Owned(ItemInfo cost) => ItemModule.GetMyItemInfoById(cost.id).num;

    /// <summary>A copy with one more star, if there is one to gain.</summary>
    static MonsterInfo? Raised(MonsterInfo monster)
    {
        if (!JsonModule.Instance.listMonsterStarInfoJson.Any(row => row.star == monster.id_quality + 1))
            return null;
        // The star and stats are raised on a clone, which leaves the player's monster untouched.
        var copy = monster.Clone();
        copy.id_quality++;
        copy.UpdateAttr();
        return copy;
    }

    void ShowGrade(string side, MonsterInfo? monster)
    {
        Find<Item_MonsterStar>($"Node{side}Star/Item_MonsterStar").Init(monster?.id_quality ?? 0);
        Find<Label>($"Text{side}Level").Text = monster == null ? "" : Common.IntToString(monster.GetMaxLevel());
        StatRows.Under(Find("NodeAbility")).Write($"Text{side}Num", monster?.Stats);
    }

    // What a star-up has spent may be pushed after the monster, when the page has been drawn already.
    void ShowOwned()
    {
        // Cells and costs pair up by position, which holds because ShowCost fills the cells from
        // this very list.
        foreach (var (cell, cost) in listStarUseItem.Zip(listStarUseItemInfo))
            cell.InitForUse(cost, Owned(cost));
    }

    void ShowCost(MonsterInfo monster, MonsterStarInfoJsonItem? grade)
    {
        listStarUseItemInfo = ItemModule.StringToListItemInfo(grade?.useItem);
        listStarUseItem.Fill(listStarUseItemInfo, (cell, cost) => cell.InitForUse(cost, Owned(cost)));
        listStarUseMonsterItem.Fill(Common.StringToListString(grade?.useMonster, '|'), (row, entry) =>
        {
            row.Init(monster.id_monster, entry);
            // Bars the monster from paying for itself and from filling two rows at once. The other
            // rows are searched at each call, so the answer follows the current picks.
            row.IsSpokenFor = id => id == monster.id
                || listStarUseMonsterItem.Any(other => other != row && other.listUseMonsterId.Contains(id));
        });
    }
}
