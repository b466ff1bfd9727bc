namespace Client;

/// <summary>The five pools of <see cref="PoolModule"/>.</summary>
public enum PoolType
{
    GameObj = 0,
    FightObj = 1,
    Effect = 2,
    Model = 3,
    GameUI = 4,
}
