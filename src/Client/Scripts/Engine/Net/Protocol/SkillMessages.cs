/*
 * Offers skills to the player and puts a chosen one into a monster's slot.
 */
namespace protocol;

public sealed class CanStudySkill_S2C : ProtoReply
{
    public string? strListData { get; set; } // skill-offer list text
}

public sealed class ChangeSkill_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public int id_monsterSql { get; set; }
    public int index_skill { get; set; } // skill slot
    public int id_newSkill { get; set; } // skill id
}

/// <summary>
/// Leaves out index_skill, so the slot that changed cannot be read from the reply alone.
/// </summary>
public sealed class ChangeSkill_S2C : ProtoReply
{
    public int id_monsterSql { get; set; }
    public int id_newSkill { get; set; }
}
