namespace Client;

// The ways into a battle, and the way back.
public sealed partial class GameController
{
    /// <summary>Asks for a battle with a wild monster. The server works out its kind for itself.</summary>
    public void FightMonster(int id_monster, int level, WildMonsterType type)
    {
        ClientFightNpcModule.Instance.BeginFightMonster_C2S(Role.id, id_monster, level);
        AwaitBattle();
    }

    /// <summary>Holds the world still and darkens the screen, until the battle's text has come.</summary>
    public static void AwaitBattle()
    {
        GameModule.Instance.isWaitToFight = true;
        LoadingController.Instance.StartLoadingFight();
    }

    public void OnToFightNpc(BeginFightNpc_S2C begin) => TakeBattle(begin.strFightInfoData);

    public void OnToFightMonster(BeginFightMonster_S2C begin) => TakeBattle(begin.strFightInfoData);

    /// <summary>An arena match comes unasked, so its loading has yet to start.</summary>
    public void OnToFightArena(BeginFightArena_S2C begin)
    {
        AwaitBattle();
        TakeBattle(begin.strFightInfoData);
    }

    public void SwitchFightBack()
    {
        FightController.Instance.Hide();
        MainCameraController.Instance.SetPosByBackFight();
        GameModule.Instance.SwitchGameState(GameState.Game);
        if (FightController.Instance.fightInfo.fightType == FightType.Arena)
            PoolModule.Instance.ShowUI<UI_Arena>();
    }

    static void TakeBattle(string? strFightInfoData)
    {
        // A server may answer a dialog's button with a battle, for which no loading waits.
        if (GameModule.Instance.curGameState == GameState.Game)
            AwaitBattle();
        FightController.Instance.Init(strFightInfoData ?? "");
        LoadingController.Instance.isFightInfoFinish = true;
    }

    void ListenToBattles()
    {
        this.Listen<BeginFightNpc_S2C>(EventListenerType.ToFightNpc, OnToFightNpc);
        this.Listen<BeginFightArena_S2C>(EventListenerType.ToFightArena, OnToFightArena);
        this.Listen<BeginFightMonster_S2C>(EventListenerType.ToFightMonster, OnToFightMonster);
    }
}
