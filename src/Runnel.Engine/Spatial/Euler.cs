namespace Runnel.Engine;

/// <summary>Rotations as angles in degrees, applied about z, then x, then y.</summary>
public static class Euler
{
    /// <summary>Angles this close to a whole degree read as it, so that quarter turns compare exactly.</summary>
    private const float SNAP = 0.005f;

    /// <summary>The rotation that the angles describe.</summary>
    public static Quaternion ToRotation(Vector3 angles)
    {
        Vector3 radians = Vector3.DegreesToRadians(angles);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The angles of a rotation, each in [0, 360).</summary>
    public static Vector3 FromRotation(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt((m.M31 * m.M31) + (m.M33 * m.M33));
        float pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll are the same turn; all of it is reported as yaw.
        return level < 1e-4f
            ? new Vector3(Tidy(pitch), Tidy(MathF.Atan2(-m.M13, m.M11)), 0)
            : new Vector3(Tidy(pitch), Tidy(MathF.Atan2(m.M31, m.M33)), Tidy(MathF.Atan2(m.M12, m.M22)));
    }

    /// <summary>The angles that point the forward axis along a direction, without roll.</summary>
    public static Vector3 Facing(Vector3 direction) => Vector3.RadiansToDegrees(new Vector3(
        MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)),
        MathF.Atan2(direction.X, direction.Z),
        0));

    /// <summary>The shortest turn from one set of angles to another, each in [-180, 180].</summary>
    public static Vector3 ShortestTurn(Vector3 from, Vector3 to) => new(
        MathF.IEEERemainder(to.X - from.X, 360),
        MathF.IEEERemainder(to.Y - from.Y, 360),
        MathF.IEEERemainder(to.Z - from.Z, 360));

    private static float Tidy(float radians)
    {
        float degrees = float.RadiansToDegrees(radians);
        float whole = MathF.Round(degrees);
        return ((MathF.Abs(degrees - whole) < SNAP ? whole : degrees) + 360) % 360;
    }
}
