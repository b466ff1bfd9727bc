/*
 * Covers a role's dealings with NPCs: changing its NPC block, fetching dialog records and
 * reporting the button chosen.
 */
namespace protocol;

public sealed class ChangeNpcBlockInfo_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public int id_npcBlock { get; set; }
}

public sealed class ChangeNpcBlockInfo_S2C : ProtoReply
{
    public int id_npcBlock { get; set; } // the role's new NPC-block id
}

public sealed class GetDialogInfo_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public int id_npc { get; set; }
}

public sealed class GetDialogInfo_S2C : ProtoReply
{
    public int id_npc { get; set; }
    /// <summary>
    /// Though unused, this and typeNum must stay: they sit between id_npc and listDialogData on the
    /// wire, and removing them would shift the list.
    /// </summary>
    public int type { get; set; } // unused
    public int typeNum { get; set; } // unused
    public List<string> listDialogData { get; } = []; // one dialog record each
}

public sealed class ChooseButtonByNpc_C2S : ProtoMessage
{
    public int id_info { get; set; }
    public int id_npc { get; set; }
    public int id_button { get; set; }
    public int buttonType { get; set; } // ButtonType
}

public sealed class ChooseButtonByNpc_S2C : ProtoReply;
