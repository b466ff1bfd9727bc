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
                Say($"{SideOf(Fighter(entry.idMonster).info)}使用封印卡");
                break;
            case 1:
                Hold(Fighter(target.monsterInfo.id).CatchAction(isSuccess));
                break;
            case 2 when isSuccess:
                Say($"捕捉到{NameOf(target)}");
                target.id_fightPos = 0;
                Fighter(target.monsterInfo.id).Hide();
                break;
            case 2:
                Say("差一点就成功了");
                break;
            default:
                EndEntry();
                break;
        }
    }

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
        switch (curActionIndex)
        {
            case 0:
                Say($"{SideOf(ctrl.info)}收回了{NameOf(ctrl.info)}");
                break;
            case 1:
                ctrl.OutSideAction();
                Hold(FightMonsterController.PassageSeconds);
                break;
            case 2:
                Say($"{SideOf(incoming)}派出{NameOf(incoming)}");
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
        var place = field.FindIndex(fighter => fighter.monsterInfo.id == ctrl.info.monsterInfo.id);
        if (place >= 0)
        {
            (field[place].id_fightPos, incoming.id_fightPos) = (incoming.id_fightPos, field[place].id_fightPos);
            field[place] = incoming;
        }

        ctrl.Init(incoming, isBorn: true);
        ctrl.InSideAction();
        BattleScreen.UpdateUI();
        Step([Wait.Seconds(FightMonsterController.PassageSeconds)], () =>
        {
            EventCenter.BroadCast(EventListenerType.SwitchOneMonsterFinish, incoming);
            NextRound();
        });
    }

    void ActionRunAway(OneMonsterRoundInfo entry)
    {
        if (Fight.GetFMCtrlById(entry.idMonster) is not { info: var runner } || curActionIndex > 1)
        {
            EndEntry();
            return;
        }

        var outcome = Succeeded(entry) ? "逃跑了" : "逃跑失败";
        Say(SideOf(runner) + NameOf(runner) + (curActionIndex == 0 ? "想要逃跑" : outcome));
    }
}
