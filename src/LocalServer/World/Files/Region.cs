namespace LocalServer;

/// <summary>All that one map's folder describes.</summary>
sealed record Region(MapInfo Map, IReadOnlyList<Character> Characters, Place Respawn);
