/*
 * Checks how new skills reach a monster: through an offer in the UI_ChangeSkill window, straight
 * into a free slot, or not at all when the entry is unusable. One test earns its offer by winning
 * a fight, others hand entries to SkillModule or broadcast a level-up, and the results are read
 * from the window, the notices and the client's monster. The last test covers the separate skill
 * window, which must redraw when its monster changes.
 */
using static Client.Tests.BattlePlays;

namespace Client.Tests;

public class SkillOfferTests
{
    const string Offered = "UI_ChangeSkill/NodeNewSkill//Item_Skill//TextName";

    [Fact]
    public void ALevelUpsOfferWaitsForTheResultAndReplacesTheChosenSkill()
    {
        // One point short of level 14, so the experience from a single fight is enough to level
        // up.
        using var game = InQuietWorld(save => save.StarterAt(13).Starter.exp = GameMath.GetMonsterNextLevelExp(13) - 1);
        game.MeetLamb();
        game.Press("UI_Fight/ButtonAuto");
        game.WaitFor("UI_ChangeSkill", timeout: 90);
        Assert.True(game.IsShown("UI_Finish"));

        var offered = game.TextOf(Offered);
        var cell = game.FindAll("UI_ChangeSkill/ScrollView//Item_Skill").ElementAt(1);
        game.Press(cell);
        Assert.Matches($"^是否确定将\n<color=#[0-9A-F]{{6}}>.+</color>替换成<color=#[0-9A-F]{{6}}>{offered}</color>$",
            game.TextOf("UI_Confirm//TextContent"));
        // Cancelling has to leave the offer and the window as they were, since the same cell is
        // pressed again right after.
        game.Press("UI_Confirm//ButtonCancel");
        game.Press(cell);
        game.Confirm();

        Assert.False(game.IsShown("UI_ChangeSkill"));
        Assert.Equal(offered, game.Role.listMonsterInfo[0].listSkillInfo[1].infoJson!.name);
    }

    [Fact]
    public void OffersAreShownOneAtATimeAndUnusableEntriesAreSkipped()
    {
        using var game = InQuietWorld();
        var id = game.Role.listMonsterInfo[0].id;
        // The first entry has no third part and the second names 999 instead of the starter. From
        // this batch only one offer may reach the window, as the loop below expects it and then
        // the skill added later, and nothing after.
        SkillModule.Instance.AddInfo($"{id}_10007|999_10007_1|{id}_10001_0|{id}_10003_1");
        game.WaitForNotice("苔耳兔学会了技能扑腾");
        game.WaitFor("UI_ChangeSkill");

        // Added while the window is already open, so it has to queue behind the offer on show.
        SkillModule.Instance.AddInfo($"{id}_10004_1");
        foreach (var skill in new[] { "大嗓门", "翻山滚" })
        {
            game.Wait(1);
            Assert.Equal(skill, game.TextOf(Offered));
            game.Press("UI_ChangeSkill//ButtonClose");
            game.Confirm();
        }
        game.Wait(1);
        Assert.False(game.IsShown("UI_ChangeSkill"));
    }

    [Fact]
    public void WithoutOffersTheClientCanFillTheFreeSlotsByItselfAndAsksAboutTheRest()
    {
        using var game = InQuietWorld(save => save.Starter.level = 14);
        Scene.Root.Add<LevelUpSkillController>();
        var monster = game.Role.listMonsterInfo[0];

        EventCenter.BroadCast<List<int>>(EventListenerType.Monster_LevelUp, [monster.id, 5, 14]);
        game.WaitFor("UI_ChangeSkill");

        // The free slots are filled before the window asks about a replacement. Index 2 is the
        // first slot after the two skills a starter has by default.
        Assert.True(monster.IsFullSkill());
        game.WaitForNotice("苔耳兔学会技能：" + monster.listSkillInfo[2].infoJson!.name);
    }

    [Fact]
    public void TheSkillWindowFollowsItsMonster()
    {
        using var game = InQuietWorld();
        PoolModule.Instance.ShowUI<UI_MonsterSkill>()!.Init(game.Role.listMonsterInfo[0]);
        Assert.Equal(2, game.FindAll("UI_MonsterSkill//NodeContent").Count());

        game.Change(save => save.StarterAt(20));
        Assert.Equal("Lv 20", game.TextOf("UI_MonsterSkill//NodeName/TextLevel"));
        Assert.Equal(4, game.FindAll("UI_MonsterSkill//NodeContent").Count());
    }
}
