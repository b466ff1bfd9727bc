/*
 * Connects a Spectator to a real client connection: choices go out as requests, and the round that
 * comes back updates the record from which the next request is built. Wild opens such a battle,
 * Choose plays one step and PlayOut repeats it to the end.
 */
using protocol;

namespace LocalServer.Tests;

/// <summary>A battle as a client plays it over the wire.</summary>
sealed class Duel(WireClient client, string? battleText) : Spectator(battleText, client.RoleId)
{
    public static Duel Wild(WireClient client, int species = 4, int level = 2) => new(
        client,
        client.Ask<BeginFightMonster_S2C>(new BeginFightMonster_C2S { id_monster = species, id_level = level })
            .strFightInfoData);

    /// <summary>
    /// Stamps the choice with the current battle, round and state, so a request kept from an
    /// earlier round no longer matches and is refused.
    /// </summary>
    public ChooseFinish_C2S Request(string chooseData) => new()
    {
        id_fight = Record.id_fight,
        curRound = Record.curRound,
        curFightState = (int)Record.serverFightState,
        chooseData = chooseData,
    };

    public void Choose(ChooseInfo choice)
    {
        var request = Request(choice.InfoToString());
        // A replacement after a faint travels as a different message with the same fields.
        client.Send(Record.serverFightState == FightState.Choose ? request : AsReplacement(request));
        Watch(client.Last<RoundInfo_S2C>());
    }

    /// <summary>Makes the same choice, or the automatic one, until the battle is over.</summary>
    public FightFinish_S2C PlayOut(ChooseInfo? choice = null)
    {
        while (!IsOver)
            Choose(choice ?? AutoChoice());
        return client.Last<FightFinish_S2C>();
    }

    static ChooseFMFinish_C2S AsReplacement(ChooseFinish_C2S request) => new()
    {
        id_fight = request.id_fight,
        curRound = request.curRound,
        curFightState = request.curFightState,
        chooseData = request.chooseData,
    };
}
