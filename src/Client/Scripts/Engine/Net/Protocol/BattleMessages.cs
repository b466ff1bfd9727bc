/*
 * Starts, steers and ends battles through plain records without logic. A battle opens with one of
 * the BeginFight messages, and the choice messages then name the battle, the round and the server
 * state they answer. RoundInfo_S2C brings the outcome of a round and the state that follows it. It
 * has no request of its own, and neither do FightFinish_S2C and FightCatchMonster_S2C.
 */
namespace protocol;

public sealed class BeginFightNpc_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public int id_npc { get; set; }
}

public sealed class BeginFightNpc_S2C : ProtoReply
{
    public string? strFightInfoData { get; set; } // battle record
}

/// <summary>
/// ProtoDefine has no request for this one, so a receiver cannot wait for it as the answer to a
/// call.
/// </summary>
public sealed class BeginFightArena_S2C : ProtoReply
{
    public string? strFightInfoData { get; set; } // battle record
}

public sealed class BeginFightMonster_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public int id_monster { get; set; } // species
    public int id_level { get; set; } // level
}

public sealed class BeginFightMonster_S2C : ProtoReply
{
    public string? strFightInfoData { get; set; } // battle record
}

public sealed class BeginFightPlot_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public int plotType { get; set; }
    public int id_level { get; set; }
}

/// <summary>
/// Brings ids where the NPC and monster replies bring a battle record; SyncFightInfo_C2S takes an
/// id_fight and is answered with such a record.
/// </summary>
public sealed class BeginFightPlot_S2C : ProtoReply
{
    public int id_fight { get; set; }
    public int id_team { get; set; }
}

public sealed class ChooseFinish_C2S : ProtoMessage
{
    public int id_fight { get; set; }
    public int curRound { get; set; }
    public int curFightState { get; set; } // the battle's server state
    public int id_info { get; set; }
    public string? chooseData { get; set; } // choice record
}

public sealed class ChooseFinish_S2C : ProtoReply;

/// <summary>
/// Has the same five fields in the same order as ChooseFinish_C2S, so only the message id tells the
/// two apart.
/// </summary>
public sealed class ChooseFMFinish_C2S : ProtoMessage
{
    public int id_fight { get; set; }
    public int curRound { get; set; }
    public int curFightState { get; set; } // the battle's server state
    public int id_info { get; set; }
    public string? chooseData { get; set; } // choice record
}

public sealed class ChooseFMFinish_S2C : ProtoReply;

public sealed class RoundInfo_S2C : ProtoReply
{
    public int id_fight { get; set; }
    public int curRound { get; set; }
    /// <summary>
    /// Without a setter, the list is filled in place and is empty, not null, when nothing was
    /// added.
    /// </summary>
    public List<string> listFMData { get; } = []; // one fighter record each
    public List<string> listStrRoundData { get; } = []; // one round-action record each
    public int nextFightState { get; set; } // FightState after the round
    public string? endChooseTime { get; set; } // choice deadline as text
}

public sealed class FightFinish_S2C : ProtoReply
{
    public int finishType { get; set; } // FinishType
    public int exp_role { get; set; } // role experience gained
    public List<string> listReward { get; } = []; // one reward entry each
}

public sealed class FightCatchMonster_S2C : ProtoReply
{
    public int id_monsterSql { get; set; } // row id of the caught monster
}

public sealed class SyncFightInfo_C2S : ProtoMessage
{
    public int id_fight { get; set; }
    public int id_info { get; set; }
}

public sealed class SyncFightInfo_S2C : ProtoReply
{
    public string? strFightInfoData { get; set; } // battle record
}

/// <summary>
/// Names only the role, whereas SyncFightInfo_C2S names the battle too.
/// </summary>
public sealed class StopFight_C2S : ProtoMessage
{
    public int id_info { get; set; }
}

public sealed class StopFight_S2C : ProtoReply
{
    public string? strTips { get; set; } // notice text
}
