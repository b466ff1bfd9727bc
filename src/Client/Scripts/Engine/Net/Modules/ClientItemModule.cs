/*
 * Fetches the role's item stacks and sends requests to use items for monster experience or draws.
 * Only GetAllItem_S2C changes Role.listItemInfo; the replies to item use are logged or shown as a
 * notice, and leave the list alone. After a new list, the arena and bag badges are updated before
 * the event tells screens to redraw.
 */
namespace Client;

/// <summary>The role's item stacks and their use.</summary>
public sealed class ClientItemModule : ClientFeatureModule<ClientItemModule>
{
    public override void Initialize()
    {
        NetMsg.ListenerMsg<GetAllItem_S2C>(OnGetAllItem_S2C);
        NetMsg.ListenerMsg<UseItem_MonsterExp_S2C>(OnUseItem_MonsterExp_S2C);
        NetMsg.ListenerMsg<UseItem_DrawCard_S2C>(OnUseItem_DrawCard_S2C);
        NetMsg.ListenerMsg<UseItem_DrawMonster_S2C>(OnUseItem_DrawMonster_S2C);
    }

    public void GetAllItem_C2S(int id_info) => NetMsg.SendMsg(new GetAllItem_C2S { id_info = id_info });

    public void UseItem_MonsterExp_C2S(int id_info, int id_monsterSql, string itemString) =>
        NetMsg.SendMsg(new UseItem_MonsterExp_C2S
        {
            id_info = id_info,
            id_monsterSql = id_monsterSql,
            itemString = itemString,
        });

    public void UseItem_DrawCard_C2S(int id_item, int num) =>
        NetMsg.SendMsg(new UseItem_DrawCard_C2S { id_info = Role.id, itemString = StackText(id_item, num) });

    public void UseItem_DrawMonster_C2S(int id_item, int num) =>
        NetMsg.SendMsg(new UseItem_DrawMonster_C2S { id_info = Role.id, itemString = StackText(id_item, num) });

    /// <summary>
    /// Puts one item and its count into ItemInfo's own text form. The experience request skips
    /// this, as its caller supplies finished text.
    /// </summary>
    static string StackText(int id_item, int num) => new ItemInfo(id_item, num).ItemInfoToString();

    /// <summary>
    /// The count shown is the one the server reports as used, not the one requested: a useNum of 10
    /// gives "抽取10次".
    /// </summary>
    static void ReportDraws(ProtoReply reply, int useNum)
    {
        if (!FailedWithError(reply, "客户端收到，抽卡失败"))
            Notice($"抽取{useNum}次");
    }

    void OnGetAllItem_S2C(GetAllItem_S2C reply)
    {
        if (Failed(reply, "GetAllItem_S2C 失败"))
            return;
        try
        {
            ItemModule.SetListItemInfo(Role.listItemInfo, reply.itemString);
        }
        catch (FormatException)
        {
            // The list stays as it was, so its badges and screens need nothing.
            Log.Error($"Error, 物品列表读数据有误，value = {reply.itemString}，GetAllItem_S2C 失败");
            // Leaves before the badge updates and the event, which are meant for a list that was
            // read in full.
            return;
        }

        RedPointSystem.Instance.UpdateArenaFMRedPoint();
        RedPointSystem.Instance.UpdateBagRedPoint();
        EventCenter.BroadCast(EventListenerType.UpdateAllItemInfo);
    }

    void OnUseItem_MonsterExp_S2C(UseItem_MonsterExp_S2C reply) => Failed(reply, "UseItem_MonsterExp_S2C 失败");

    void OnUseItem_DrawCard_S2C(UseItem_DrawCard_S2C reply) => ReportDraws(reply, reply.useNum);

    void OnUseItem_DrawMonster_S2C(UseItem_DrawMonster_S2C reply) => ReportDraws(reply, reply.useNum);
}
