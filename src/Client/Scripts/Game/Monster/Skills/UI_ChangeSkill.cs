/*
 * Shows an offered skill with the monster's current slots, and sends the swap to the server once
 * the player confirms it. Init fills both lists, a press on a slot cell comes back through
 * ClickItem, and Hide, reached by confirming or by giving up, lets SkillModule go on to its next
 * offer.
 */
namespace Client;

/// <summary>Asks which of a monster's skills is to make room for an offered one.</summary>
public sealed class UI_ChangeSkill : Window
{
    PooledList<Item_Skill> offered = null!;
    PooledList<Item_Skill> listItemSkill = null!;
    ChangeSkillInfo csInfo = null!;

    public static UI_ChangeSkill? Instance => Scene.TryFirst<UI_ChangeSkill>();

    Item_Skill scNewSkillItem => offered[0];

    public void Init(ChangeSkillInfo csInfo)
    {
        this.csInfo = csInfo;
        var monster = csInfo.monsterInfo;
        Find<Item_Monster>("NodeNewSkill/NodeItem/Item_Monster")
            .Init(monster, showFMIcon: false, showAbIcon: false, canClick: false);
        Find<Label>("NodeNewSkill/TextName").Text = monster.SpeciesName;
        // Passing no dialog makes this cell inert, so a press on the offered skill does nothing.
        offered.Fill([csInfo.id_skill], (cell, skill) => cell.Init(0, skill, null));
        // A slot past the end of the monster's list is drawn as empty, which leaves its cell
        // inert.
        listItemSkill.Fill(Enumerable.Range(0, MonsterInfo.SkillSlots), (cell, slot) =>
            cell.Init(slot, monster.listSkillInfo.ElementAtOrDefault(slot)?.id ?? SkillInfo.Empty, this));
    }

    public void ClickItem(int index) => PoolModule.Instance.ShowUIConfirm(
        $"是否确定将\n{ColouredName(listItemSkill[index])}替换成{ColouredName(scNewSkillItem)}",
        () =>
        {
            ClientSkillModule.Instance.ChangeSkill_C2S(csInfo.monsterInfo.id, index, csInfo.id_skill);
            Hide();
        });

    public override void ClickClose()
    {
        AudioModule.PlayClose();
        PoolModule.Instance.ShowUIConfirm("确定放弃替换吗", Hide);
    }

    public override void Hide()
    {
        base.Hide();
        // SkillModule sets this when it opens the dialog; while it stays true, the poll shows no
        // further offer.
        SkillModule.Instance.isWaiting = false;
    }

    protected override void Created() =>
        (offered, listItemSkill) = (new(Find("NodeNewSkill/NodeItemSkill")), new(Find("ScrollView/Viewport/Content")));

    static string ColouredName(Item_Skill cell) =>
        $"<color=#{cell.textName.Color.ToHex()}>{cell.textName.Text}</color>";
}
