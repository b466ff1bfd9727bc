namespace Client;

/// <summary>Fills the label on its node from the language table.</summary>
public sealed class Tool_TextLanguage : Component
{
    /// <summary>The id of the language row.</summary>
    public int idL { get; set; }

    public void UpdateText()
    {
        var text = JsonModule.Instance.GetLanguageStrById(idL);
        if (text == "")
            Log.Error("Language Error, name = " + Node.Name);
        Node.Get<Label>().Text = text;
    }

    protected override void Created() => this.Listen(EventListenerType.Change_language, UpdateText);

    protected override void Started() => UpdateText();
}
