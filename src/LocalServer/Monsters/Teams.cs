/*
 * Replaces the fight team or the arena team with the one that the client sends as text. Both
 * requests go through Read, which refuses the whole list on one bad entry before any team is
 * touched. The replies carry the team as the records then hold it, not the request's text.
 */
namespace LocalServer;

/// <summary>Changing the fight team and the arena team.</summary>
static class Teams
{
    public static void Map(Router router)
    {
        router.OutsideBattle<ChangeRoleFM_C2S>(ChangeFightTeam);
        router.OutsideBattle<ChangeListMonster_C2S>(ChangeArenaTeam);
    }

    static void ChangeFightTeam(Player player, ChangeRoleFM_C2S request)
    {
        var members = Read(player, request.strListFM);
        Refusal.Unless(members.Count > 0, "the fight team would be empty");
        // SetTeam takes every monster down first, so the list must be the complete team, not a
        // change to it.
        player.Monsters.SetTeam(members);
        player.Send(new ChangeRoleFM_S2C { strListFM = player.Role.GetStrListFM() });
    }

    static void ChangeArenaTeam(Player player, ChangeListMonster_C2S request)
    {
        // Unlike the fight team, an empty list gets no refusal here.
        player.Monsters.SetArenaTeam(Read(player, request.strListMonster));
        player.Send(new ChangeListMonster_S2C { strListMonster = player.Arena.listMonster });
    }

    static List<FightMonsterInfo> Read(Player player, string? text)
    {
        var members = new List<FightMonsterInfo>();
        foreach (var entry in Common.StringToEntries(text))
        {
            if (entry is not [var id, var slot] || !TeamText.IsSlot(slot))
                throw new Refusal("an entry is not a monster and a slot");
            Refusal.Unless(
                !members.Exists(member => member.monsterInfo.id == id || member.id_pos == slot),
                "a monster or a slot is named twice");
            // Own refuses an id that is not among the player's monsters.
            members.Add(new(player.Monsters.Own(id), slot));
        }

        return members;
    }
}
