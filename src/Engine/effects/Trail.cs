using SkiaSharp;

namespace Matchkeep.Engine;

/// <summary>A tapering ribbon along the way that its node has lately come. It starts anew whenever it is shown.</summary>
public sealed class Trail : Visual
{
    static readonly SKPath UnitTriangle = SKPath.ParseSvgPathData("M0 0L1 0L0 1Z");

    readonly List<(Vector2 Position, double Time)> marks = [];

    public Trail() => Add(new Playhead(Clear, Step));

    /// <summary>How long a place that was passed stays part of the trail.</summary>
    public float Seconds { get; set; } = 0.2f;

    /// <summary>At the head, in local units.</summary>
    public float Width { get; set; } = 0.2f;

    /// <summary>The colour at the far end. Without one, <see cref="Visual.Color"/> fades to nothing.</summary>
    public Color? EndColor { get; set; }

    public void Clear() => marks.Clear();

    protected internal override void Draw(Painter painter)
    {
        var halfWidth = Width * Math.Abs(Scale.X) / 2;
        var last = EndColor ?? Color.WithAlpha(0);
        for (var i = 1; i < marks.Count; i++)
        {
            var (from, to) = (EdgeAt(i - 1, halfWidth), EdgeAt(i, halfWidth));
            var color = Color.Lerp(Color, last, (AgeAt(i - 1) + AgeAt(i)) / 2);
            DrawTriangle(painter, from.Left, from.Right, to.Left, color);
            DrawTriangle(painter, from.Right, to.Right, to.Left, color);
        }
    }

    /// <summary>Stretches one ready-made shape, which allocates nothing. Smoothed edges would show as seams.</summary>
    static void DrawTriangle(Painter painter, Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        painter.Transform =
            new Matrix3x2(b.X - a.X, b.Y - a.Y, c.X - a.X, c.Y - a.Y, a.X, a.Y) * painter.WorldTransform;
        var paint = painter.Fill(color);
        paint.IsAntialias = false;
        painter.Canvas.DrawPath(UnitTriangle, paint);
        paint.IsAntialias = true;
    }

    float AgeAt(int mark) => Math.Min((float)(Time.Elapsed - marks[mark].Time) / Seconds, 1);

    (Vector2 Left, Vector2 Right) EdgeAt(int mark, float halfWidth)
    {
        var heading = marks[Math.Min(mark + 1, marks.Count - 1)].Position - marks[Math.Max(mark - 1, 0)].Position;
        var across = heading == default ? default : Vector2.Normalize(new(-heading.Y, heading.X));
        across *= halfWidth * (1 - AgeAt(mark));
        return (marks[mark].Position + across, marks[mark].Position - across);
    }

    void Step()
    {
        if (Time.Delta > 0)
            marks.Add((Position.XY, Time.Elapsed));
        while (marks.Count > 1 && Time.Elapsed - marks[1].Time >= Seconds)
            marks.RemoveAt(0);
    }
}
