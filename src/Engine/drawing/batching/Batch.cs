using SkiaSharp;

namespace Matchkeep.Engine;

/// <summary>What the quads of one mesh must share.</summary>
readonly record struct Finish(SKShader Texture, SKBlendMode Blend, SKColorFilter? Filter);

/// <summary>
/// Gathers pictures into meshes, the small ones over an <see cref="Atlas"/>. OpenGL charges for every change of
/// picture or tint, on a software driver about ten times what it charges for the sprite.
/// </summary>
/// <param name="sheet">A square surface of the same context as the canvases that are drawn on. It is taken over.</param>
/// <param name="largestSheet">The side to which the sheet may grow when it holds too little.</param>
public sealed class Batch(SKSurface sheet, int largestSheet = 0) : IDisposable
{
    const int MostQuads = 2048;

    static readonly ushort[] Indices =
    [
        .. Enumerable
            .Range(0, MostQuads)
            .SelectMany(quad => ((int[])[0, 1, 2, 2, 1, 3]).Select(corner => (ushort)(4 * quad + corner))),
    ];

    readonly Vector2[] corners = new Vector2[4 * MostQuads];
    readonly Vector2[] texels = new Vector2[4 * MostQuads];
    readonly SKColor[] colors = new SKColor[4 * MostQuads];
    readonly SKPaint paint = new();
    SKCanvas canvas = null!;
    Finish finish;
    int count;

    internal Atlas Atlas { get; } = new(sheet, largestSheet);

    /// <summary>The side of the sheet now.</summary>
    public int SheetSide => Atlas.Side;

    public void Dispose()
    {
        paint.Dispose();
        Atlas.Dispose();
    }

    internal void Begin(SKCanvas target)
    {
        canvas = target;
        Atlas.CatchUp();
    }

    /// <summary>Stretches a part of a texture over an area that a transform takes to device pixels.</summary>
    internal void Add(in Finish look, Rect source, Rect area, in Matrix3x2 transform, SKColor color)
    {
        var quad = Add(look, source, color);
        Spread(area, quad);
        foreach (ref var corner in quad)
            corner = Vector2.Transform(corner, transform);
    }

    /// <summary>Returns the quad's corners for the caller to place: those of one edge, then those of the opposite.</summary>
    internal Span<Vector2> Add(in Finish look, Rect source, SKColor color)
    {
        if (look != finish || count == corners.Length)
            Flush();
        finish = look;
        Spread(source, texels.AsSpan(count, 4));
        colors.AsSpan(count, 4).Fill(color);
        count += 4;
        return corners.AsSpan(count - 4, 4);
    }

    /// <summary>Draws what has been gathered, which must precede any other use of the canvas.</summary>
    internal void Flush()
    {
        if (count == 0)
            return;
        (paint.Shader, paint.BlendMode, paint.ColorFilter) = finish;
        canvas.ResetMatrix();
        canvas.DrawTriangles(corners.AsSpan(0, count), texels, colors, Indices.AsSpan(0, count / 4 * 6), paint);
        (paint.Shader, count) = (null, 0);
    }

    static void Spread(Rect area, Span<Vector2> points) =>
        (points[0], points[1], points[2], points[3]) = (
            area.Min,
            new(area.Max.X, area.Min.Y),
            new(area.Min.X, area.Max.Y),
            area.Max
        );
}
