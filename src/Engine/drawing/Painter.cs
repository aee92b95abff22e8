using SkiaSharp;

namespace Matchkeep.Engine;

/// <summary>What a <see cref="Visual"/> draws with. It applies the node's transform and what the node inherits.</summary>
public sealed class Painter
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    readonly SKPaint picturePaint = new();
    readonly SKPaint shapePaint = new()
    {
        IsAntialias = true,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };
    readonly SKRoundRect roundRect = new();
    SKColorFilter? pictureFilter;
    Inherited inherited;
    float flash;
    SKBlendMode blend;

    internal Painter() { }

    /// <summary>For shapes: call <see cref="Fill"/> or <see cref="Stroke"/>, then draw on this with the paint.</summary>
    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>From local units to device pixels. A visual may put further transforms in front of it.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>From world units to device pixels, for what a visual leaves behind it in the world.</summary>
    public Matrix3x2 WorldTransform { get; private set; }

    internal DrawingContext Context { get; private set; }

    /// <summary>Device pixels to a local unit, along whichever axis has more.</summary>
    internal float DeviceScale =>
        MathF.Sqrt(
            Math.Max(
                Transform.M11 * Transform.M11 + Transform.M12 * Transform.M12,
                Transform.M21 * Transform.M21 + Transform.M22 * Transform.M22
            )
        );

    /// <summary>Stretches a picture over an area. The borders of a sliced one take that many units to a pixel.</summary>
    public void DrawPicture(Picture? picture, Rect area, Color color, float unitsPerPixel = 1)
    {
        if (picture is null || color.A <= 0 || area.Width <= 0 || area.Height <= 0)
            return;
        if (picture == Picture.Solid)
        {
            var paint = Fill(color);
            paint.IsAntialias = false;
            Canvas.DrawRect(ToSkia(area), paint);
            paint.IsAntialias = true;
            return;
        }

        PreparePicturePaint(color);
        if (picture.IsSliced)
        {
            DrawSliced(picture, area, unitsPerPixel);
            return;
        }
        var stretch = area.Size / picture.Size;
        var image = picture.RasterFor(DeviceScale * Math.Max(stretch.X, stretch.Y), Context);
        Apply(FlipY * Transform);
        Canvas.DrawImage(image, new SKRect(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y), Smooth, picturePaint);
    }

    /// <summary>A paint for filling shapes given in local units.</summary>
    public SKPaint Fill(Color color) => PrepareShapePaint(color, SKPaintStyle.Fill, 0);

    public SKPaint Stroke(Color color, float width) => PrepareShapePaint(color, SKPaintStyle.Stroke, width);

    internal void Begin(SKCanvas canvas, Matrix3x2 toWindow, DrawingContext context) =>
        (Canvas, Transform, Context, inherited, flash, blend) = (
            canvas,
            toWindow,
            context,
            new(1, Shade.None, false),
            0,
            SKBlendMode.SrcOver
        );

    internal void TakeUp(in DrawItem item, in Matrix3x2 toWindow)
    {
        Transform = item.ToScreen * toWindow;
        WorldTransform = item.Projection * toWindow;
        inherited = item.Inherited;
        flash = item.Visual.Flash;
        blend = item.Visual.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
    }

    /// <summary>Cuts drawing to an area until the canvas is restored.</summary>
    internal void Clip(Rect area, float cornerRadius = 0)
    {
        Apply(Transform);
        if (cornerRadius <= 0)
        {
            Canvas.ClipRect(ToSkia(area));
            return;
        }
        roundRect.SetRect(ToSkia(area), cornerRadius, cornerRadius);
        Canvas.ClipRoundRect(roundRect, antialias: true);
    }

    internal void Clip(SKPath outline)
    {
        Apply(Transform);
        Canvas.ClipPath(outline);
    }

    static SKRect ToSkia(Rect area) => new(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y);

    void DrawSliced(Picture picture, Rect area, float unitsPerPixel)
    {
        // In an area too small for the borders they shrink evenly, so that a thin bar still has round ends.
        var room = area.Size / (picture.Slices.Total + Vector2.One);
        unitsPerPixel = Math.Min(unitsPerPixel, Math.Min(room.X, room.Y));

        var image = picture.RasterFor(DeviceScale * unitsPerPixel, Context);
        var texels = image.Width / picture.Size.X;
        var slices = picture.Slices;
        var left = (int)(slices.Left * texels);
        var top = (int)(slices.Top * texels);
        var centre = new SKRectI(
            left,
            top,
            Math.Max(left + 1, image.Width - (int)(slices.Right * texels)),
            Math.Max(top + 1, image.Height - (int)(slices.Bottom * texels))
        );
        var unit = unitsPerPixel / texels;
        var target = new SKRect(area.Min.X / unit, -area.Max.Y / unit, area.Max.X / unit, -area.Min.Y / unit);
        Apply(Matrix3x2.CreateScale(unit, -unit) * Transform);
        Canvas.DrawImageNinePatch(image, centre, target, SKFilterMode.Linear, picturePaint);
    }

    void PreparePicturePaint(Color color)
    {
        picturePaint.Color = Color.White.WithAlpha(color.A * inherited.Alpha).ToSkia();
        picturePaint.BlendMode = blend;
        var filter = ColorFilters.For(color, inherited.Shade, flash);
        if (filter != pictureFilter)
            picturePaint.ColorFilter = pictureFilter = filter;
    }

    SKPaint PrepareShapePaint(Color color, SKPaintStyle style, float strokeWidth)
    {
        if (inherited.Shade == Shade.Grey)
        {
            var grey = 0.27f * color.R + 0.53f * color.G + 0.1f * color.B;
            color = new(grey, grey, grey, color.A);
        }
        Apply(Transform);
        shapePaint.Color = color.WithAlpha(color.A * inherited.Alpha).ToSkia();
        shapePaint.Style = style;
        shapePaint.StrokeWidth = strokeWidth;
        shapePaint.BlendMode = blend;
        return shapePaint;
    }

    void Apply(in Matrix3x2 m) => Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
}
