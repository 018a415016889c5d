namespace Runnel.Desktop;

/// <summary>Tests that leave out of a pass what cannot show in it.</summary>
internal static class Culling
{
    /// <summary>Whether any of a box can lie within the four sides of a view.</summary>
    /// <param name="toClip">Takes the box's space to clip space.</param>
    public static bool IsInView(Bounds box, in Matrix4x4 toClip)
    {
        Vector3 half = box.Size / 2;
        Vector4 reach = Vector4.Abs(Margins(toClip.X * half.X))
            + Vector4.Abs(Margins(toClip.Y * half.Y))
            + Vector4.Abs(Margins(toClip.Z * half.Z));
        return Vector4.GreaterThanOrEqualAll(Margins(Vector4.Transform(box.Center, toClip)) + reach, Vector4.Zero);
    }

    /// <summary>How far inside the left, right, bottom and top sides a point of clip space lies.</summary>
    private static Vector4 Margins(Vector4 clip) => new Vector4(clip.W) + new Vector4(clip.X, -clip.X, clip.Y, -clip.Y);
}
