namespace Client;

/// <summary>Lets the pointer through its node to whatever lies beneath.</summary>
public sealed class PierceClick : UiComponent, IHitFilter
{
    public bool Accepts(Vector2 canvasPoint) => false;
}
