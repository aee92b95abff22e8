using SkiaSharp;

namespace Matchkeep.Engine;

/// <summary>The pixels of a picture or a text at one size.</summary>
/// <param name="remake">Makes the same pixels again, which lets them live on the graphics card alone.</param>
sealed class Raster(SKImage pixels, Func<SKImage>? remake = null) : IDisposable
{
    SKImage image = pixels;
    SKShader? shader;
    double lastUsed;

    /// <summary>The context whose texture alone holds the pixels, if one does.</summary>
    GRContext? card;

    /// <summary>The pixels made again for a canvas in memory, while the card holds them.</summary>
    SKImage? inMemory;

    public static Raster White { get; } = new(SKImage.FromPixelCopy(new SKImageInfo(1, 1), [255, 255, 255, 255]));

    public SKShader Shader => shader ??= ShaderOf(image);

    public Vector2 Size { get; } = new(pixels.Width, pixels.Height);

    public double SecondsUnused => Math.Abs(Time.RealElapsed - lastUsed);

    /// <summary>Where an atlas has put a copy of it, if one has.</summary>
    public AtlasPlace? Place { get; set; }

    public static SKShader ShaderOf(SKImage image) =>
        image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth);

    /// <summary>Notes that it is being drawn.</summary>
    public Raster Use()
    {
        lastUsed = Time.RealElapsed;
        return this;
    }

    /// <summary>The pixels as that canvas can draw them: a texture only on its own card.</summary>
    public SKImage ImageFor(SKCanvas canvas)
    {
        if (card is null || canvas.Context?.Handle == card.Handle)
            return image;
        return inMemory ??= remake!();
    }

    /// <summary>
    /// Keeps the pixels in a texture of that context and nowhere else. Skia would otherwise keep both the texture
    /// that it uploads for drawing and the pixels in memory, from which it might upload them again.
    /// </summary>
    public void MoveTo(GRContext gpu)
    {
        if (card == gpu)
        {
            DisposeInMemory();
            return;
        }
        if (remake is null)
            return;

        // From another card, whose context may be gone, the pixels are made anew.
        var source = card is null ? image : remake();
        var texture = source.ToTextureImage(gpu, false, true);
        if (source != image)
            source.Dispose();
        if (texture is null)
            return;
        shader?.Dispose();
        shader = null;
        image.Dispose();
        DisposeInMemory();
        (image, card) = (texture, gpu);
    }

    public void Dispose()
    {
        shader?.Dispose();
        image.Dispose();
        DisposeInMemory();
    }

    void DisposeInMemory()
    {
        inMemory?.Dispose();
        inMemory = null;
    }
}
