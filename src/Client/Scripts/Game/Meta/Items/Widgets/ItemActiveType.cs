namespace Client;

/// <summary>How an item's icon shows the count.</summary>
public enum ItemActiveType
{
    /// <summary>Shown, abbreviated.</summary>
    Nomal = 0,

    /// <summary>Not shown.</summary>
    BagInfo = 1,

    /// <summary>Left for the owner to write.</summary>
    Use = 2,
}
