namespace Client;

/// <summary>The two sides of a battle.</summary>
public enum Team
{
    Team_1,
    Team_2,
}
