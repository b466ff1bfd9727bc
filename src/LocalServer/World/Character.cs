namespace LocalServer;

/// <summary>Somebody who stands in the world: the client's record, and what only the server knows of them.</summary>
/// <param name="Reward">The item list that the player gets for finishing them.</param>
public sealed record Character(
    int MapId, NpcInfo Info, IReadOnlyList<DialogInfo> Pages, IReadOnlyList<TeamEntry> Team, string Reward)
{
    /// <summary>Everything that their dialog can end in, by a button or by its last page.</summary>
    public IEnumerable<ButtonType> Actions => Buttons.Select(button => (ButtonType)button.type).Append(EndAction);

    ButtonType EndAction => Pages is [.., var last] ? (ButtonType)last.buttonType : ButtonType.Nomal;

    IEnumerable<ButtonInfo> Buttons => Pages.SelectMany(page => page.listButtonInfo);

    /// <summary>
    /// What a choice means, or null if their dialog does not offer it. The client names either a button, or
    /// button 0 and the last page's action.
    /// </summary>
    public ButtonType? Choose(int buttonId, int buttonType)
    {
        if (buttonId != 0)
            return (ButtonType?)Buttons.FirstOrDefault(button => button.id == buttonId)?.type;
        return (ButtonType)buttonType == EndAction ? EndAction : null;
    }
}
