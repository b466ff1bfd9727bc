using SkiaSharp;

namespace Stage.Desktop;

/// <summary>The largest centred part of a window that has the screen's shape. Lengths are pixels.</summary>
/// <param name="Density">Pixels to a point, the unit in which the system gives the pointer's place.</param>
readonly record struct Letterbox(int WindowWidth, int WindowHeight, float Density = 1)
{
    /// <summary>Pixels to a screen unit.</summary>
    public float Scale => Math.Min((float)WindowWidth / Screen.Width, (float)WindowHeight / Screen.Height);

    public int Width => (int)MathF.Round(Screen.Width * Scale);
    public int Height => (int)MathF.Round(Screen.Height * Scale);
    public int Left => (WindowWidth - Width) / 2;
    public int Top => (WindowHeight - Height) / 2;
    public int Bottom => WindowHeight - Height - Top;

    public SKRectI Pixels => SKRectI.Create(Left, Top, Width, Height);

    public bool HasBars => (Width, Height) != (WindowWidth, WindowHeight);

    public Vector2 SizeInPoints => new Vector2(WindowWidth, WindowHeight) / Density;

    /// <summary>From canvas units (y up, from the centre) to pixels (y down, from the window's top left).</summary>
    public Matrix3x2 CanvasToPixels => new(Scale, 0, 0, -Scale, Left + Width / 2f, Top + Height / 2f);

    /// <summary>The place on the screen under a point of the window.</summary>
    public Vector2 ToScreen(Vector2 point) =>
        new Vector2(point.X * Density - Left, Top + Height - point.Y * Density) / Scale;

    public Vector2 ToPoint(Vector2 screen) =>
        new Vector2(Left + screen.X * Scale, Top + Height - screen.Y * Scale) / Density;
}
