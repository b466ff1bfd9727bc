using protocol;

namespace Client;

/// <summary>A player's role: who and where it is, and the monsters and items that it owns.</summary>
public sealed partial class RoleInfo : TextRecord
{
    public int id = -1;
    public string userName = "";
    public UserState userState = UserState.Nomal;
    public int id_map = 1;
    public Vector3 pos;
    public int id_transmit = -1;
    public Vector3 pos_transmit;
    public int level = 1;
    public int exp;

    /// <summary>The species whose icon is the role's portrait.</summary>
    public int id_icon;

    /// <summary>The server's ids of the role's other records.</summary>
    public int id_arena, id_count, id_mission, id_shop, id_other, id_activity, id_makeMap;
    public List<MonsterInfo> listMonsterInfo = [];

    /// <summary>The fight team. Its members refer to monsters of <see cref="listMonsterInfo"/>.</summary>
    public List<FightMonsterInfo> listFightMonsterInfo = [];

    /// <summary>How many monsters and item stacks the role may hold.</summary>
    public int count_monster = 30, count_item = 30;
    public List<ItemInfo> listItemInfo = [];
    public string listStrNpcBlockId = "";
    public string strListRecordId = "";

    /// <summary>The monster whose model the avatar wears.</summary>
    public MonsterInfo? showMonsterInfo;

    protected override RecordSyntax Syntax =>
        RecordSyntax.Hash("RoleInfo") with { AbortText = "Error, 读SQL报错, value = " };

    /// <summary>Reads "map_x,y,z"; a text without both parts stands for the birthplace.</summary>
    public void StrPosToPosInfo(string? strPos) =>
        (id_map, pos) = ReadPlace(strPos) ?? ReadPlace(Define.strPosBorn)!.Value;

    /// <summary>The map and the position, to two decimals.</summary>
    public string PosInfoToString()
    {
        static float Round(float coordinate) => (float)Math.Round(coordinate, 2, MidpointRounding.ToEven);
        return WritePlace(id_map, new(Round(pos.X), Round(pos.Y), Round(pos.Z)));
    }

    public string GetStrPos() => WritePlace(id_map, pos);

    public void SetPosByTransmitJson(TransmitInfoJsonItem? json)
    {
        if (json != null)
            (id_map, pos) = (json.id_map, Common.StringToVector3(json.pos));
    }

    public string GetStrTransmit() => WritePlace(id_transmit, pos_transmit);

    public void SetTransmit(string? text) =>
        (id_transmit, pos_transmit) = ReadPlace(text) ?? (id_transmit, pos_transmit);

    public bool HasNpcBlockId(int id) => Common.StringToListInt(listStrNpcBlockId, '_').Contains(id);

    public void SetNpcBlockId(int id)
    {
        if (!HasNpcBlockId(id))
            listStrNpcBlockId = Common.ListToString(Common.StringToListInt(listStrNpcBlockId, '_').Append(id), '_');
    }

    /// <summary>False, with nothing gained, at the maximum level.</summary>
    public bool AddExp(int num, int maxLevel)
    {
        if (level >= maxLevel)
            return false;
        (level, exp) = GameMath.CheckMonsterLevelAndExp(level, int.CreateSaturating((long)exp + num), maxLevel);
        return true;
    }

    public bool IsActor() => userState is UserState.Actor or UserState.Guard;

    public string GetListItemIdString() => Common.ListToString(listItemInfo.Select(stack => stack.id), '_');

    protected override void DeclareKeys(RecordKeys keys)
    {
        keys.Field("id", ref id);
        keys.Field("userName", ref userName);
        keys.Field("userState", ref userState);
        keys.Custom("pos", PosInfoToString, StrPosToPosInfo);
        keys.Custom("strTransmit", GetStrTransmit, SetTransmit);
        keys.Field("level", ref level);
        keys.Field("exp", ref exp);
        keys.Field("id_icon", ref id_icon);
        keys.Field("id_arena", ref id_arena);
        keys.Field("id_count", ref id_count);
        keys.Field("id_mission", ref id_mission);
        keys.Field("id_shop", ref id_shop);
        keys.Field("id_other", ref id_other);
        keys.Field("id_activity", ref id_activity);
        keys.Field("id_makeMap", ref id_makeMap);
        keys.Field("count_monster", ref count_monster);
        keys.Field("count_item", ref count_item);
        keys.Field("listStrNpcBlockId", ref listStrNpcBlockId);
        keys.Unwritten("strListRecordId", text => strListRecordId = text);
    }

    static (int id, Vector3 pos)? ReadPlace(string? text) =>
        Common.StringToListString(text, '_') is [var id, var pos, ..]
        ? (Common.StringToInt(id), Common.StringToVector3(pos))
        : null;

    static string WritePlace(int id, Vector3 pos) => Common.IntToString(id) + "_" + Common.Vector3ToString(pos);
}
