using System.Globalization;

namespace Client;

/// <summary>Dims all of the main screen but the current main mission, and points at it. Any press closes it.</summary>
public sealed class UI_Guide : Window
{
    const int Instruction = 80102;

    /// <summary>Closes again at once if the main screen lists no main mission.</summary>
    public void Init()
    {
        UI_Game.Instance.GuideSetMissionPanel();
        if (UI_Game.Instance.GetMainMissionItem() is not { json: { } mission } row)
        {
            Hide();
            return;
        }

        GuideModule.Instance.ui = this;
        Canvas.Arrange(UI_Game.Instance.Node);

        // The masks, the hand and the text all hang on the edges of this opening.
        var (opening, area) = (Find("Opening").Rect, row.Node.Rect.OnCanvas);
        (opening.Position, opening.Size) = (area.Center, area.Size);
        Find<Label>("Opening/Bubble/Text").Text = string.Format(
            CultureInfo.InvariantCulture,
            JsonModule.Instance.GetLanguageStrById(Instruction),
            mission.name,
            GameModule.Instance.otherInfo.id_guide + 1,
            GuideModule.guide_max);
    }

    public override void Hide()
    {
        GuideModule.Instance.CloseUI();
        base.Hide();
    }

    protected override void Update()
    {
        if (Input.AnyWasPressed)
            Hide();
    }
}
