namespace Stage.Desktop;

/// <summary>Buffers that are drawn in one view, and where their origin lies as seen from its eye.</summary>
/// <param name="FaintIndices">How many of the solid indices, at their end, belong to scenery that gives way.</param>
readonly record struct Piece(MeshBuffers Buffers, Vector3 Offset, int FaintIndices = 0);
