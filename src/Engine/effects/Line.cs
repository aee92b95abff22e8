namespace Matchkeep.Engine;

/// <summary>A line with round ends through a list of points.</summary>
public sealed class Line(params IEnumerable<Vector3> points) : Visual
{
    public List<Vector3> Points { get; } = [.. points];

    public float Width { get; set; } = 0.1f;

    /// <summary>Takes the points and the width as world units, wherever the node is.</summary>
    public bool InWorld { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (InWorld)
            painter.Transform = painter.WorldTransform;
        var paint = painter.Stroke(Color, Width);
        for (var i = 1; i < Points.Count; i++)
            painter.Canvas.DrawLine(Points[i - 1].X, Points[i - 1].Y, Points[i].X, Points[i].Y, paint);
    }
}
