namespace Stage;

/// <summary>Children from the top down.</summary>
public sealed class Column() : Stack(axis: 1, align: "top");
