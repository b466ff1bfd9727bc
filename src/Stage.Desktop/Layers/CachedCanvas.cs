using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>
/// For a software renderer, where each of Skia's GL calls is dear and each new kind of them stalls to be compiled: the
/// processor paints the canvas into an overlay, and in later frames only the parts of it that have changed.
/// </summary>
sealed class CachedCanvas : ICanvasLayer
{
    // Every changed part is painted by itself, so those are kept few; the overlay follows its outlines more closely.
    const int ChangeCell = 32;
    const int OverlayCell = 16;

    readonly GL gl;
    readonly SceneRenderer cameras;
    readonly ShaderProgram program;
    readonly PaintRecording recording;
    readonly PaintCrew crew;
    Letterbox letterbox;
    ChangeFinder changes = null!;
    Overlay? overlay;

    public CachedCanvas(GL gl, SystemFont font, SceneRenderer cameras)
    {
        (this.gl, this.cameras) = (gl, cameras);
        program = new(gl, Shader.Parse("overlay"));
        recording = new(target => HashCode.Combine(CopyOf(target), CopyOf(target)?.Edition));
        crew = new(recording, font, target => CopyOf(target)?.Image);
    }

    public void TakePictures()
    {
        foreach (var (_, picture) in cameras.Pictures)
            picture.UpdateCopy();
    }

    public void Draw(Letterbox screen)
    {
        if (overlay == null || screen != letterbox)
        {
            var grid = new CellGrid(screen.WindowWidth, screen.WindowHeight, OverlayCell);
            overlay?.Dispose();
            (letterbox, overlay, changes) = (screen, new(gl, grid), new(grid with { CellSize = ChangeCell }));
            crew.MoveTo(overlay.Bitmap, screen);
        }

        recording.Record(letterbox);
        var parts = changes.Find(recording.Calls);
        crew.Repaint(parts);
        foreach (var part in parts)
            overlay.Refresh(part);
        overlay.Draw(program);
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable?[])[crew, overlay, program])
            owned?.Dispose();
    }

    PictureCopy? CopyOf(RenderTarget target) => cameras.Pictures[target].Copy;
}
