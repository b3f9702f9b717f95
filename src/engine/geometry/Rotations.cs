/*
 * Converts between Euler angles and quaternions, and blends two sets of angles.
 */
namespace TorvanX.Engine;

/// <summary>Euler angles in degrees, applied about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(Vector3 angles)
    {
        var radians = Vector3.DegreesToRadians(angles);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>Turns each angle the short way round.</summary>
    public static Vector3 LerpAngles(Vector3 from, Vector3 to, float t)
    {
        var turn = to - from;
        // From 350 to 10 the turn of -340 becomes 20, so halfway gives 360: results are not
        // wrapped.
        return from + (turn - Vector3.Round(turn / 360) * 360) * t;
    }

    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        // Rounding may pass 1, where Asin gives NaN.
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        // Here yaw and roll turn about one axis, so yaw takes the whole turn and roll is 0.
        var looksStraightUpOrDown = MathF.Abs(m.M32) > 0.99999f;
        return Vector3.RadiansToDegrees(looksStraightUpOrDown
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)));
    }
}
