namespace Client;

/// <summary>The outfits of a humanoid model.</summary>
public enum RoleType
{
    Nomal = 0,
}
