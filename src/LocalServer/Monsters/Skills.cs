/*
 * Offers a monster the skills that its new levels bring, and puts a chosen one into a slot.
 * Callers read the level before adding experience and pass it to Offer afterwards. The client's
 * later choice is checked against Learnable again, not against the offer that was sent.
 */
using static System.FormattableString;

namespace LocalServer;

/// <summary>The skills that come with new levels.</summary>
static class Skills
{
    public static void Map(Router router) => router.On<ChangeSkill_C2S>(Replace);

    /// <summary>
    /// Fills free slots with what the levels since <paramref name="levelBefore"/> bring; offers the rest.
    /// </summary>
    public static void Offer(Player player, MonsterInfo monster, int levelBefore)
    {
        var offers = new List<string>();
        // Going from level 7 to 10 offers the skills of levels 8 to 10. The query is lazy, so each
        // skill is tested against the slots as the ones before it left them.
        foreach (var skill in Learnable(monster).Where(skill => skill.level > levelBefore))
            offers.Add(Invariant($"{monster.id}_{skill.id}_{(monster.StudyNewSkillByFree(skill.id) ? 0 : 1)}"));
        if (offers.Count > 0)
            player.Send(new CanStudySkill_S2C { strListData = string.Join('|', offers) });
    }

    static void Replace(Player player, ChangeSkill_C2S request)
    {
        var monster = player.Monsters.Own(request.id_monsterSql);
        // No earlier level is asked for here, so a skill once passed over can still be taken.
        Refusal.Unless(Learnable(monster).Any(skill => skill.id == request.id_newSkill), "the skill cannot be learnt");
        Refusal.Unless(monster.ChangeSkill(request.index_skill, request.id_newSkill), "there is no such slot");
        player.Send(new ChangeSkill_S2C { id_monsterSql = monster.id, id_newSkill = request.id_newSkill });
    }

    static IEnumerable<LevelSkill> Learnable(MonsterInfo monster) => monster.listLevelSkill
        .Where(skill => skill.level <= monster.level && !monster.listSkillInfo.Exists(slot => slot.id == skill.id));
}
