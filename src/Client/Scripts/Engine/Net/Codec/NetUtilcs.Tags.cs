using System.Collections;

namespace Client;

public static partial class NetUtilcs
{
    /// <summary>The kind of a value on the wire. Some of the record kinds have no class in the client.</summary>
    public enum NetTag : byte
    {
        tag_default,
        tag_int,
        tag_bool,
        tag_string,
        tag_list,
        ActivityItemData,
        ActivityTurnData,
        ArenaData,
        FightData,
        FightTeamData,
        FightRoleData,
        FightMonsterData,
        MonsterChooseData,
        InfoData,
        UserData,
        MissionItemData,
        DailyData,
        MonsterData,
        FMData,
        MonsterStateData,
        MonsterAbStateData,
        MonsterAttribute,
        MonsterEffort,
    }

    static readonly Dictionary<NetTag, Type> RecordClasses = new()
    {
        [NetTag.ActivityItemData] = typeof(ActivityItemData),
        [NetTag.ActivityTurnData] = typeof(ActivityTurnData),
        [NetTag.InfoData] = typeof(InfoData),
        [NetTag.UserData] = typeof(UserData),
        [NetTag.MonsterData] = typeof(MonsterData),
        [NetTag.FMData] = typeof(FMData),
        [NetTag.MonsterStateData] = typeof(MonsterStateData),
        [NetTag.MonsterAbStateData] = typeof(MonsterAbStateData),
        [NetTag.MonsterAttribute] = typeof(MonsterAttribute),
        [NetTag.MonsterEffort] = typeof(MonsterEffort),
    };

    static readonly Dictionary<Type, NetTag> RecordTags =
        RecordClasses.ToDictionary(entry => entry.Value, entry => entry.Key);

    public static NetTag GetNetTagByValue(object? value) => value switch
    {
        int => NetTag.tag_int,
        bool => NetTag.tag_bool,
        string => NetTag.tag_string,
        IList => NetTag.tag_list,
        null => NetTag.tag_default,
        _ => RecordTags.GetValueOrDefault(value.GetType()),
    };

    /// <summary>A new record of the tag's class; for any other tag, a placeholder that no field accepts.</summary>
    public static ProtoMessage CreateObjByTag(NetTag tag) =>
        (ProtoMessage)Activator.CreateInstance(RecordClasses.GetValueOrDefault(tag, typeof(Placeholder)))!;

    /// <summary>The type of the single value that a tag builds, if it builds one.</summary>
    static Type? TypeOf(NetTag tag) => tag switch
    {
        NetTag.tag_int => typeof(int),
        NetTag.tag_bool => typeof(bool),
        NetTag.tag_string => typeof(string),
        _ => RecordClasses.GetValueOrDefault(tag),
    };

    sealed class Placeholder : ProtoMessage;
}
