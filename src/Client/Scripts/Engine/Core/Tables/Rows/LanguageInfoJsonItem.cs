namespace Client;

/// <summary>A text shown to the player.</summary>
public sealed class LanguageInfoJsonItem
{
    public int id;
    public string str_CN = "";
    public string str_EN = "";
}
