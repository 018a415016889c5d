namespace Runnel.Scenes;

/// <summary>The heights and widths that all classic tiles share. Full water stands at the tile's own height,
/// 0.</summary>
public static class Aqueduct
{
    public const float GROUND = -0.5f;
    public const float PLINTH_TOP = -0.34f;

    /// <summary>The underside of a channel at its openings.</summary>
    public const float DECK = -0.13f;

    public const float BED = -0.07f;
    public const float RIM = 0.045f;

    /// <summary>From the middle of a channel to a bank. The water's shader holds the same number.</summary>
    public const float HALF_WIDTH = 0.17f;

    public const float WALL = 0.085f;
    public const float POOL_RADIUS = 0.32f;

    /// <summary>The board puts a long pipe's middle 6.5 from the tile that it meets.</summary>
    public const int LONG_PIPE_LENGTH = 12;

    /// <summary>The level unit vector of a bearing, in degrees clockwise from +z.</summary>
    public static Vector3 Towards(float bearing)
    {
        var (sin, cos) = float.SinCosPi(bearing / 180);
        return new Vector3(sin, 0, cos);
    }

    /// <summary>Points of a level arc between two bearings from its centre.</summary>
    public static Vector3[] Arc(Vector3 center, float radius, float from, float to, int segments) =>
        [.. PathPoint.Arc(center, radius, from, to, segments).Select(point => point.Position)];
}
