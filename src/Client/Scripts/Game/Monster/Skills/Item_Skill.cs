namespace Client;

/// <summary>A skill with its kind, power and accuracy. In the replace dialog it can be chosen.</summary>
public sealed class Item_Skill : SkillCell
{
    UI_ChangeSkill? scUI;

    /// <summary>The slot shown, or -1 for an empty cell.</summary>
    public int index { get; private set; } = -1;

    public void Init(int index, SkillInfo? skillInfo) => Fill(index, skillInfo, null);

    /// <summary>Shows a skill with all its uses. With a dialog, pressing the cell chooses it there.</summary>
    public void Init(int index, int id_skill, UI_ChangeSkill? scUI) =>
        Fill(index, id_skill < 0 ? null : new(id_skill), scUI);

    public void ClickSkill()
    {
        if (skillInfo == null || scUI == null)
            return;

        AudioModule.PlayClick();
        scUI.ClickItem(index);
    }

    void Fill(int slotIndex, SkillInfo? slot, UI_ChangeSkill? dialog)
    {
        Show(slot);
        (index, scUI) = (skillInfo == null ? -1 : slotIndex, dialog);
        Node.Get<Button>().Inert = skillInfo == null || dialog == null;
        if (skillInfo == null)
            return;

        Find<Label>("NodeContent/ImageAttType/Text").Text = skillInfo.AttTypeToString();
        Find<Label>("NodeContent/TextAtt").Text = skillInfo.AttPerToString();
        Find<Label>("NodeContent/TextPro").Text = skillInfo.ProToString();
    }
}
