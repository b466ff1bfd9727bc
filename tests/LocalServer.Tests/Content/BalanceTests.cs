/*
 * Fights out duels between each starter and each wild entry of the groups in FirstGroups, and
 * fails when the starter falls or the catch number is below 50. The test pairs starters with wild
 * entries and repeats each pair Duels times. Monster builds both sides anew for each duel, because
 * Strike takes hit points away for good and a used monster would start the next duel hurt.
 */
using static LocalServer.Tests.Rows;

namespace LocalServer.Tests;

public sealed class BalanceTests
{
    const int Duels = 50;

    /// <summary>The wild groups in the village and just below it.</summary>
    static readonly int[] FirstGroups = [101, 102, 109, 110, 111];

    [Fact]
    public void EveryStarterBeatsTheFirstWildMonstersAndCanCatchThem()
    {
        // Each entry of listMonsterData is read by position: entry[0] is the species and entry[1]
        // the level.
        var wilds = Tables.listMonsterGroupInfoJson
            .Where(group => FirstGroups.Contains(group.id))
            .SelectMany(group => Common.StringToEntries(group.listMonsterData));
        var card = Tables.GetItemInfoJsonItemByItemType((int)ItemType.sealcard)[0];

        foreach (var (species, entry) in wilds.SelectMany(entry => Starters.Select(species => (species, entry))))
            for (var duel = 0; duel < Duels; duel++)
            {
                var starter = Monster(species, level: 5, star: 4, MonsterRandomAttrType.CreateRole);
                var star = Common.GetMonsterStarByLevel(entry[1]);
                var wild = Monster(entry[0], entry[1], star, MonsterRandomAttrType.Wild);
                // Asked before the first strike, so the catch number is that of an unhurt wild
                // monster.
                Assert.True(Common.CatchSuccessNum(card, starter, wild) >= 50, $"species {entry[0]} is hard to catch");

                // The wild monster always strikes first, and with its best skill.
                while (!wild.IsDie())
                {
                    Strike(wild, starter);
                    Assert.False(starter.IsDie(), $"starter {species} lost to species {entry[0]} of level {entry[1]}");
                    Strike(starter, wild);
                }
            }
    }

    static MonsterInfo Monster(int species, int level, int star, MonsterRandomAttrType origin)
    {
        var monster = new MonsterInfo();
        monster.Init(1, species, 1, level, star, origin);
        return monster;
    }

    static void Strike(MonsterInfo attacker, MonsterInfo target)
    {
        var skill = attacker.GetAttSkillInfo(new FightMonsterInfo(target, 0)).infoJson!;
        // Takes at least one point, so that a hit number such as 0.4, which the cast cuts to 0,
        // cannot keep the duel going for ever.
        target.ChangeCurHp(-Math.Max(1, (int)GameMath.MathHitNum(attacker, target, skill)));
    }
}
