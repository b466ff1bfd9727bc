/*
 * Lends one shared paint, set anew by each call of For. The tint's alpha goes into the paint and
 * its colour into a cached filter, so tints that differ only in alpha share a filter, and white
 * needs none.
 */
using SkiaSharp;

namespace Stage.Desktop;

/// <summary>The paint that multiplies an image by a colour.</summary>
sealed class TintPaint : IDisposable
{
    const int MostFilters = 512;

    readonly SKPaint paint = new();
    readonly Dictionary<SKColor, SKColorFilter> filters = [];

    /// <summary>Good until the next call.</summary>
    public SKPaint For(Color tint)
    {
        var color = tint.ToSkia();
        var opaque = color.WithAlpha(byte.MaxValue);
        paint.Color = SKColors.White.WithAlpha(color.Alpha);
        paint.ColorFilter = opaque == SKColors.White ? null : FilterFor(opaque);
        return paint;
    }

    public void Dispose()
    {
        DropFilters();
        paint.Dispose();
    }

    SKColorFilter FilterFor(SKColor color)
    {
        if (filters.TryGetValue(color, out var filter))
            return filter;
        // Fading through many colours could fill the cache without end; at 512 it starts afresh.
        if (filters.Count == MostFilters)
            DropFilters();
        return filters[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }

    void DropFilters()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }
}
