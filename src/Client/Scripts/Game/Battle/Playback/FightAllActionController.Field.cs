/*
 * Plays, one step per call, the round entries in which a fighter enters or leaves. PlayAction
 * calls the matching method again for each step, and curActionIndex says which one is due. A step
 * shows a line or starts a movement and then waits; its end raises the index, while EndEntry or
 * NextRound moves on to the next entry. A switch also rewrites the battle record, so that later
 * lookups find the newcomer on the field.
 */
namespace Client;

// The actions that change who is on the field: a catch, a switch and a flight.
public sealed partial class FightAllActionController
{
    static bool Succeeded(OneMonsterRoundInfo entry) => Common.StringToInt(entry.strDoInfo) == 1;

    void ActionCatch(OneMonsterRoundInfo entry)
    {
        var isSuccess = Succeeded(entry);
        var target = Required(Fight.fightInfo.GetCurEnemyFMInfo(), "the monster to catch");
        switch (curActionIndex)
        {
            case 0:
                IEUpdateDialog($"{SideOf(Fighter(entry.idMonster).info)}使用封印卡");
                break;
            case 1:
                CatchFightMonster(Fighter(target.monsterInfo.id), isSuccess);
                break;
            case 2 when isSuccess:
                IEUpdateDialog($"捕捉到{NameOf(target)}");
                // The record stays in listCurFMInfo, so the last step still finds its target there
                // although the object is hidden.
                target.id_fightPos = 0;
                Fighter(target.monsterInfo.id).Hide();
                break;
            case 2:
                IEUpdateDialog("差一点就成功了");
                break;
            default:
                EndEntry();
                break;
        }
    }

    void CatchFightMonster(FightMonsterController ctrl, bool isSuccess) => Hold(ctrl.CatchAction(isSuccess));

    void ActionSwitchMonster(OneMonsterRoundInfo entry)
    {
        if (Fight.GetFMCtrlById(entry.idMonster) is not { } ctrl)
        {
            Log.Error("Error,ActionSwitchMonster ctrl为null id = " + Common.IntToString(entry.idMonster));
            NextRound();
            return;
        }
        if (Fight.fightInfo.GetFMInfoById(Common.StringToInt(entry.strDoInfo)) is not { } incoming)
        {
            EndEntry();
            return;
        }

        // A fainted fighter has left already.
        if (curActionIndex == 0 && ctrl.info.monsterInfo.IsDie())
            curActionIndex = 2;
        // For a fainted fighter the index jumps from 0 to 2, which skips the recall; NextAction
        // then counts on to 3, where the newcomer enters.
        switch (curActionIndex)
        {
            case 0:
                IEUpdateDialog($"{SideOf(ctrl.info)}收回了{NameOf(ctrl.info)}");
                break;
            case 1:
                DownFightMonster(ctrl);
                break;
            case 2:
                IEUpdateDialog($"{SideOf(incoming)}派出{NameOf(incoming)}");
                break;
            default:
                SendIn(incoming, ctrl);
                break;
        }
    }

    /// <summary>Puts a fighter in the place of the one that <paramref name="ctrl"/> shows.</summary>
    void SendIn(FightMonsterInfo incoming, FightMonsterController ctrl)
    {
        var field = Fight.fightInfo.listCurFMInfo;
        // Looked up before ctrl.Init, while ctrl still shows the fighter that leaves.
        var place = field.FindIndex(fighter => fighter.monsterInfo.id == ctrl.info.monsterInfo.id);
        // The two trade positions: 2 and 0 become 0 and 2. The newcomer also takes over the index
        // in the list. If the leaving fighter is not listed, the record is left alone and only the
        // display changes.
        if (place >= 0)
        {
            (field[place].id_fightPos, incoming.id_fightPos) = (incoming.id_fightPos, field[place].id_fightPos);
            field[place] = incoming;
        }

        ctrl.Init(incoming, isBorn: true);
        UpFightMonster(ctrl);
        BattleScreen.UpdateByFightSwitchMonsterFinish();
    }

    void DownFightMonster(FightMonsterController ctrl)
    {
        ctrl.OutSideAction();
        Hold(FightMonsterController.PassageSeconds);
    }

    /// <summary>The last step of a switch.</summary>
    void UpFightMonster(FightMonsterController ctrl)
    {
        ctrl.InSideAction();
        // Ends with NextRound, since NextAction would raise the index from 3 to 4, which the
        // default case of ActionSwitchMonster would take for another entrance.
        Step([Wait.Seconds(FightMonsterController.PassageSeconds)], () =>
        {
            EventCenter.BroadCast(EventListenerType.SwitchOneMonsterFinish, ctrl.info);
            NextRound();
        });
    }

    /// <summary>
    /// Step 0 announces the attempt and step 1 its outcome; index 2, or a runner without an object,
    /// ends the entry.
    /// </summary>
    void ActionRunAway(OneMonsterRoundInfo entry)
    {
        if (Fight.GetFMCtrlById(entry.idMonster) is not { info: var runner } || curActionIndex > 1)
        {
            EndEntry();
            return;
        }

        var outcome = Succeeded(entry) ? "逃跑了" : "逃跑失败";
        IEUpdateDialog(SideOf(runner) + NameOf(runner) + (curActionIndex == 0 ? "想要逃跑" : outcome));
    }
}
