namespace Client;

/// <summary>A computer-run arena opponent.</summary>
public sealed class ArenaNpcInfoJsonItem
{
    public int id;
    public int score;

    /// <summary>Entries species_level_star, joined by "|".</summary>
    public string listFMData = "";
}
