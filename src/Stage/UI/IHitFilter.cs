namespace Stage;

/// <summary>A component that decides where its node, and everything below it, can take the pointer.</summary>
public interface IHitFilter
{
    bool Accepts(Vector2 canvasPoint);
}
