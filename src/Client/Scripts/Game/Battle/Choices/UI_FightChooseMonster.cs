/*
 * Fills one cell for each team slot, and lets a cell be picked only if the remedy can be used on
 * its monster.
 */
namespace Client;

/// <summary>Picks the team member on which a remedy is used.</summary>
public sealed class UI_FightChooseMonster : Window
{
    PooledList<Item_FightChooseMonster> listItemSc = null!;

    public void Init(ItemInfo itemInfo)
    {
        var team = FightController.Instance.fightInfo.myFUInfo?.listFightingFMInfo ?? [];
        listItemSc.Fill(Enumerable.Range(0, TeamText.Slots), (cell, slot) =>
        {
            // Cells follow num_state, not the list order: the fighter with num_state 0 gets the
            // first cell, and an unmatched slot gets null.
            var monster = team.Select(member => member.monsterInfo)
                .FirstOrDefault(member => member.state == MonsterState.Fight && member.num_state == slot);
            cell.Init(this, monster, monster != null && ItemModule.FightMonsterCanUseItem(monster, itemInfo));
        });
    }

    protected override void Created() => listItemSc = new(Find("NodeItem/Content"));
}
