namespace Client;

/// <summary>An element and how it takes each attacking element.</summary>
public sealed class NatureInfoJsonItem
{
    public int id;
    public int idL_name;
    public string name = "";

    /// <summary>One damage factor for each attacking element, joined by "_".</summary>
    public string listDefPer = "";
    public string color = "";
}
