/*
 * Reading a rotation back goes through its matrix and gives angles from 0 up to 360, so -90
 * degrees returns as 270.
 */
namespace Matchkeep.Engine;

/// <summary>Between rotations and Euler angles in degrees, applied about z, then x, then y.</summary>
public static class Euler
{
    public static Quaternion ToRotation(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Vector3 FromRotation(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        // Near a pitch of 90 degrees up or down, M31, M33, M12 and M22 all shrink towards zero, so
        // roll is set to 0 and yaw takes the whole turn.
        var looksAlongY = MathF.Abs(m.M32) > 0.99999f;
        var yaw = looksAlongY ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        var roll = looksAlongY ? 0 : MathF.Atan2(m.M12, m.M22);
        return new(Degrees(pitch), Degrees(yaw), Degrees(roll));
    }

    static float Degrees(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
}
