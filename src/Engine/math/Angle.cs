namespace Matchkeep.Engine;

/// <summary>Sums with angles in degrees.</summary>
public static class Angle
{
    /// <summary>The turn of at most half a circle that leads from one angle to another.</summary>
    public static float ShortestTurn(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static Vector3 ShortestTurn(Vector3 from, Vector3 to) =>
        new(ShortestTurn(from.X, to.X), ShortestTurn(from.Y, to.Y), ShortestTurn(from.Z, to.Z));

    /// <summary>The angles that point a node's up axis along a direction in the plane of the screen.</summary>
    public static Vector3 UpTowards(Vector3 direction) =>
        new(0, 0, float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Y)));
}
