namespace Matchkeep.Engine;

/// <summary>
/// A fixed line through world space. A place on it is its progress: the share of the length behind it, 0 to 1.
/// </summary>
public sealed class Route
{
    readonly Vector3[] points;

    /// <summary>The length of the route up to each point.</summary>
    readonly double[] distances;

    /// <summary>Joins the points by straight pieces. <see cref="RouteBuilder"/> adds curved ones.</summary>
    public Route(params IEnumerable<Vector3> points)
    {
        this.points = [.. points];
        if (this.points.Length < 2)
            throw new ArgumentException("A route needs at least two points.", nameof(points));
        distances = new double[this.points.Length];
        for (var i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(this.points[i - 1], this.points[i]);
    }

    public double Length => distances[^1];

    /// <summary>The corners of the line, curves broken into short pieces: what is needed to draw it.</summary>
    public ReadOnlySpan<Vector3> Points => points;

    public Vector3 Start => points[0];

    public Vector3 End => points[^1];

    /// <summary>Begins a route of straight and curved pieces.</summary>
    public static RouteBuilder From(Vector3 start) => new(start);

    /// <summary>Straight pieces between the corners, each corner rounded off within the radius.</summary>
    public static Route Rounded(float radius, params ReadOnlySpan<Vector3> corners)
    {
        var builder = From(corners[0]);
        for (var i = 1; i < corners.Length - 1; i++)
        {
            var corner = corners[i];
            builder.LineTo(Towards(corner, corners[i - 1])).CurveTo(corner, Towards(corner, corners[i + 1]));
        }
        return builder.LineTo(corners[^1]).Build();

        Vector3 Towards(Vector3 corner, Vector3 neighbour) =>
            corner == neighbour
                ? corner
                : Vector3.Lerp(corner, neighbour, Math.Min(0.5f, radius / Vector3.Distance(corner, neighbour)));
    }

    public Vector3 PointAt(double progress)
    {
        var distance = Clamp(progress) * Length;
        var piece = PieceAt(distance);
        var length = distances[piece + 1] - distances[piece];
        var along = length > 0 ? (distance - distances[piece]) / length : 0;
        return Vector3.Lerp(points[piece], points[piece + 1], (float)along);
    }

    /// <summary>The progress reached after a distance; a negative one goes back towards the start.</summary>
    public double Travel(double progress, double distance) =>
        Clamp(Length > 0 ? Clamp(progress) + distance / Length : progress);

    /// <summary>The progress of the place nearest to a point.</summary>
    public double Project(Vector3 point)
    {
        var (nearest, distance) = (float.MaxValue, 0.0);
        for (var i = 0; i < points.Length - 1; i++)
        {
            var piece = points[i + 1] - points[i];
            if (piece == Vector3.Zero)
                continue;
            var along = Math.Clamp(Vector3.Dot(point - points[i], piece) / piece.LengthSquared(), 0, 1);
            var gap = Vector3.DistanceSquared(point, points[i] + piece * along);
            if (gap < nearest)
                (nearest, distance) = (gap, double.Lerp(distances[i], distances[i + 1], along));
        }
        return Clamp(distance / Length);
    }

    /// <summary>Limits a progress to 0..1. What is no number counts as the start.</summary>
    internal static double Clamp(double progress) => progress > 0 ? Math.Min(progress, 1) : 0;

    int PieceAt(double distance)
    {
        var found = distances.AsSpan().BinarySearch(distance);
        return Math.Clamp(found < 0 ? ~found - 1 : found, 0, points.Length - 2);
    }
}
