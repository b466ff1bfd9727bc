namespace Stage;

/// <summary>A face that has been placed in a batch, with what is needed to tell whether it is worth drawing.</summary>
/// <param name="Extent">The size of the shape that it belongs to.</param>
readonly record struct Facet(Vector4 Plane, float Extent, int FirstIndex, int IndexCount);
