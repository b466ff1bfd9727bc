namespace Client;

/// <summary>The phases of a battle, on the server and on the client alike.</summary>
public enum FightState
{
    Ready,
    Choose,
    ChooseFinish,
    Fighting,
    ChooseSwitchMonster,
    WaitOtherSwitchMonster,
    SwitchMonster,
    Finish,
}
