/*
 * Holds a window-sized bitmap and its copy in a texture, and draws that texture with as little
 * blending as it can. Painters write into Bitmap, then Refresh must be called for each repainted
 * part, which uploads it and surveys its cells. Draw then either copies the whole texture or
 * blends quads over the cells that show something.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Stage.Desktop;

/// <summary>
/// Pixels that the processor paints and OpenGL lays over the window. It knows which cells are clear and which opaque,
/// because a software renderer pays for every pixel that it blends.
/// </summary>
sealed unsafe class Overlay : IDisposable
{
    const uint FullAlpha = 0xff000000;

    readonly GL gl;
    readonly CellGrid grid;
    readonly SKBitmap bitmap;
    readonly GlTexture texture;
    readonly uint framebuffer;
    readonly BatchBuffer buffer;
    readonly Batch quads = new();
    readonly List<SKRectI> rectangles = [];
    /// <summary>
    /// One flag for each cell, numbered as in the grid. Survey sets shown and opaque; marks is
    /// scratch space for Cover.
    /// </summary>
    readonly bool[] shown;
    readonly bool[] opaque;
    readonly bool[] marks;
    bool hasChanged;

    public Overlay(GL gl, CellGrid grid)
    {
        (this.gl, this.grid) = (gl, grid);
        bitmap = new(grid.Width, grid.Height);
        bitmap.Erase(SKColors.Empty);
        texture = new(gl, grid.Width, grid.Height);
        framebuffer = texture.NewFramebuffer();
        buffer = new(gl, BufferUsageARB.DynamicDraw);
        (shown, opaque, marks) = (new bool[grid.Count], new bool[grid.Count], new bool[grid.Count]);
    }

    public SKBitmap Bitmap => bitmap;

    /// <summary>Takes over the cells that were painted anew.</summary>
    public void Refresh(SKRectI part)
    {
        // Rows are taken to follow each other without padding, so pixel (x, y) is at y * Width +
        // x.
        var pixels = new ReadOnlySpan<uint>((void*)bitmap.GetPixels(), grid.Width * grid.Height);
        texture.Write(part, pixels[(part.Top * grid.Width + part.Left)..], grid.Width);
        var cells = grid.CellsOf(part);
        for (var row = cells.Top; row < cells.Bottom; row++)
        {
            for (var column = cells.Left; column < cells.Right; column++)
                Survey(row * grid.Columns + column, grid.PixelsOf(SKRectI.Create(column, row, 1, 1)), pixels);
        }
        hasChanged = true;
    }

    public void Draw(ShaderProgram program)
    {
        if (!opaque.Contains(false))
        {
            // With nothing to blend, a plain copy does, at a fraction of the cost of shading each pixel.
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
            // The target's top and bottom are swapped because the bitmap's first row is its top,
            // while OpenGL counts the window's rows from the bottom. Only the read framebuffer is
            // bound here; the copy lands in whichever draw framebuffer the caller bound.
            gl.BlitFramebuffer(
                0, 0, grid.Width, grid.Height, 0, grid.Height, grid.Width, 0,
                ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
            return;
        }

        // The quads are rebuilt at most once a draw, however many parts were refreshed. The early
        // return above leaves the flag set, so changes made while all was opaque are still picked
        // up later.
        if (hasChanged)
            CoverShownCells();
        hasChanged = false;
        gl.Viewport(0, 0, (uint)grid.Width, (uint)grid.Height);
        program.Use();
        texture.Bind();
        gl.Enable(EnableCap.Blend);
        buffer.Draw();
        gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        foreach (var owned in (IDisposable[])[bitmap, texture, buffer])
            owned.Dispose();
    }

    /// <summary>
    /// Reads the whole cell again, since one pixel can decide either flag: any nonzero pixel makes
    /// it shown, and any pixel with less than full alpha stops it being opaque.
    /// </summary>
    void Survey(int cell, SKRectI place, ReadOnlySpan<uint> pixels)
    {
        (shown[cell], opaque[cell]) = (false, true);
        for (var y = place.Top; y < place.Bottom; y++)
        {
            var line = pixels.Slice(y * grid.Width + place.Left, place.Width);
            shown[cell] = shown[cell] || line.ContainsAnyExcept(0u);
            // Alpha is the top byte, so a fully opaque pixel is at least 0xff000000; 0x80ffffff
            // falls below that and clears the flag.
            opaque[cell] = opaque[cell] && !line.ContainsAnyExceptInRange(FullAlpha, uint.MaxValue);
        }
    }

    void CoverShownCells()
    {
        // Cover wipes the marks it is given, so it gets a copy and shown survives for cells that
        // are not surveyed next time.
        shown.CopyTo(marks, 0);
        grid.Cover(marks, rectangles);
        quads.Clear();
        foreach (var (left, top, right, bottom) in rectangles)
            quads.AddFan(Corner(left, top), Corner(right, top), Corner(right, bottom), Corner(left, bottom));
        buffer.Fill(quads);

        static Vertex Corner(int x, int y) => new(new(x, y, 0), 0);
    }
}
