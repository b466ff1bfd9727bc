namespace Stage;

/// <summary>Cuts the node's children off at its rectangle, for the eye and for the pointer.</summary>
public sealed class Clipper : UiComponent, IHitFilter
{
    public float Radius { get; set; }

    public bool Accepts(Vector2 canvasPoint) => Rect.Contains(canvasPoint);
}
