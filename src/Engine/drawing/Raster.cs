using SkiaSharp;

namespace Matchkeep.Engine;

/// <summary>The pixels of a picture or a text at one size.</summary>
sealed class Raster(SKImage image) : IDisposable
{
    SKShader? shader;
    double lastUsed;

    public static Raster White { get; } = new(SKImage.FromPixelCopy(new SKImageInfo(1, 1), [255, 255, 255, 255]));

    public SKImage Image => image;

    public SKShader Shader => shader ??= ShaderOf(image);

    public Vector2 Size { get; } = new(image.Width, image.Height);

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

    public void Dispose()
    {
        shader?.Dispose();
        image.Dispose();
    }
}
