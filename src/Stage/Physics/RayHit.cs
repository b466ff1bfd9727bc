namespace Stage;

/// <summary>Where a ray enters the collider of a node.</summary>
public readonly record struct RayHit(Node Node, Vector3 Point, float Distance);
