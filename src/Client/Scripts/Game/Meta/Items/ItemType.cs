/*
 * Names the itemType numbers of item rows; the arena boxes must stay consecutive, because other
 * code tests them as a range.
 */
namespace Client;

/// <summary>What an item is for.</summary>
public enum ItemType
{
    money = 1,
    monster_exp = 41,
    monster_hp = 42,
    monster_revive = 43,
    role_expItem = 50,
    patch_monster = 90,
    arena_box_1 = 91,
    arena_box_2 = 92,
    arena_box_3 = 93,
    arena_box_4 = 94,
    sealcard = 100,
    monster_rough = 101,
    monster_gem = 102,
    draw_card = 110,
    draw_monster = 111,
}
