namespace protocol;

public sealed class Handshake : ProtoMessage
{
    public int token { get; set; } // handshake step
    public int version { get; set; } // client version
    public string? strShow { get; set; } // refusal text from the server
    public List<string> listReward { get; } = []; // unused
}

public sealed class HeartBeat_C2S : ProtoMessage
{
    public int id_info { get; set; }
}

public sealed class HeartBeat_S2C : ProtoReply;

public sealed class Register_C2S : ProtoMessage
{
    public UserData? userData { get; set; } // userAccount and userPassword filled
}

public sealed class Register_S2C : ProtoReply;

public sealed class Login_C2S : ProtoMessage
{
    public string? account { get; set; }
    [Secret] public string? password { get; set; }
}

public sealed class Login_S2C : ProtoReply
{
    public int userState { get; set; } // UserState
    public string? strOtherData { get; set; } // other-info record
    public string? strRoleInfoData { get; set; } // role record
    public List<string> listStrMonsterData { get; } = []; // one monster record each
    public int id_fight { get; set; } // unused
}

public sealed class ConnectAgain_C2S : ProtoMessage
{
    public int id_info { get; set; }
}

public sealed class ConnectAgain_S2C : ProtoReply
{
    public int isFighting { get; set; } // non-zero while the role is still in a battle
}

public sealed class OffLine_S2C : ProtoReply
{
    public int type { get; set; } // 1 connection lost, 2 account logged in elsewhere
}

public sealed class CloseServer_S2C : ProtoReply;
