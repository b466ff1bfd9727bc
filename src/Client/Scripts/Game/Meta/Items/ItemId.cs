namespace Client;

/// <summary>Item ids that the code knows. <see cref="monster"/> is no item: it marks a monster in a reward.</summary>
public enum ItemId
{
    monster = -3,
    gold = 1,
    diamond = 2,
    arena_score = 3,
    arena_gold = 4,
    role_exp = 5,
    star_material = 20111,
    talent_material = 20112,
    drawcard_nomal = 20121,
    drawcard_special = 20122,
    drawcard_secret = 20123,
}
