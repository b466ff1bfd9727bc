namespace Client;

// The choices of the player's fighter, by hand or automatic.
public sealed partial class FightController
{
    const float AutoChooseDelay = 2;
    const string ChoiceMissed = "本回合已选择完毕";

    FightMonsterInfo? curChooseFMInfo;

    /// <summary>It stays as it is from one battle to the next.</summary>
    public bool isAutoChoose { get; private set; }

    /// <summary>
    /// The choice for a round. One that comes too late, from a window left open while the countdown ran out, is
    /// dropped with a word to the player: the server would take it for the next round, in the middle of this one's
    /// playback.
    /// </summary>
    public void ClickChoose(int id_choose, string choose_info)
    {
        if (IsInBattle && curFightState == FightState.Choose)
        {
            Answer(
                fighter => fighter.chooseInfo.Init(fighter.monsterInfo.id, id_choose, choose_info),
                ClientFightNpcModule.Instance.ChooseFinish_C2S);
        }
        else
        {
            TipsModule.Instance.AddTips(ChoiceMissed);
        }
    }

    /// <summary>The replacement for a fainted fighter. One picked before the faint was shown is dropped.</summary>
    public void ClickChooseSwitchMonster(int id_monster)
    {
        if (IsInBattle && curFightState == FightState.ChooseSwitchMonster)
            AnswerFaint(fighter => fighter.SetChooseSwitch(id_monster));
    }

    public void ChangeAutoChoose()
    {
        isAutoChoose = !isAutoChoose;
        uiFight?.UpdateAutoChoose();
        Cancel(AutoChoose);
        AutoChoose();
    }

    /// <summary>Chooses the strongest attack, or the first replacement, if this is on and a choice is due.</summary>
    public void AutoChoose()
    {
        if (!isAutoChoose || curFightState is not (FightState.Choose or FightState.ChooseSwitchMonster))
            return;

        try
        {
            if (fightInfo.serverFightState == FightState.Choose)
                ChooseStrongestAttack();
            else if (fightInfo.serverFightState == FightState.ChooseSwitchMonster)
                ChooseFirstReplacement();
        }
        catch (Exception failure)
        {
            Log.Error("Error, 自动选择");
            Log.Exception(failure);
        }
    }

    void ChooseStrongestAttack()
    {
        var enemy = fightInfo.GetCurEnemyFMInfo() ?? throw new InvalidOperationException("No enemy is on the field");
        ClickChoose(curChooseFMInfo!.monsterInfo.GetAttSkillInfo(enemy).id, "");
    }

    void ChooseFirstReplacement()
    {
        var monster = curChooseFMInfo!.monsterInfo;
        if (!monster.IsDie())
        {
            AnswerFaint(fighter => fighter.SetChooseWait());
        }
        else if (fightInfo.GetFUInfoByMonsterId(monster.id) is { } owner)
        {
            UI_FightSwitchMonster.Instance?.Hide();
            AnswerFaint(fighter => fighter.RandomChooseSwitch(owner.listFightingFMInfo));
        }
    }

    void AnswerFaint(Action<FightMonsterInfo> choose)
    {
        uiFight?.UpdateByChooseSwitchMonsterFinish();
        Answer(choose, ClientFightNpcModule.Instance.ChooseFMFinish_C2S);
    }

    /// <summary>Sends a choice and forgets it: from now on the server's records carry it.</summary>
    void Answer(Action<FightMonsterInfo> choose, Action<ClientFightInfo, int, string> send)
    {
        Cancel(AutoChoose);
        if (fightInfo.GetCurMyFMInfo() is not { } fighter)
            return;

        choose(fighter);
        send(fightInfo, Game.roleInfo.id, fighter.chooseInfo.InfoToString());
        fighter.chooseInfo = new();
        SwitchFightState(FightState.ChooseFinish);
    }
}
