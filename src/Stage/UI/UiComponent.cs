namespace Stage;

/// <summary>A component that needs its node to be a rectangle on the canvas.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => Node.Rect;
}
