namespace protocol;

public sealed class AddMonster_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public MonsterData? monsterData { get; set; }
}

public sealed class AddMonster_S2C : ProtoReply
{
    public int id { get; set; } // row id of the added monster
}

public sealed class GetListUserMonster_C2S : ProtoMessage
{
    public int id_info { get; set; }
}

public sealed class GetListUserMonster_S2C : ProtoReply
{
    public int count { get; set; } // unused
    public List<string> listStrMonsterData { get; } = []; // one monster record each
}

public sealed class SendAnyMonsterData_S2C : ProtoReply
{
    public List<string> listStrMonsterData { get; } = []; // one monster record each
}

public sealed class GetRoleFM_C2S : ProtoMessage
{
    public int id_info { get; set; }
}

public sealed class GetRoleFM_S2C : ProtoReply
{
    public string? strListFM { get; set; } // fight-team text
}

public sealed class ChangeRoleFM_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public string? strListFM { get; set; } // fight-team text
}

public sealed class ChangeRoleFM_S2C : ProtoReply
{
    public string? strListFM { get; set; } // fight-team text
}

public sealed class MonsterRefreshAttr_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public int id_monsterSql { get; set; }
    public int refresh_type { get; set; } // 1 paid with diamonds, 2 paid by a watched video
    public int isAdClick { get; set; } // advertisement click flag, always 0
}

public sealed class MonsterRefreshAttr_S2C : ProtoReply;

public sealed class ReleaseMonster_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public int id_monsterSql { get; set; }
}

public sealed class ReleaseMonster_S2C : ProtoReply
{
    public string? string_error { get; set; } // reason shown on failure
}

public sealed class RestoreAllMonster_C2S : ProtoMessage
{
    public int id_info { get; set; }
}

public sealed class RestoreAllMonster_S2C : ProtoReply;

public sealed class MonsterStarUp_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public int id_monsterSql { get; set; }
    public List<int> listUseMonsterId { get; } = []; // row ids of the material monsters
}

public sealed class MonsterStarUp_S2C : ProtoReply;

public sealed class DecomposeMonster_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public int id_monsterSql { get; set; }
}

public sealed class DecomposeMonster_S2C : ProtoReply;

public sealed class MonsterRefreshChar_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public int id_monsterSql { get; set; }
    public int refresh_type { get; set; } // 1 paid with diamonds, 2 paid by a watched video
    public int isAdClick { get; set; } // advertisement click flag, always 0
}

public sealed class MonsterRefreshChar_S2C : ProtoReply;
