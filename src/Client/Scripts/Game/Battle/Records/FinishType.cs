namespace Client;

/// <summary>How a battle ended for the player.</summary>
public enum FinishType
{
    Lose,
    win_one,
    win_two,
    win_three,
    finish,
    catchMonster,
    runAway,
}
