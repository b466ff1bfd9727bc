/*
 * Reads an item stack as an arena chest and works out its texts and reward. Init takes the state
 * and grade from the stack's content, and SetState writes both back, so the two stay in step.
 */
using static System.FormattableString;

namespace Client;

/// <summary>An arena chest. Its state and grade live in its stack's content, as "state,grade".</summary>
public sealed class ArenaBoxInfo
{
    public int index = -1;
    public ItemInfo itemInfo = new();
    public ArenaBoxState state;

    /// <summary>The arena grade at which the chest was won, counted from 0.</summary>
    public int grade;

    public void Init(int index, ItemInfo itemInfo)
    {
        (this.index, this.itemInfo) = (index, itemInfo);
        // "1,3" gives state_unlocking and grade 3. Content with fewer than two numbers leaves both
        // fields as they were.
        if (Common.StringToListInt(itemInfo.content, ',') is [var readState, var readGrade, ..])
            (state, grade) = ((ArenaBoxState)readState, readGrade);
    }

    public void SetState(ArenaBoxState state)
    {
        this.state = state;
        itemInfo.content = Invariant($"{(int)state},{grade}");
    }

    public string GetStrTextGrade() => Invariant($"{grade + 1}阶竞技场");

    public string GetStrUnlockTime() => Invariant($"{(itemInfo.infoJson?.value ?? 0) / 60:F2}小时");

    public List<ItemInfo> GetListReward()
    {
        var quality = itemInfo.infoJson?.quality ?? 0;
        // Quality counts squared. Quality 2 at grade 1 gives a worth of 4, hence 420 gold, 1100
        // role experience, monster experience items for 1500, and 10 star material. Without
        // infoJson the worth is 0 and the fixed amounts remain.
        var worth = quality * quality * 0.5f * (grade + 1);
        var reward = new List<ItemInfo>();
        ItemModule.ChangeOneItem(reward, (int)ItemId.gold, (int)(worth * 30 + 300));
        ItemModule.ChangeOneItem(reward, (int)ItemId.role_exp, (int)(worth * 150 + 500));
        ItemModule.ChangeItem(reward, ItemModule.GetListItemInfoByMonsterExp((int)(worth * 250 + 500)));
        ItemModule.ChangeOneItem(reward, (int)ItemId.star_material, (int)(worth * 2 + 2));
        return reward;
    }
}
