/*
 * Gives placement rows, such as those for slopes, their shared look and click sound. A subclass's
 * click method calls the base first and then acts through Editor; ClickChoose also highlights the
 * row, which stays so until SetChoose(false).
 */
using static System.FormattableString;

namespace Client;

/// <summary>An editor's row for something that stands on a layer. Each of its four buttons clicks, then acts.</summary>
public abstract class PlacementRow : PooledObject
{
    static readonly Color ChosenTint = Color.Parse("#FFFFBA");

    protected static MakeMapController Editor => MakeMapController.Instance;

    Image imgBG => Node.Get<Image>();

    Label textName => Find<Label>("TextName");

    Label textPos => Find<Label>("TextPos");

    public void SetChoose(bool isChoose) => imgBG.Color = isChoose ? ChosenTint : Color.White;

    public virtual void ClickChoose()
    {
        AudioModule.PlayClick();
        SetChoose(true);
    }

    public virtual void ClickWay() => AudioModule.PlayClick();

    public virtual void ClickChange() => AudioModule.PlayClick();

    public virtual void ClickDelete() => AudioModule.PlayClick();

    protected override void Enabled() => SetChoose(false);

    /// <summary>
    /// Taking a FormattableString lets Invariant format the name's numbers independently of the
    /// culture. A position of (3, 0.5, 12) reads "(3.0, 0.5, 12.0)".
    /// </summary>
    protected void Describe(FormattableString name, Vector3 pos) =>
        (textName.Text, textPos.Text) = (Invariant(name), Invariant($"({pos.X:F1}, {pos.Y:F1}, {pos.Z:F1})"));
}
