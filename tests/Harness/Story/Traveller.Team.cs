/*
 * Spends what the traveller has earned on his team, through the windows a player would use.
 * RunAnErrand comes here when there is nothing to claim, and a true result ends that errand, so
 * one pass feeds or stars up a single monster. Pursue calls BuySealCard when the mission needs a
 * card.
 */
namespace Harness;

// Berries go to the leader first, and stars to whoever can pay for one.
public sealed partial class Traveller
{
    List<MonsterInfo> Team => game.Role.listFightMonsterInfo.ConvertAll(member => member.monsterInfo);

    /// <summary>
    /// Only the leader counts: 49 of 100 is worn, 50 is not.
    /// </summary>
    bool IsWorn => 2 * Team[0].curHp < Team[0].maxHp;

    List<ItemInfo> Stacks(ItemType type) =>
        game.Role.listItemInfo.FindAll(stack => stack.Type == type && stack.num > 0);

    static bool CanGrow(MonsterInfo monster) => monster.level < monster.GetMaxLevel();

    /// <summary>
    /// One item cost that is not covered rules the monster out, as does a star level without a row.
    /// </summary>
    static bool CanStarUp(MonsterInfo monster) =>
        JsonModule.Instance.GetMonsterStarInfoJsonItemByStar(monster.id_quality) is { useMonster: "" } grade
        && ItemModule.StringToListItemInfo(grade.useItem)
            .TrueForAll(cost => ItemModule.GetMyItemInfoById(cost.id).num >= cost.num);

    /// <summary>
    /// The leader may star up at any level, the others only at their highest.
    /// </summary>
    bool TryLookAfterTheTeam()
    {
        var wantsBerries = Mission is { id: > 10002 };
        if (wantsBerries && Stacks(ItemType.monster_exp).Count > 0 && Team.Find(CanGrow) is { } hungry)
            Feed(hungry);
        else if (Team.Where(monster => monster == Team[0] || !CanGrow(monster)).FirstOrDefault(CanStarUp) is { } ready)
            StarUp(ready);
        else
            return false;
        // Feed and StarUp both leave the monster window open.
        game.Press("UI_Monster//ButtonClose");
        return true;
    }

    void OpenPage(MonsterInfo monster, int page)
    {
        game.Press("UI_Game//ButtonMonster");
        game.Press(game.ScrollTo(game.FindAll("Item_UIMonster")
            .First(cell => cell.Get<Item_UIMonster>().itemSc.monsterInfo?.id == monster.id)));
        game.Press($"UI_Monster//PageMenu/{page}");
        game.Wait(0.2);
    }

    void Feed(MonsterInfo monster)
    {
        OpenPage(monster, page: 0);
        game.Press("UI_Monster//ButtonLevelUp");
        game.Press("UI_MonsterUseItem//ButtonUseTen");
        game.Settle();
        // New levels can bring skill offers, which are answered before the berry window is closed.
        LearnSkills();
        game.Press("UI_MonsterUseItem//ButtonClose");
    }

    void StarUp(MonsterInfo monster)
    {
        OpenPage(monster, page: 1);
        game.Press("UI_Monster//ButtonStarUp");
        game.Confirm();
        game.WaitForNotice("精灵进阶成功");
        StarUps++;
    }

    void BuySealCard()
    {
        game.Press("UI_Game//ButtonGoldShop");
        game.Press("UI_GoldShop//ButtonBuy");
        game.WaitForNotice("购买成功");
        game.Press("UI_GoldShop//ButtonClose");
    }
}
