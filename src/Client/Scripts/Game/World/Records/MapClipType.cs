namespace Client;

/// <summary>The kinds of cell in a layer's grids and in the editor's palette.</summary>
public enum MapClipType
{
    /// <summary>The palette's eraser. It is never stored: erasing writes <see cref="Null"/>.</summary>
    Delete = -1,
    Null = 0,
    Land_Grass = 1,
    Land_Desert = 2,
    Land_Snow = 3,
    Decal_Grass = 11,
    Decal_Desert = 12,
    Decal_Snow = 13,

    /// <summary>Obstacle cells hold the id of a map piece, always above this value.</summary>
    Obs = 100,
}
