using SkiaSharp;

namespace Matchkeep.Engine;

/// <summary>What a <see cref="Visual"/> draws with. It applies the node's transform and what the node inherits.</summary>
public sealed partial class Painter
{
    static readonly SKPath UnitTriangle = SKPath.ParseSvgPathData("M0 0L1 0L0 1Z");

    readonly SKPaint shapePaint = new()
    {
        IsAntialias = true,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };
    readonly SKRoundRect roundRect = new();
    Batch? batch;
    Inherited inherited;
    float flash;
    SKBlendMode blend;

    internal Painter() { }

    /// <summary>For shapes: call <see cref="Fill"/> or <see cref="Stroke"/>, then draw on this with the paint.</summary>
    public SKCanvas Canvas
    {
        get
        {
            batch?.Flush();
            return field;
        }
        private set;
    } = null!;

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

    /// <summary>A paint for filling shapes given in local units.</summary>
    public SKPaint Fill(Color color) => PrepareShapePaint(color, SKPaintStyle.Fill, 0);

    public SKPaint Stroke(Color color, float width) => PrepareShapePaint(color, SKPaintStyle.Stroke, width);

    /// <summary>Fills what lies between two edges in the world. It is not smoothed, so that neighbours show no seam.</summary>
    internal void FillBetween((Vector2 Left, Vector2 Right) from, (Vector2 Left, Vector2 Right) to, Color color)
    {
        if (batch is null)
        {
            FillTriangle(from.Left, from.Right, to.Left, color);
            FillTriangle(from.Right, to.Right, to.Left, color);
            return;
        }
        var (texture, source) = batch.Atlas.Find(Raster.White);
        var quad = batch.Add(FinishWith(texture), source, Faded(color));
        (quad[0], quad[1], quad[2], quad[3]) = (from.Left, from.Right, to.Left, to.Right);
        foreach (ref var corner in quad)
            corner = Vector2.Transform(corner, WorldTransform);
    }

    internal void Begin(SKCanvas canvas, Batch? gatherer, DrawingContext context)
    {
        (Canvas, batch, Context) = (canvas, gatherer, context);
        batch?.Begin(canvas);
    }

    /// <summary>For drawing that belongs to no node.</summary>
    internal void Reset(in Matrix3x2 transform, Shade shade = Shade.None, SKBlendMode mode = SKBlendMode.SrcOver) =>
        (Transform, inherited, flash, blend) = (transform, new(1, shade, false), 0, mode);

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

    /// <summary>Stretches one ready-made shape, which allocates nothing.</summary>
    void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        Transform = new Matrix3x2(b.X - a.X, b.Y - a.Y, c.X - a.X, c.Y - a.Y, a.X, a.Y) * WorldTransform;
        var paint = Fill(color);
        paint.IsAntialias = false;
        Canvas.DrawPath(UnitTriangle, paint);
        paint.IsAntialias = true;
    }

    SKColor Faded(Color color) => color.WithAlpha(color.A * inherited.Alpha).ToSkia();

    SKPaint PrepareShapePaint(Color color, SKPaintStyle style, float strokeWidth)
    {
        if (inherited.Shade == Shade.Grey)
            color = ColorFilters.Greyed(color);
        Apply(Transform);
        shapePaint.Color = Faded(color);
        shapePaint.Style = style;
        shapePaint.StrokeWidth = strokeWidth;
        shapePaint.BlendMode = blend;
        return shapePaint;
    }

    void Apply(in Matrix3x2 m) => Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
}
