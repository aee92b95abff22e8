using SkiaSharp;

namespace Matchkeep.Engine;

/// <summary>
/// A block of text in its colours, at so many device pixels to each of its own. It is drawn once into a raster, which
/// then moves and fades as one picture.
/// </summary>
readonly record struct Lettering(TextBlock Block, Color Color, Color? Outline, float Scale)
{
    /// <summary>The outline's thickness and its shadow's drop, as shares of the font size.</summary>
    const float OutlineShare = 0.1f;
    const float ShadowShare = 0.07f;

    /// <summary>How far accents, tails and outlines may reach beyond the block, as a share of the font size.</summary>
    const float OverhangShare = 0.2f;

    const float IdleSeconds = 10;

    static readonly Dictionary<Lettering, Raster> Made = [];
    static readonly SKPaint Ink = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    static SKSurface? easel;
    static SKSizeI easelSize;

    /// <summary>The raster's pixels from its corner to the block's.</summary>
    public Vector2 Margin => new(MathF.Ceiling(OverhangShare * Block.FontSize * Scale) + 1);

    public Raster ToRaster()
    {
        if (!Made.TryGetValue(this, out var raster))
            Made[this] = raster = new(Rasterise());
        return raster.Use();
    }

    public static void ReleaseIdleRasters()
    {
        foreach (var (lettering, raster) in Made)
            if (raster.SecondsUnused > IdleSeconds && Made.Remove(lettering))
                raster.Dispose();
    }

    SKImage Rasterise()
    {
        var extent = Block.Size * Scale + 2 * Margin;
        var bounds = SKRectI.Create((int)MathF.Ceiling(extent.X), (int)MathF.Ceiling(extent.Y));
        var surface = EaselFor(bounds.Size);
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ClipRect(bounds);
        canvas.Clear();
        canvas.Translate(Margin.X, Margin.Y);
        canvas.Scale(Scale);
        Draw(canvas);
        canvas.Restore();
        return surface.Snapshot(bounds);
    }

    void Draw(SKCanvas canvas)
    {
        if (Outline is { } outline)
        {
            (Ink.Color, Ink.IsStroke, Ink.StrokeWidth) = (outline.ToSkia(), true, 2 * OutlineShare * Block.FontSize);
            foreach (var run in Block.Runs)
            {
                canvas.DrawText(run.Glyphs, 0, ShadowShare * Block.FontSize, Ink);
                canvas.DrawText(run.Glyphs, 0, 0, Ink);
            }
        }
        foreach (var run in Block.Runs)
        {
            (Ink.Color, Ink.IsStroke) = ((run.Color?.WithAlpha(1) ?? Color).ToSkia(), false);
            canvas.DrawText(run.Glyphs, 0, 0, Ink);
        }
    }

    static SKSurface EaselFor(SKSizeI size)
    {
        if (easel is not null && size.Width <= easelSize.Width && size.Height <= easelSize.Height)
            return easel;
        easel?.Dispose();
        easelSize = new(Math.Max(size.Width, easelSize.Width), Math.Max(size.Height, easelSize.Height));
        return easel = SKSurface.Create(new SKImageInfo(easelSize.Width, easelSize.Height));
    }
}
