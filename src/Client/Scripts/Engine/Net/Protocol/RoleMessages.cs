namespace protocol;

public sealed class GetInfo_C2S : ProtoMessage
{
    public int id_info { get; set; }
}

public sealed class GetInfo_S2C : ProtoReply
{
    public string? strInfoData { get; set; } // role record
}

public sealed class CreateRole_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public string? userName { get; set; } // role name
    public int id_monster { get; set; } // species of the first monster
}

public sealed class CreateRole_S2C : ProtoReply;

public sealed class SwitchRoleIcon_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public int id_icon { get; set; }
}

public sealed class SwitchRoleIcon_S2C : ProtoReply;

public sealed class UpdateRolePos_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public string? strPos { get; set; } // position text
}

public sealed class UpdateRolePos_S2C : ProtoReply;

public sealed class SetRolePos_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public int type { get; set; } // 1 back to the start point, 2 through a gate
    public string? typeData { get; set; } // empty for 1; the gate's destination position text for 2
}

public sealed class SetRolePos_S2C : ProtoReply
{
    public string? strPos { get; set; } // the new position text
}

public sealed class SetTransmit_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public int id_transmit { get; set; }
}

public sealed class SetTransmit_S2C : ProtoReply;
