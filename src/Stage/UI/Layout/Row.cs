namespace Stage;

/// <summary>Children from left to right.</summary>
public sealed class Row() : Stack(axis: 0, align: "left");
