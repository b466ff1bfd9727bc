namespace LocalServer;

/// <summary>The contents of a "map.json". Positions are "x,y,z"; arrivals are rows of the teleport table.</summary>
/// <param name="West">The x of the terrain drawing's first column.</param>
/// <param name="Layers">From the highest to the lowest.</param>
sealed record MapFile(
    int Id,
    string Name,
    int West,
    int Respawn,
    MapFile.Layer[] Layers,
    MapFile.Post[] Characters,
    MapFile.Gate[] Gates)
{
    /// <summary>In the order of the records' <c>way</c>.</summary>
    public enum Facing { North, East, South, West }

    /// <param name="Grounds">The drawing's signs for this layer. The first also lies under the higher layers.</param>
    public sealed record Layer(int Y, int Thickness, OrderedDictionary<char, MapClipType> Grounds);

    /// <summary>Where a row of the character table stands, and what follows its last page.</summary>
    public sealed record Post(
        int Id,
        string Pos,
        Facing Facing,
        ButtonType Action = ButtonType.Nomal,
        bool Watches = false,
        bool Blocks = false,
        string Reward = "");

    public sealed record Gate(int Id, string Name, string Pos, int Arrival);
}
