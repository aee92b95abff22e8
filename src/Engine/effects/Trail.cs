namespace Matchkeep.Engine;

/// <summary>A tapering ribbon along the way that its node has lately come. It starts anew whenever it is shown.</summary>
public sealed class Trail : Visual
{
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
            var color = Color.Lerp(Color, last, (AgeAt(i - 1) + AgeAt(i)) / 2);
            painter.FillBetween(EdgeAt(i - 1, halfWidth), EdgeAt(i, halfWidth), color);
        }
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
