namespace Runnel.Scenes;

/// <summary>Smooth noise, for things that should vary as nature does.</summary>
public static class Noise
{
    /// <summary>A value from 0 to 1 that changes over about one unit.</summary>
    public static float At(Vector2 point)
    {
        var cell = new Vector2(MathF.Floor(point.X), MathF.Floor(point.Y));
        Vector2 t = point - cell;
        t *= t * (new Vector2(3) - (2 * t));
        var (x, y) = ((int)cell.X, (int)cell.Y);
        return float.Lerp(
            float.Lerp(Hash(x, y), Hash(x + 1, y), t.X), float.Lerp(Hash(x, y + 1), Hash(x + 1, y + 1), t.X), t.Y);
    }

    /// <summary>A value from 0 to 1 that looks unrelated to its neighbours'.</summary>
    public static float Hash(int x, int y)
    {
        uint bits = unchecked(((uint)x * 0x9E3779B1) ^ ((uint)y * 0x85EBCA77));
        bits = unchecked((bits ^ (bits >> 15)) * 0x2C1B3C6D);
        bits = unchecked((bits ^ (bits >> 12)) * 0x297A2D39);
        return (bits >> 8) / (float)(1 << 24);
    }
}
