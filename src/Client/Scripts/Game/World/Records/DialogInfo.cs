namespace Client;

/// <summary>One page of a character's dialog.</summary>
public sealed class DialogInfo : TextRecord
{
    public int id;

    /// <summary>The speaker's name.</summary>
    public string name = "";
    public string des = "";

    /// <summary>Shown in place of <see cref="des"/> unless it is empty.</summary>
    public string showDes = "";

    /// <summary>The <see cref="ButtonType"/> that ends the dialog, if this is its last page.</summary>
    public int buttonType;
    public string strListButton = "";
    public List<ButtonInfo> listButtonInfo = [];

    protected override RecordSyntax Syntax => RecordSyntax.Hash("DialogInfo");

    public string GetListButtonInfo() => Common.ListToString(listButtonInfo, '|');

    /// <summary>Appends the buttons to those already held.</summary>
    public void SetListButtonInfo(string text) =>
        listButtonInfo.AddRange(Common.StringToListRecord<ButtonInfo>(text, '|'));

    protected override void DeclareKeys(RecordKeys keys)
    {
        keys.Field("id", ref id);
        keys.Field("name", ref name);
        keys.Field("des", ref des);
        keys.Field("showDes", ref showDes);
        keys.Field("buttonType", ref buttonType);
        keys.Custom("listButtonInfo", GetListButtonInfo, SetListButtonInfo);
        keys.Unwritten("strListButton", text => strListButton = text);
    }
}
