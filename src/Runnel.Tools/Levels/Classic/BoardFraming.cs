namespace Runnel.Tools;

/// <summary>Works out where the game's camera puts a classic board, which it fits by its width alone.</summary>
public static class BoardFraming
{
    private const float SCREEN_WIDTH = 1080;
    private const float SCREEN_HEIGHT = 1920;

    /// <summary>The pixels that the in-game display takes at the top of the screen.</summary>
    private const float TOP_BAR = 250;

    /// <summary>The pixels that the buttons and the banner take at the bottom.</summary>
    private const float BOTTOM_BAR = 420;

    private const float MEASURING_SIZE = 5;
    private const float SMALLEST_SIZE = 4.8f;

    // The default, the flat and the top view.
    private static readonly (float Pitch, float Margin)[] s_Views = [(55, 0.2f), (75, 0.45f), (90, 0.45f)];

    /// <summary>Whether every tile is wholly on screen and clear of the interface, in all three views.</summary>
    public static bool Fits(LevelScriptableObject level, float yaw)
    {
        Quaternion turn = Euler.ToRotation(new Vector3(0, yaw, 0));
        var middle = new Vector3((level.Cols * 0.5f) - 0.75f, 0, (level.Rows * 0.5f) - 0.75f);
        List<Vector3> tiles = level.LevelGrid.ConvertAll(cell => Vector3.Transform(cell.Position - middle, turn));
        Vector3 min = tiles.Aggregate(Vector3.Min);
        Vector3 max = tiles.Aggregate(Vector3.Max);

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
        float halfTile = (MathF.Abs(sin) + MathF.Abs(cos)) / 2;
        return s_Views.All(view =>
        {
            float share = (max.X - min.X) / (2 * MEASURING_SIZE * SCREEN_WIDTH / SCREEN_HEIGHT);
            float pixels = SCREEN_HEIGHT / 2 / MathF.Max(MEASURING_SIZE * (share + view.Margin), SMALLEST_SIZE);
            float rise = pixels * MathF.Sin(float.DegreesToRadians(view.Pitch));
            return (max.X - min.X + (2 * halfTile)) * pixels <= SCREEN_WIDTH
                && (max.Z + halfTile) * rise <= (SCREEN_HEIGHT / 2) - TOP_BAR
                && (halfTile - min.Z) * rise <= (SCREEN_HEIGHT / 2) - BOTTOM_BAR;
        });
    }
}
