namespace Client;

/// <summary>An element's name on a plate of its colour.</summary>
public sealed class NatureBadge : Component
{
    /// <summary>Null, or an element that the table lacks, hides the badge.</summary>
    public void Show(int? id)
    {
        var element = id is { } known ? JsonModule.Instance.GetNatureInfoJsonItemById(known) : null;
        Node.Active = element != null;
        if (element == null)
            return;
        Node.Get<Image>().Color = Color.Parse(element.color);
        Find<Label>("Text").Text = JsonModule.Instance.GetLanguageStrById(element.idL_name);
    }
}
