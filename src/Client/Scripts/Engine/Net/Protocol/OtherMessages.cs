namespace protocol;

public sealed class GetOtherInfo_C2S : ProtoMessage
{
    public int id_info { get; set; }
}

public sealed class GetOtherInfo_S2C : ProtoReply
{
    public string? otherData { get; set; } // other-info record
}

public sealed class ExchangeMonster_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public int id_monster { get; set; } // species
    public int id_index { get; set; } // entry chosen on the patch-exchange screen
}

public sealed class ExchangeMonster_S2C : ProtoReply
{
    public int id_monsterSql { get; set; } // row id of the new monster
}

public sealed class ChangeGuide_C2S : ProtoMessage
{
    public int id_info { get; set; }
}

public sealed class ChangeGuide_S2C : ProtoReply;

public sealed class ExchangeCode_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public string? strCode { get; set; } // gift code typed by the player
}

public sealed class ExchangeCode_S2C : ProtoReply
{
    public string? str { get; set; } // reason shown on failure
}

public sealed class OpenAdBox_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public int type { get; set; } // 1 paid with diamonds, 2 paid by a watched video
    public int isAdClick { get; set; } // advertisement click flag, always 0
}

public sealed class OpenAdBox_S2C : ProtoReply;

public sealed class ShowMaxTips_S2C : ProtoReply
{
    public string? str { get; set; } // text of a large notice
}

public sealed class FinishNpc_S2C : ProtoReply
{
    public string? strListFinishNpc { get; set; } // finished NPC ids joined by "_"
}

public sealed class OpenTra_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public int id_tra { get; set; } // gate id
}

public sealed class OpenTra_S2C : ProtoReply;
