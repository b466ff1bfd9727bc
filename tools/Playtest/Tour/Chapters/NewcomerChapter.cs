/*
 * Plays from the login to the team screen on a save that nothing here prepares. Fixed presses lead
 * to the moments worth a picture, and between them the traveller plays on by itself until a
 * condition holds. The steps build on each other, so none can be moved or left out alone.
 */
using Client;

namespace Playtest;

/// <summary>One play on an empty save, from registration to a won battle, a reward, a catch and a purchase.</summary>
sealed class NewcomerChapter : Chapter
{
    static readonly TimeSpan Deadline = TimeSpan.FromMinutes(10);

    protected override void Play()
    {
        using var game = GameDriver.AtLogin(host: Host);
        var traveller = new Traveller(game);
        traveller.SetOut(starter: 2);
        Look(game, "arrival");

        game.Press("UI_Game//Item_UIGame_Mission");
        // A lost battle would only show later, as a reward that does not come, so it stops the
        // chapter here with a clear message.
        if (!game.FightToTheEnd())
            throw new PlayException("The first battle was lost");
        Look(game, "victory");
        game.LeaveBattle();

        game.Press("UI_Game//Item_UIGame_Mission");
        game.WaitFor("UI_Reward");
        Look(game, "reward");
        game.Press("UI_Reward//ButtonSure");

        traveller.PlayUntil(() => game.Role.listMonsterInfo.Count > 1, Deadline);
        // Without a mission the type is null, which keeps this wait going but ends the one after
        // Buy.
        traveller.PlayUntil(() => traveller.Mission?.type == (int)MissionType.GoldShop_Buy, Deadline);
        Buy(game);
        traveller.PlayUntil(() => traveller.Mission?.type != (int)MissionType.GoldShop_Buy, Deadline);
        game.WaitUntilGone("Item_Tips");
        game.Press("UI_Game//ButtonMonster");
        Look(game, "team");
    }

    void Buy(GameDriver game)
    {
        game.WaitUntilGone("Item_Tips");
        game.Press("UI_Game//ButtonGoldShop");
        game.Press("UI_GoldShop//ButtonBuy");
        game.WaitForNotice("购买成功");
        Look(game, "purchase");
        game.Press("UI_GoldShop//ButtonClose");
    }

    void Look(GameDriver game, string moment)
    {
        game.Wait(1);
        Shot($"Newcomer-{moment}");
    }
}
