namespace Client;

/// <summary>The editor's pages that have a tool, numbered as in the map pieces' <c>showType</c>.</summary>
public enum MakeMapPage
{
    Land = 0,
    Slopes = 1,
    Decals = 2,
    Obstacles = 3,
}
