namespace LocalServer;

/// <summary>Chance, as the tables state it.</summary>
static class Odds
{
    public static bool Percent(int chance) => Common.Random(0, 100) < chance;
}
