namespace Client;

/// <summary>One of the four skill buttons of the battle's menu.</summary>
public sealed class Item_FightSkill : SkillCell
{
    public void Init(SkillInfo? slot)
    {
        Show(slot);
        Node.Get<Button>().Feedback = skillInfo != null;
    }

    public void ClickSkill()
    {
        if (skillInfo != null)
            FightController.Instance.ClickChoose(skillInfo.id, "");
    }
}
