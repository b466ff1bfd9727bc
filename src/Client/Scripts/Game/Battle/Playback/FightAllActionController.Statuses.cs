/*
 * Plays a status entry in two steps: a line about the status, then the damage if it does any. The
 * entry's text holds the status id and a number, which is the damage or tells how the status
 * stands. ActionAbState picks each step from the index, the status and that number together, and
 * StatusLine words the first one.
 */
namespace Client;

// What a status does to its bearer in a round.
public sealed partial class FightAllActionController
{
    static string NameOf(MonsterAbState status) => Tables.GetLanguageStrById(
        Required(Tables.GetAbStateInfoJsonItemById((int)status), $"the status {status}").idL_name);

    void ActionAbState(OneMonsterRoundInfo entry)
    {
        if (Fight.GetFMCtrlById(entry.idMonster) is not { } bearer)
        {
            Drop("Error, ctrl为null id = " + Common.IntToString(entry.idMonster));
            return;
        }
        // At least two numbers are needed, and further ones are ignored; a shorter list drops the
        // entry.
        if (Common.StringToListInt(entry.strDoInfo, ',') is not [var id, var num, ..])
        {
            Drop("Error,异常状态数据有误, s_content = " + entry.strDoInfo);
            return;
        }

        switch (curActionIndex, (MonsterAbState)id, num)
        {
            case (0, var status, _):
                // The number 0 means that sleep or confusion is over, so the status goes before
                // the line is shown.
                if (status is MonsterAbState.Sleep or MonsterAbState.Confusion && num == 0)
                {
                    bearer.info.monsterInfo.ChangeAbState(new() { id = id }, isAdd: false);
                    BattleScreen.UpdateUI();
                }
                IEUpdateDialog(StatusLine(NameOf(bearer.info), status, num));
                break;
            case (1, MonsterAbState.Poisoning or MonsterAbState.Burn, _) or (1, MonsterAbState.Confusion, > 0):
                Step(HitEnemy(bearer, num, waitTime: 0, sHit: ""), NextAction);
                break;
            // Nothing to play: with no wait set, the next tick reaches the default case and ends
            // the entry.
            case (1, _, _):
                curActionIndex++;
                break;
            default:
                EndEntry();
                break;
        }
    }

    /// <summary>
    /// Confusion has three cases: 5 is a blow against itself, 0 the end, and a negative number only
    /// confusion. A status without a line gives the empty text.
    /// </summary>
    static string StatusLine(string name, MonsterAbState status, int num) => (status, num) switch
    {
        (MonsterAbState.Poisoning or MonsterAbState.Burn, _) => $"{name}因{NameOf(status)},减少生命值",
        (MonsterAbState.Numb, _) => $"{name}{NameOf(status)}了,使用技能失败",
        (MonsterAbState.Sleep, 0) => $"{name}醒来了",
        (MonsterAbState.Sleep, _) => $"{name}正在呼呼大睡",
        (MonsterAbState.Confusion, > 0) => $"{name}混乱,攻击自己",
        (MonsterAbState.Confusion, < 0) => $"{name}混乱中",
        (MonsterAbState.Confusion, 0) => $"{name}解除了混乱",
        _ => "",
    };
}
