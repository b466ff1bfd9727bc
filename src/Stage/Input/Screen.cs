namespace Stage;

/// <summary>The screen that the game sees, whatever the window's size: y up, measured from the bottom left.</summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 ToCanvas(Vector2 screenPoint) => screenPoint - Size / 2;

    public static Vector2 FromCanvas(Vector2 canvasPoint) => canvasPoint + Size / 2;
}
