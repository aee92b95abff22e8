namespace Matchkeep.Engine;

/// <summary>A box in the world, turned any way.</summary>
readonly record struct OrientedBox(Vector3 Centre, Quaternion Rotation, Vector3 HalfSize)
{
    /// <summary>How far along a segment, from 0 to 1, it enters the box; null if it misses it or starts inside.</summary>
    public float? Entry(Vector3 from, Vector3 to)
    {
        var unturn = Quaternion.Inverse(Rotation);
        var (start, travel) = (Vector3.Transform(from - Centre, unturn), Vector3.Transform(to - from, unturn));
        var (enter, leave) = (float.NegativeInfinity, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            if (travel[axis] == 0)
            {
                if (Math.Abs(start[axis]) > HalfSize[axis])
                    return null;
                continue;
            }
            var low = (-HalfSize[axis] - start[axis]) / travel[axis];
            var high = (HalfSize[axis] - start[axis]) / travel[axis];
            (enter, leave) = (Math.Max(enter, Math.Min(low, high)), Math.Min(leave, Math.Max(low, high)));
        }
        return enter >= 0 && enter <= leave ? enter : null;
    }

    /// <summary>Two boxes overlap unless a face of either, or a pair of their edges, gives a plane between them.</summary>
    public bool Overlaps(OrientedBox other)
    {
        for (var own = 0; own < 3; own++)
        {
            if (IsApartAlong(Axis(own), other) || IsApartAlong(other.Axis(own), other))
                return false;
            for (var theirs = 0; theirs < 3; theirs++)
                if (IsApartAlong(Vector3.Cross(Axis(own), other.Axis(theirs)), other))
                    return false;
        }
        return true;
    }

    Vector3 Axis(int index) => Vector3.Transform(Vector3.Zero.WithElement(index, 1), Rotation);

    bool IsApartAlong(Vector3 direction, OrientedBox other) =>
        Math.Abs(Vector3.Dot(other.Centre - Centre, direction)) > Reach(direction) + other.Reach(direction) + 1e-5f;

    float Reach(Vector3 direction) =>
        Vector3.Dot(Vector3.Abs(Vector3.Transform(direction, Quaternion.Inverse(Rotation))), HalfSize);
}
