/*
 * Takes one wild battle through an empty-handed catch attempt to a flight, then fights arena
 * battles until the player has stood on both sides. All of it runs in one game, so each battle has
 * to be left before the next can start.
 */
namespace Playtest;

/// <summary>The tallest monsters in the arena, statuses, and the endings that a wild battle does not show.</summary>
sealed class DuelChapter : Chapter
{
    protected override void Play()
    {
        using var game = GameDriver.InWorld(
            save =>
            {
                var sick = save.AddMonster(2, 30);
                sick.ChangeAbState(new() { id = (int)MonsterAbState.Burn, num = 3 }, isAdd: true);
                save.Team(sick).ArenaTeam(save.AddMonster(1, 60), save.AddMonster(3, 60)).ArenaScore(1700);
            },
            Host,
            new() { isTest = true });

        game.StartWildBattle(species: 13, level: 3);
        Shot("UI_Fight-status");
        game.Press("UI_Fight//ButtonCatch");
        Shot("UI_FightChooseSealCard-empty");
        game.Press("UI_FightChooseSealCard//ButtonClose");
        game.FightToTheEnd(game.RunAway);
        Shot("UI_Finish-flight");
        game.LeaveBattle();

        game.StartArenaBattle();
        var firstSide = game.Fight.fightInfo.myTeam;
        Shot("UI_Fight-arena");
        game.FightToTheEnd();
        Shot("UI_Finish-arena");
        // On the first pass the battle is already over and only needs leaving; later passes fight
        // one that put the player on the same side again. The loop ends with a fresh battle open,
        // ready for the picture.
        do
        {
            game.FightToTheEnd();
            game.LeaveBattle();
            game.StartArenaBattle();
        }
        while (game.Fight.fightInfo.myTeam == firstSide);
        Shot("UI_Fight-arena-other-side");
        game.FightToTheEnd(game.RunAway);
        Shot("UI_Finish-arena-flight");
    }
}
