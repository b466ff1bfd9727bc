/*
 * Plays the traveller's battles and clears the windows that follow them. Act calls Fight whenever
 * a battle is pending or running, and Fight leaves its result in battlesToTrain, which Pursue
 * reads before it lets him try the arena or a rival. EnterTheArena only fills the free places and
 * starts the battle.
 */
namespace Harness;

// Always the hardest hit, and a seal card for whatever the mission or the team wants.
public sealed partial class Traveller
{
    const int ArenaTeamSize = 3;

    int SealCards => Stacks(ItemType.sealcard).Sum(stack => stack.num);

    /// <summary>
    /// With a slot free and a last member at level 5, an enemy of level 6 is worth a card if the
    /// own fighter is at least level 7. A full team catches only for a mission.
    /// </summary>
    bool IsWorthCatching =>
        game.Fight.fightInfo.fightType == FightType.WildMonster
        && SealCards > 0
        && game.EnemyFighter.level < game.OwnFighter.level
        && (Mission?.type == (int)MissionType.CatchMonster
            || (Team.Count < TeamText.Slots && game.EnemyFighter.level > Team[^1].level));

    void Fight()
    {
        var owned = game.Role.listMonsterInfo.Count;
        var isWin = game.FightToTheEnd(() =>
        {
            if (IsWorthCatching)
                game.ThrowSealCard();
            else
                game.UseSkill();
        });
        Battles++;
        // The count drops before the result is judged, so a loss always sets the full 3 again.
        battlesToTrain = Math.Max(battlesToTrain - 1, 0);
        // One more monster in the list means a catch, which is no loss even without a win.
        if (!isWin && game.Role.listMonsterInfo.Count == owned)
            (Losses, battlesToTrain) = (Losses + 1, BattlesAfterALoss);

        LearnSkills();
        game.LeaveBattle();
        if (game.IsShown("UI_Arena"))
            game.Press("UI_Arena//ButtonClose");
    }

    /// <summary>Each skill on offer takes the place of the weakest, if it is stronger.</summary>
    void LearnSkills()
    {
        for (game.Wait(0.6); game.IsShown("UI_ChangeSkill"); game.Wait(0.6))
        {
            var weakest = game.FindAll("UI_ChangeSkill/ScrollView//Item_Skill").MinBy(PowerOf)!;
            // On a tie the known skill stays.
            var isStronger = PowerOf(game.Find("UI_ChangeSkill/NodeNewSkill//Item_Skill")) > PowerOf(weakest);
            game.Press(isStronger ? weakest : game.Find("UI_ChangeSkill//ButtonClose"));
            game.Confirm();
        }

        static float PowerOf(Node cell) => JsonModule.Instance.listSkillInfoJson
            .First(row => row.name == cell.Get<Item_Skill>().textName.Text).attPer;
    }

    void EnterTheArena()
    {
        game.Press("UI_Game//ButtonArena");
        game.Settle();
        var slots = game.Find<TeamRow>("UI_Arena//NodeItem").Cells;
        // Two monsters of one kind take a single place, and members already placed still count
        // toward the three.
        var members = Team.DistinctBy(monster => monster.id_monster).Take(ArenaTeamSize);
        foreach (var monster in members.Where(monster => !GameModule.Instance.arenaInfo.IsFMById(monster.id)))
        {
            game.Press(slots.First(slot => slot.monsterInfo == null).Node);
            game.Wait(0.5);
            game.Press(game.FindAll("UI_SwitchArenaTeam//Item_ChooseMonster")
                .First(cell => cell.Get<Item_ChooseMonster>().itemSc.monsterInfo?.id == monster.id));
            game.Press("UI_SwitchArenaTeam//ButtonOK");
            game.Settle();
        }
        game.StartArenaBattle();
    }
}
