namespace Client;

public static class Define
{
    /// <summary>Where a role without a stored position stands: map 1, in the village.</summary>
    public const string strPosBorn = "1_61,10,65";
}
