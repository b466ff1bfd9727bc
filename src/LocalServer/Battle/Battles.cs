/*
 * Connects the client's battle messages to the battle rules. The starting methods muster two sides
 * and hand them to Begin, which stores the new battle on the player as an Encounter and returns
 * the text that the client shows. Each later choice goes through Choose, which resumes the battle
 * from that Encounter, checks and pays for the choice, plays a round and stores the new state, or
 * null once there is an outcome. The settle callback given at the start is used only when the
 * battle ends.
 */
using System.Globalization;

namespace LocalServer;

/// <summary>Begins battles and answers the player's choices in them.</summary>
public static class Battles
{
    public static void Map(Router router)
    {
        router.OutsideBattle<BeginFightMonster_C2S>(BeginWild);
        router.On<ChooseFinish_C2S>((player, request) =>
            Choose(player, (request.id_fight, request.curRound, request.curFightState), request.chooseData));
        router.On<ChooseFMFinish_C2S>((player, request) =>
            Choose(player, (request.id_fight, request.curRound, request.curFightState), request.chooseData));
        router.On<SyncFightInfo_C2S>((player, _) => player.Send(EncounterOf(player).Resynchronisation()));
    }

    /// <param name="settle">Called at the end with whether the player won; returns the reward entries.</param>
    public static void BeginNpc(Player player, Character character, Func<bool, List<string>> settle)
    {
        var opponent = Opponents.Trained(character.Info.name, character.Team, MonsterRandomAttrType.Npc, Team.Team_2);
        player.Send(new BeginFightNpc_S2C
        {
            strFightInfoData = Begin(player, FightType.Npc, FightTeamOf(player), opponent, settle),
        });
    }

    /// <inheritdoc cref="BeginNpc"/>
    public static void BeginArena(
        Player player, ArenaRankInfo opponent, string listFMData, Team seat, Func<bool, List<string>> settle)
    {
        // The player may sit on either team here. Battle recognises the player by a positive id
        // and not by the seat, so the rules work the same both ways.
        var own = BattleSide.Muster(player.Id, player.Role.userName, player.Arena.listFMInfo, seat, isRested: true);
        var otherSeat = seat == Team.Team_1 ? Team.Team_2 : Team.Team_1;
        var other =
            Opponents.Trained(opponent.name, TeamEntry.ListFrom(listFMData), MonsterRandomAttrType.ArenaNpc, otherSeat);
        player.Send(new BeginFightArena_S2C { strFightInfoData = Begin(player, FightType.Arena, own, other, settle) });
    }

    static void BeginWild(Player player, BeginFightMonster_C2S request)
    {
        // The client names the species and level itself, so they are checked against the role's
        // current map before a monster is built from them.
        Refusal.Unless(
            WorldAtlas.Shipped.HasWild(player.Role.id_map, request.id_monster, request.id_level),
            "no such monster lives on this map");
        var opponent = Opponents.Wild(request.id_monster, request.id_level);
        List<string> Settle(bool won) => won ? Spoils.ForWildWin(player) : [];
        player.Send(new BeginFightMonster_S2C
        {
            strFightInfoData = Begin(player, FightType.WildMonster, FightTeamOf(player), opponent, Settle),
        });
    }

    static FightUserInfo FightTeamOf(Player player)
    {
        // The client is already waiting behind a dark screen, so a fainted team is put on its feet and not refused.
        if (!player.Role.HasFMCanFight())
            player.Monsters.RestoreAll();
        // Not rested, so the fighters enter with the wounds that earlier battles left on the
        // player's monsters.
        return BattleSide.Muster(player.Id, player.Role.userName, player.Monsters.Team, Team.Team_1);
    }

