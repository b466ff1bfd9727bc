namespace Client;

/// <summary>Where an effect is shown: about a skill's target, about its user, or flying between them.</summary>
public enum EffectType
{
    EnemyBody = 0,
    EnemyTop = 1,
    EnemyBottom = 2,
    EnemyFront = 3,
    MyBody = 10,
    MyTop = 11,
    MyBottom = 12,
    MyFront = 13,
    Move1 = 20,
}
