namespace Matchkeep.Engine;

/// <summary>Lays a <see cref="Route"/> piece by piece.</summary>
public sealed class RouteBuilder(Vector3 start)
{
    const int PiecesPerCurve = 16;

    readonly List<Vector3> points = [start];

    public RouteBuilder LineTo(Vector3 end)
    {
        if (end != points[^1])
            points.Add(end);
        return this;
    }

    /// <summary>A curve that leaves towards the control point and arrives from it.</summary>
    public RouteBuilder CurveTo(Vector3 control, Vector3 end)
    {
        var from = points[^1];
        for (var i = 1; i <= PiecesPerCurve; i++)
        {
            var t = (float)i / PiecesPerCurve;
            LineTo(Vector3.Lerp(Vector3.Lerp(from, control, t), Vector3.Lerp(control, end, t), t));
        }
        return this;
    }

    public Route Build() => new(points);
}