    /// <summary>
    /// Throws before the alarm and the player's battle are touched, so a refusal here leaves a
    /// running arena search in place and no start message is sent.
    /// </summary>
    static string Begin(
        Player player, FightType type, FightUserInfo own, FightUserInfo other, Func<bool, List<string>> settle)
    {
        Refusal.Unless(player.Battle == null, "the role is in a battle");
        Refusal.Unless(own.HasCanFightFM() && other.HasCanFightFM(), "a side has no monster");
        var battle = Battle.Begin(Dice.Range(1, int.MaxValue), type, own, other);
        // A pending arena search has no use once a battle has begun.
        player.ClearAlarm();
        player.Battle = new Encounter(player, battle.Record.InfoToString(), settle);
        return player.Battle.Describe();
    }

    /// <summary>
    /// Checks the turn, the choice and its cost in that order before anything is spent. The round
    /// is played on a battle parsed from the stored text, so the encounter changes only when it is
    /// replaced below.
    /// </summary>
    static void Choose(Player player, (int Id, int Round, int State) turn, string? chooseData)
    {
        var encounter = EncounterOf(player);
        var battle = encounter.Open();
        var record = battle.Record;
        // An accepted choice moves the round or the state on, so the same message sent twice no
        // longer matches. After a faint in round 3 the record says round 4 and
        // ChooseSwitchMonster; the replacement keeps round 4 but turns the state to Choose.
        Refusal.Unless(
            turn == (record.id_fight, record.curRound, (int)record.serverFightState), "the choice is out of turn");

        // A client waits for the round once it has chosen. Only the battle text gives it its menu back.
        if (ReadChoice(chooseData) is not { } choice || !battle.Allows(choice) || !CanAfford(player, battle, choice))
            throw new Refusal("the choice is not allowed") { Sequel = encounter.Resynchronisation() };
        // Null for skills, switches, waiting and flight, which cost nothing. A seal card is paid
        // for before the catch is rolled, so a failed catch uses it up too.
        if (Battle.ItemOf(choice) is { } item)
            player.Bag.Pay(item.id, 1);

        var round = battle.Play(choice, player.Now.DateTime);
        // Arena teams are mustered rested, and their harm stays within the battle.
        if (record.fightType != FightType.Arena)
            KeepWounds(player, battle);
        player.Battle = battle.Outcome == null ? encounter with { State = record.InfoToString() } : null;

        // The client shows the result that it holds when the playback ends, so the result goes first.
        if (battle.Outcome is { } outcome)
            player.Send(Spoils.Collect(player, battle, outcome, encounter.Settle));
        player.Send(round);
    }

    /// <summary>Each round's harm is saved at once, so that quitting heals nobody.</summary>
    static void KeepWounds(Player player, Battle battle)
    {
        // The fighters are copies, so each is matched by id to the monster that the player owns.
        foreach (var fighter in battle.Player.Fighters)
            player.Monsters.Own(fighter.monsterInfo.id).SycnMonsterInfo(fighter.monsterInfo);
    }

    // Not the client's reader, which would copy a stranger's text into the log.
    static ChooseInfo? ReadChoice(string? text) =>
        text?.Split('|') is [var first, var second, var argument]
        && int.TryParse(first, CultureInfo.InvariantCulture, out var monster)
        && int.TryParse(second, CultureInfo.InvariantCulture, out var code)
            ? new() { id_monster = monster, id_choose = code, chooseInfo = argument }
            : null;

    /// <summary>
    /// The order of the cases matters: a catch with no room for another monster fails at once,
    /// while one with room falls through to the last case, which asks whether the bag holds the
    /// card. Giving up in the arena needs a score above 0.
    /// </summary>
    static bool CanAfford(Player player, Battle battle, ChooseInfo choice) => (SpecialId)choice.id_choose switch
    {
        SpecialId.RunAway => battle.Record.fightType != FightType.Arena || player.Arena.score > 0,
        SpecialId.Catch when player.Monsters.IsFull => false,
        _ => Battle.ItemOf(choice) is not { } item || player.Bag.Count(item.id) > 0,
    };

    static Encounter EncounterOf(Player player) => player.Battle ?? throw new Refusal("the role is in no battle");
}
