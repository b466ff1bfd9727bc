namespace Client;

/// <summary>A skill's figures and description, beside the cell that asked for them.</summary>
public sealed class UI_SkillTips : Window
{
    const float SideGap = 50, SideMargin = 100;
    const float Rise = 400, TopMargin = 120;

    public void Init(SkillInfo info, Vector3 itemPos)
    {
        var panel = Find("NodePanel");
        Place(panel, UICameraController.Instance.WorldToScreenPoint(itemPos));
        if (info.infoJson is not { } skill)
            return;

        panel.Find<Label>("TextName").Text = JsonModule.Instance.GetLanguageStrById(skill.idL_name);
        panel.Find<Label>("TextNature").Text = CommonClient.GetStrNature(skill.nature);
        panel.Find<Label>("TextAttType").Text = info.AttTypeToString2();
        panel.Find<Label>("TextAtt").Text = Common.IntToString(skill.attPer);
        panel.Find<Label>("TextPro").Text = Common.IntToString(skill.pro);
        panel.Find<Label>("NodeContent/Text").Text = JsonModule.Instance.GetLanguageStrById(skill.idL_des);
    }

    public override void ClickClose() => Hide();

    /// <summary>Above the cell and to its right, or to its left where there is no room; never off the screen.</summary>
    static void Place(Node panel, Vector3 cell)
    {
        var (size, corner) = (panel.Rect.Size, GameModule.Instance.canvasSize / 2);
        var side = cell.X <= corner.X - SideGap - size.X - SideMargin ? 1 : -1;
        panel.LocalPosition = new(
            cell.X + side * (size.X / 2 + SideGap), MathF.Min(cell.Y + Rise, corner.Y - TopMargin - size.Y / 2), 0);
    }
}
