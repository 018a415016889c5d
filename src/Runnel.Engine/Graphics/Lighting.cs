namespace Runnel.Engine;

/// <summary>One sun that casts shadows, and the light that sky and ground add from all around.</summary>
public sealed record Lighting
{
    /// <summary>
    /// The unit vector towards the sun, for a camera that faces +z. The sun turns with the camera's yaw, so that a
    /// board is lit alike from whichever side it is seen.
    /// </summary>
    public Vector3 ToSun { get; init; } = Vector3.UnitY;

    /// <summary>What the sun adds to a surface that faces it.</summary>
    public Color Sun { get; init; }

    /// <summary>What a surface that faces up gets in the shade.</summary>
    public Color Sky { get; init; } = Color.White;

    /// <summary>What a surface that faces down gets.</summary>
    public Color Ground { get; init; } = Color.White;
}
