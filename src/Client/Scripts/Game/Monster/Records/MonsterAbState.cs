namespace Client;

/// <summary>The statuses. A monster holds at most one, beside which it may be confused.</summary>
public enum MonsterAbState
{
    Nomal,
    Poisoning,
    HighPoisoning,
    Burn,
    Numb,
    Sleep,
    Ice,
    Confusion,
}
