/*
 * Reads and writes one dialog button as keyed text. DialogInfo joins several with '|' in its own
 * record, and UI_Dialog shows the name and sends the id back unless the type is Nomal.
 */
namespace Client;

/// <summary>A button on a dialog page.</summary>
public sealed class ButtonInfo : TextRecord
{
    public int id;
    public string name = "";

    /// <summary>A <see cref="ButtonType"/>.</summary>
    public int type;
    public string typeData = "";
    public string strDialogId = "";

    protected override RecordSyntax Syntax => RecordSyntax.Dollar("ButtonInfo");

    protected override void DeclareKeys(RecordKeys keys)
    {
        keys.Field("id", ref id);
        keys.Field("name", ref name);
        keys.Field("type", ref type);
        keys.Field("typeData", ref typeData);
        keys.Field("strDialogId", ref strDialogId);
    }
}
