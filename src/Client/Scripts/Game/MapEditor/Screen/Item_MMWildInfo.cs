namespace Client;

/// <summary>A row for the editor's sixth page, which lists none. It only clicks and highlights itself.</summary>
public sealed class Item_MMWildInfo : PlacementRow;
