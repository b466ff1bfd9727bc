/*
 * Draws what its subclasses' cells have in common. A subclass hands a slot to Show, which stores
 * it in skillInfo only if the slot has a table row, so the subclass and ClickTips can both read
 * null as an empty cell.
 */
namespace Client;

/// <summary>What every skill cell shows: name, element and uses in the element's colour, and the tip button.</summary>
public abstract class SkillCell : PooledObject
{
    /// <summary>Null for an empty cell.</summary>
    public SkillInfo? skillInfo { get; private set; }

    public Label textName => Find<Label>("NodeContent/TextName");

    public void ClickTips()
    {
        AudioModule.PlayClick();
        if (skillInfo != null)
            PoolModule.Instance.ShowUI<UI_SkillTips>()?.Init(skillInfo, Node.Position);
    }

    protected void Show(SkillInfo? slot)
    {
        // A slot with id -1 has no row and is drawn just like a null slot: content hidden,
        // backgrounds white.
        skillInfo = slot?.infoJson == null ? null : slot;
        Find("NodeContent").Active = skillInfo != null;
        if (slot?.infoJson is not { } skill)
        {
            TintBackgrounds(Color.White);
            return;
        }

        var tables = JsonModule.Instance;
        textName.Text = tables.GetLanguageStrById(skill.idL_name);
        Find<Label>("NodeContent/TextPP").Text = slot.PPToString();
        if (tables.GetNatureInfoJsonItemById(skill.nature) is not { } element)
            return;

        var color = Color.TryParse(element.color, out var parsed) ? parsed : Color.Clear;
        TintBackgrounds(color);
        textName.Color = Find<Image>("NodeContent/ImageNature").Color = color;
        Find<Label>("NodeContent/ImageNature/Text").Text = tables.GetLanguageStrById(element.idL_name);
    }

    /// <summary>
    /// Colours the cell's own image and ImageBg2 together, so both change in one step.
    /// </summary>
    void TintBackgrounds(Color color) => Node.Get<Image>().Color = Find<Image>("ImageBg2").Color = color;
}
