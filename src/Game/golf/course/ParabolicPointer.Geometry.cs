namespace Matchkeep;

public sealed partial class ParabolicPointer
{
    public static float ParabolicCurve(float p, float v, float a, float t) => p + v * t + a * t * t / 2;

    public static Vector3 ParabolicCurve(Vector3 p, Vector3 v, Vector3 a, float t) => p + v * t + a * t * t / 2;

    public static float ParabolicCurveDeriv(float v, float a, float t) => v + a * t;

    public static Vector3 ParabolicCurveDeriv(Vector3 v, Vector3 a, float t) => v + a * t;

    public static Vector3 ProjectVectorOntoPlane(Vector3 planeNormal, Vector3 point)
    {
        var normal = Direction(planeNormal);
        return point - normal * Vector3.Dot(point, normal);
    }

    /// <summary>Samples the flight in steps of about equal length, up to the first solid in its way.</summary>
    public static int CalculateParabolicCurve(
        Vector3 start,
        Vector3 velocity,
        Vector3 acceleration,
        float spacing,
        int count,
        int layers,
        List<Vector3> points
    )
    {
        points.Clear();
        points.Add(start);
        for (var (step, t) = (0, 0f); step < count; step++)
        {
            var speed = ParabolicCurveDeriv(velocity, acceleration, t).Length();
            if (speed == 0)
                break;
            t += spacing / speed;
            var next = ParabolicCurve(start, velocity, acceleration, t);
            var hit = Solid.Cast(points[^1], next, layers);
            points.Add(hit?.Point ?? next);
            if (hit is not null)
                return hit.Value.Solid.Tag == FloorTag ? FloorHit : ObstacleHit;
        }
        return NothingHit;
    }

    /// <summary>Flattens a launch that is too steep, keeping its speed, and gives the elevation in degrees.</summary>
    public float ClampInitialVelocity(ref Vector3 velocity)
    {
        var flat = ProjectVectorOntoPlane(Vector3.UnitY, velocity);
        var angle = float.RadiansToDegrees(MathF.Atan2(velocity.Y, flat.Length()));
        if (angle <= SteepestDegrees)
            return angle;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(SteepestDegrees));
        velocity = Direction(Direction(flat) * cos + Vector3.UnitY * sin) * InitialVelocity.Length();
        return SteepestDegrees;
    }

    /// <summary>Makes the mesh a ribbon along the points that is seen from both sides.</summary>
    public void GenerateMesh(Mesh m, List<Vector3> points, Vector3 fwd, float uvoffset)
    {
        m.Clear();
        var side = Direction(Vector3.Cross(fwd, Vector3.UnitY)) * GraphicThickness / 2;
        for (var i = 0; i < points.Count; i++)
        {
            // The last segment is cut short by the hit, and gets that much less of the texture.
            var isCut = i == points.Count - 1 && i >= 2;
            var v = i - uvoffset - (isCut ? 1 - Length(i) / Length(i - 1) : 0);
            m.Vertices.AddRange(points[i] - side, points[i] + side);
            m.TexturePoints.AddRange(new(0, v), new(1, v));
        }
        for (var b = 0; b < m.Vertices.Count - 2; b += 2)
        {
            m.Triangles.AddRange(b, b + 1, b + 2, b + 2, b + 1, b + 3);
            m.Triangles.AddRange(b + 2, b + 1, b, b + 3, b + 1, b + 2);
        }

        float Length(int end) => Vector3.Distance(points[end - 1], points[end]);
    }

    static Vector3 Direction(Vector3 vector) => vector == Vector3.Zero ? vector : Vector3.Normalize(vector);
}
