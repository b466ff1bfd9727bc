namespace Client;

/// <summary>The table between message ids and record classes, which bear the same names.</summary>
public static class CreateProtoBuf
{
    static readonly Dictionary<ushort, Type> Classes = Enum.GetValues<ProtoDefine>().ToDictionary(
        id => (ushort)id, id => Type.GetType($"{nameof(protocol)}.{id}", throwOnError: true)!);

    static readonly Dictionary<Type, ushort> Ids = Classes.ToDictionary(entry => entry.Value, entry => entry.Key);

    /// <summary>The decoded record of the id's class; null for an unknown id.</summary>
    public static ProtoMessage? GetProtoData(ushort id, ReadOnlySpan<byte> payload) =>
        Classes.TryGetValue(id, out var type) ? NetUtilcs.Deserialize(type, payload) : null;

    /// <summary>The id under which a message record class travels.</summary>
    public static ProtoDefine IdOf(Type messageClass) => (ProtoDefine)Ids[messageClass];
}
