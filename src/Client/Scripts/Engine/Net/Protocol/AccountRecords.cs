/*
 * Defines the account and the role as plain data without logic. UserData travels inside
 * Register_C2S when an account is created.
 */
namespace protocol;

/// <summary>An account.</summary>
public sealed class UserData : ProtoMessage
{
    public int id { get; set; }
    public string? userAccount { get; set; }
    [Secret] public string? userPassword { get; set; }
    /// <summary>
    /// The client's requests use this same name for the id of the role.
    /// </summary>
    public int id_info { get; set; }
    /// <summary>
    /// Held as text, so it has to be parsed before any comparison of times.
    /// </summary>
    public string? lastLoginTime { get; set; }
}

/// <summary>A role.</summary>
public sealed class InfoData : ProtoMessage
{
    public int id { get; set; }
    public string? userName { get; set; }
    public int userState { get; set; }
    public int id_transmit { get; set; }
    public string? pos { get; set; }
    public int level { get; set; }
    public int exp { get; set; }
    public int id_icon { get; set; }
    public int gold { get; set; }
    public int diamond { get; set; }
    public int id_arena { get; set; }
    public int id_mission { get; set; }
    public int id_other { get; set; }
    public int count_monster { get; set; }
    public int count_item { get; set; }
    /// <summary>
    /// One text, not a list, despite its name; null if unset.
    /// </summary>
    public string? listNpcBlockId { get; set; }
}
