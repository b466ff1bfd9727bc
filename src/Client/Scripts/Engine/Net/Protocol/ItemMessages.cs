namespace protocol;

public sealed class GetAllItem_C2S : ProtoMessage
{
    public int id_info { get; set; }
}

public sealed class GetAllItem_S2C : ProtoReply
{
    public string? itemString { get; set; } // item-stack list text
}

public sealed class UseItem_MonsterExp_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public int id_monsterSql { get; set; }
    public string? itemString { get; set; } // one item stack as text
}

public sealed class UseItem_MonsterExp_S2C : ProtoReply;

public sealed class UseItem_DrawCard_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public string? itemString { get; set; } // one item stack as text
}

public sealed class UseItem_DrawCard_S2C : ProtoReply
{
    public int useNum { get; set; } // draws made
}

public sealed class UseItem_DrawMonster_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public string? itemString { get; set; } // one item stack as text
}

public sealed class UseItem_DrawMonster_S2C : ProtoReply
{
    public int useNum { get; set; } // draws made
}

public sealed class RewardItem_S2C : ProtoReply
{
    public List<string> listReward { get; } = []; // one reward entry each
}
