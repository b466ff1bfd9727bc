namespace Client;

/// <summary>A fight team or an arena team as text: "monster_slot" for each member, joined by "|".</summary>
public static class TeamText
{
    public const int Slots = 6;

    public static bool IsSlot(int slot) => slot is >= 0 and < Slots;

    public static string Write(IEnumerable<FightMonsterInfo> members) =>
        Write(members.Select(member => (member.monsterInfo.id, member.id_pos)));

    public static string Write(IEnumerable<(int id, int slot)> members) =>
        string.Join('|', members.Select(member => Common.ListToString([member.id, member.slot], '_')));
}
