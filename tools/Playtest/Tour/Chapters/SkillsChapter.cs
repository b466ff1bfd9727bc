/*
 * Wins a battle to bring up the offer of a new skill, accepts it, and then opens the skill window
 * from code.
 */
namespace Playtest;

/// <summary>A monster's skills, and the offer of a fifth that a battle brings.</summary>
sealed class SkillsChapter : Chapter
{
    protected override void Play()
    {
        // The starter lacks a single point to the next level, so any experience from the battle
        // raises it and can bring the offer awaited below.
        using var game = GameDriver.InWorld(
            save => save.StarterAt(13).Starter.exp = GameMath.GetMonsterNextLevelExp(13) - 1,
            Host,
            new() { isTest = true });

        game.StartWildBattle(species: 4, level: 2);
        game.FightToTheEnd();
        game.WaitFor("UI_ChangeSkill");
        Shot("UI_ChangeSkill");
        game.Press("UI_ChangeSkill/ScrollView//Item_Skill");
        Shot("UI_ChangeSkill-question");
        game.Confirm();
        game.LeaveBattle();

        var starter = game.Role.listMonsterInfo[0];
        Camera3DObjectController.Instance.Init(starter.id_monster);
        PoolModule.Instance.ShowUI<UI_MonsterSkill>()?.Init(starter);
        game.Wait(0.3);
        Shot("UI_MonsterSkill");
    }
}
