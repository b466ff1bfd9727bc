using System.Globalization;

namespace Client;

// What happens on entering each state.
public sealed partial class FightController
{
    const int MaxChooseSeconds = 30;
    const float EntranceInterval = 2;

    Tween? tween;

    public FightState curFightState { get; private set; }

    /// <summary>The client has yet to show a round whose outcome the server may already have pushed.</summary>
    public bool IsRoundPending => IsInBattle && curFightState is FightState.ChooseFinish or FightState.Fighting;

    /// <summary>While the server is still fighting there is nothing to play until its next round.</summary>
    FightState StateNamedByServer =>
        fightInfo.serverFightState == FightState.Fighting ? FightState.ChooseFinish : fightInfo.serverFightState;

    public void SwitchFightState(FightState toState)
    {
        curFightState = toState;
        if (toState is FightState.Choose or FightState.ChooseSwitchMonster)
        {
            curChooseFMInfo = fightInfo.GetCurMyFMInfo();
            if (curChooseFMInfo == null)
                return;
            if (curChooseFMInfo.chooseInfo.id_choose != ChooseInfo.Nothing)
            {
                SwitchFightState(FightState.ChooseFinish);
                return;
            }
        }

        try
        {
            Enter(toState, uiFight ?? throw new InvalidOperationException("No battle is shown"));
            Log.Info(fightInfo.GetLogString());
            EventCenter.BroadCast(EventListenerType.SwitchFightState);
        }
        catch (Exception failure)
        {
            Log.Error("Error, 切换状态失败");
            Log.Exception(failure);
        }
    }

    /// <summary>Whole seconds until the server's deadline, 30 at the most; not positive once it has passed.</summary>
    public int GetMaxChooseTime()
    {
        var left = DateTime.Parse(fightInfo.endChooseTime, CultureInfo.InvariantCulture) - Clock.Now.DateTime;
        return (int)Math.Min(left.TotalSeconds, MaxChooseSeconds);
    }

    void Enter(FightState state, UI_Fight screen)
    {
        screen.ShowCountDown(false);
        screen.ShowMenu(state == FightState.Choose);
        switch (state)
        {
            case FightState.Ready:
                PlayIntro(screen);
                break;
            case FightState.Choose:
                BeginChoice("进入选择状态:回合");
                screen.UpdateByChoose(curChooseFMInfo, GetMaxChooseTime());
                break;
            case FightState.ChooseFinish:
                screen.UpdateByChooseFinish();
                break;
            case FightState.Fighting:
                fightInfo.listCurFMInfo.ForEach(fighter => fighter.chooseInfo = new());
                screen.UpdateByFighting();
                FightAllActionController.Instance.Init(fightInfo.listRoundInfo);
                FightAllActionController.Instance.BeginAction();
                break;
            case FightState.ChooseSwitchMonster:
                DoChooseSwitchMonster(screen);
                break;
            case FightState.SwitchMonster:
                FightAllActionController.Instance.BeginSwitchAction();
                break;
            case FightState.Finish:
                screen.Hide();
                ShowResult();
                break;
        }
    }

    // A fainted fighter of ours waits for the player's replacement; one that stands answers at once that it waits.
    void DoChooseSwitchMonster(UI_Fight screen)
    {
        BeginChoice("进入选择替补精灵状态:回合");
        if (curChooseFMInfo!.monsterInfo.IsDie())
            screen.UpdateByChooseSwitchMonster(curChooseFMInfo, GetMaxChooseTime());
        else
            AnswerFaint(fighter => fighter.SetChooseWait());
    }

    void PlayIntro(UI_Fight screen)
    {
        screen.ShowRound(false);
        screen.ShowDialog(false);
        var intro = new Sequence();
        if (MainCameraController.Instance.MoveCameraToFight() is { } flight)
            intro.Append(flight);
        foreach (var (index, fighter) in listFMCtrl.Index())
            intro.Insert((index + 1) * EntranceInterval, fighter.InSideAction());

        tween = intro.OnComplete(() =>
        {
            screen.ShowRound(true);
            screen.ShowDialog(true);

            // A round that came meanwhile is playing, and enters the server's state when it is over.
            if (curFightState == FightState.Ready)
                SwitchFightState(StateNamedByServer);
        });
    }

    void BeginChoice(string logLine)
    {
        Log.Info(logLine + Common.IntToString(fightInfo.curRound));
        fightInfo.listRoundInfo.Clear();
        Cancel(AutoChoose);
        if (isAutoChoose)
            After(AutoChooseDelay, AutoChoose);
    }

    /// <summary>Without the result message it shows nothing; the state is entered again when that arrives.</summary>
    void ShowResult()
    {
        if (fightFinishData is not { } result)
            return;

        PoolModule.Instance.ShowUI<UI_Finish>()?.Init(result.finishType, result.exp_role, result.listReward);
        if (id_catchMonster != 0 && MonsterModule.GetMyMonsterInfoById(id_catchMonster) is { } caught)
            PoolModule.Instance.ShowUI<UI_MonsterTips>()?.Init(caught);
        id_catchMonster = 0;
    }
}
