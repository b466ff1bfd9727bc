/*
 * Answers a player who talks to a character, picks one of its buttons or asks for healing. Talk
 * and Choose both find the character through Meet, which refuses one that is on another map or
 * already finished. Choose turns the client's choice into an action and passes it to Travel,
 * Battles, the bag or Rest. A fight reports back through Settle, which may set player.BeatenBy.
 * While that is set, Talk shows the send-off page in place of the character's own, and Choose
 * accepts the trip it offers. Travel clears it once the role is sent or walks away.
 */
using static System.FormattableString;

namespace LocalServer;

/// <summary>Talking to characters, and what comes of it.</summary>
static class Dialogs
{
    static WorldAtlas Atlas => WorldAtlas.Shipped;

    public static void Map(Router router)
    {
        // Talking changes nothing and so is let through during a battle; the other two can move
        // the role, heal monsters or start a fight.
        router.On<GetDialogInfo_C2S>(Talk);
        router.OutsideBattle<ChooseButtonByNpc_C2S>(Choose);
        router.OutsideBattle<RestoreAllMonster_C2S>((player, _) => Rest(player));
    }

    static void Talk(Player player, GetDialogInfo_C2S request)
    {
        var character = Meet(player, request.id_npc);
        var pages = player.BeatenBy == character ? [SendOff(character)] : character.Pages;
        player.Send(new GetDialogInfo_S2C
        {
            id_npc = character.Info.id,
            type = character.Info.type,
            typeNum = character.Info.typeNum,
            listDialogData = { pages.Select(page => page.InfoToString()) },
        });
    }

    static void Choose(Player player, ChooseButtonByNpc_C2S request)
    {
        var character = Meet(player, request.id_npc);
        // This has to come before character.Choose: the send-off is not among the character's
        // pages, so its action would be refused there, or mistaken for the character's own
        // teleport.
        if (player.BeatenBy == character && request.buttonType == (int)ButtonType.Func_Transmit)
        {
            Travel.Send(player, Atlas.RespawnOn(character.MapId));
            return;
        }

        // A choice that the dialog does not offer is null here and ends in the default refusal, as
        // does a teleport whose typeNum has no destination.
        switch (character.Choose(request.id_button, request.buttonType))
        {
            case ButtonType.Func_Restore:
                Rest(player);
                break;
            case ButtonType.Func_Transmit when Atlas.Destination(character.Info.typeNum) is { } destination:
                Travel.Send(player, destination);
                break;
            // Here typeNum is the arena score to reach, and reaching it exactly is enough. With
            // typeNum 1000 and a best score of 940, the next case reports a shortfall of 60.
            case ButtonType.Block_Arena when player.Arena.score_max >= character.Info.typeNum:
                Finish(player, character);
                player.Bag.Present(character.Reward);
                break;
            case ButtonType.Block_Arena:
                var shortfall = character.Info.typeNum - player.Arena.score_max;
                player.Send(new ShowMaxTips_S2C { str = Invariant($"最高竞技积分还差{shortfall}点，去竞技场赢几场再来吧") });
                break;
            case ButtonType.Block_Npc:
                Battles.BeginNpc(player, character, won => Settle(player, character, won));
                break;
            default:
                throw new Refusal("the character does not offer that");
        }
    }

    /// <summary>
    /// Because a finished character counts as absent, its reward cannot be earned a second time.
    /// </summary>
    static Character Meet(Player player, int id) =>
        Atlas.Character(id) is { } character && character.MapId == player.Role.id_map && !player.Other.IsFinishNpcId(id)
            ? character
            : throw new Refusal("the character is not on the role's map");

    static void Rest(Player player)
    {
        player.Monsters.RestoreAll();
        player.Missions.Advance(MissionType.Monster_Resume);
    }

    static List<string> Settle(Player player, Character character, bool won)
    {
        // Written on each outcome, so a win, or a loss to a character without canLook, also clears
        // an older defeat.
        player.BeatenBy = !won && character.Info.canLook ? character : null;
        // A lost fight leaves the character unfinished, so it can be challenged again.
        if (!won)
            return [];
        Finish(player, character);
        return player.Bag.Grant(character.Reward);
    }

    static void Finish(Player player, Character character)
    {
        player.Other.AddFinishNpcId(character.Info.id);
        player.Missions.Review();
    }

    /// <summary>
    /// A winner still sees the loser, and so talks again as soon as the result screen closes. That talk leads away to
    /// the healer; moving the role any earlier would load the map over the battle's playback.
    /// </summary>
    static DialogInfo SendOff(Character character) => new()
    {
        name = character.Info.name,
        des = "这回是我赢啦。我送你回去歇歇脚，练好了再来！",
        buttonType = (int)ButtonType.Func_Transmit,
    };
}
