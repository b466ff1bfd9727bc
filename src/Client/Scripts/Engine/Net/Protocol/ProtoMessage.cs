namespace protocol;

/// <summary>
/// The base of every message and nested record. A record's public properties are its fields, and the order in which
/// they are declared is their order on the wire: never move one.
/// </summary>
public abstract class ProtoMessage;
