using SkiaSharp;

namespace Matchkeep.Bench;

/// <summary>
/// Skia on its own, with no game behind it: a backdrop, sprites that all share one picture the size of a block, and
/// labels that all share one outlined number.
/// </summary>
sealed class BareLoop : IDisposable
{
    const float BlockPixels = 48;
    const float LabelPixels = 18;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKImage backdrop = Raster("UI_NEW/bg/bg_pvp", Screen.Width / 2f);
    readonly SKImage sprite = Raster("enemy/01", BlockPixels);
    readonly SKTextBlob number = SKTextBlob.Create(
        "2500",
        new SKFont(Fonts.GlyphOf(new('0')).Font.Typeface, LabelPixels)
    )!;
    readonly SKPaint fill = new() { Color = SKColors.White };
    readonly SKPaint outline = new() { Style = SKPaintStyle.Stroke, StrokeWidth = LabelPixels / 5 };
    int frame;

    public int Sprites { get; private set; }

    public int Labels { get; private set; }

    /// <summary>Takes on as many sprites and labels as the game shows now.</summary>
    public void MatchScreen()
    {
        (Sprites, Labels) = (0, 0);
        foreach (var item in new DrawList().Build())
        {
            if (item is not { Step: DrawStep.Draw, Visual.Visible: true, Inherited.Alpha: > 0 })
                continue;
            Labels += item.Visual is Label { Text.Length: > 0 } ? 1 : 0;
            Sprites += item.Visual switch
            {
                Sprite { Picture: not null } or Image { Picture: not null } => 1,
                Emitter emitter => emitter.ParticleCount,
                _ => 0,
            };
        }
    }

    public void Draw(SKCanvas canvas, int width, int height)
    {
        frame++;
        canvas.ResetMatrix();
        canvas.Clear(SKColors.Black);
        canvas.DrawImage(backdrop, SKRect.Create(width, height), Smooth);
        for (var index = 1; index < Sprites; index++)
            canvas.DrawImage(sprite, SKRect.Create(Place(index), new(BlockPixels, BlockPixels)), Smooth);
        for (var index = 0; index < Labels; index++)
        {
            // On whole pixels, or Skia would set the text anew for every label.
            var place = SKPointI.Round(Place(index));
            canvas.DrawText(number, place.X, place.Y + LabelPixels, outline);
            canvas.DrawText(number, place.X, place.Y + LabelPixels, fill);
        }

        SKPoint Place(int index) =>
            new((index * 37 + frame * 0.7f) % (width - BlockPixels), index * 53 % (height - BlockPixels));
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[backdrop, sprite, number, fill, outline])
            part.Dispose();
    }

    static SKImage Raster(string path, float width)
    {
        var picture = Picture.Load(path)!;
        return picture.Rasterise(width / picture.Size.X);
    }
}
