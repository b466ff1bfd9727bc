/*
 * Passes the skills on offer to SkillModule and sends the player's choice to the server. The
 * choice names the monster, the skill slot and the new skill.
 */
namespace Client;

/// <summary>Skill offers and the learning of skills.</summary>
public sealed class ClientSkillModule : ClientFeatureModule<ClientSkillModule>
{
    public override void Initialize()
    {
        NetMsg.ListenerMsg<CanStudySkill_S2C>(OnCanStudySkill_S2C);
        NetMsg.ListenerMsg<ChangeSkill_S2C>(OnChangeSkill_S2C);
    }

    public void ChangeSkill_C2S(int id_monsterSql, int index_skill, int id_newSkill) =>
        NetMsg.SendMsg(new ChangeSkill_C2S
        {
            id_info = Role.id,
            id_monsterSql = id_monsterSql,
            index_skill = index_skill,
            id_newSkill = id_newSkill,
        });

    void OnCanStudySkill_S2C(CanStudySkill_S2C push)
    {
        if (!Failed(push, "OnCanStudySkill_S2C 失败"))
            SkillModule.Instance.AddInfo(push.strListData);
    }

    void OnChangeSkill_S2C(ChangeSkill_S2C reply)
    {
        if (Failed(reply, "ChangeSkill_S2C 失败"))
            return;
        Log.Info("ChangeSkill_S2C 成功");
        // Carries the monster's id and then the skill's, in that order, for listeners to read. The
        // monster's own record is not changed here.
        EventCenter.BroadCast(EventListenerType.ChangeSkillFinish_S2C, reply.id_monsterSql, reply.id_newSkill);
    }
}
