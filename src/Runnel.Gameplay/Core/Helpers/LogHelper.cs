/*
 * Formats coordinates as text the same way in every culture; the overloads with a label write to
 * the log, while those without one only return the text.
 */
using System.Globalization;

namespace Runnel.Core;

/// <summary>Vectors in the log.</summary>
public static class LogHelper
{
    /// <summary>Three lines: the label, then each coordinate.</summary>
    public static void Log(float x, float y, string label)
    {
        Runtime.Log.Info(label);
        Runtime.Log.Info(string.Create(CultureInfo.InvariantCulture, $"x: {x}"));
        Runtime.Log.Info(string.Create(CultureInfo.InvariantCulture, $"y: {y}"));
    }

    public static void Log(Vector2 v, string label) => Log(v.X, v.Y, label);

    /// <summary>
    /// With a culture that uses a decimal comma, (1.5, 2) would read (1,5, 2), hence the invariant
    /// one.
    /// </summary>
    public static string Log(Vector2 v) => string.Create(CultureInfo.InvariantCulture, $"({v.X}, {v.Y})");

    public static string Log(Vector3 v) => string.Create(CultureInfo.InvariantCulture, $"({v.X}, {v.Y}, {v.Z})");
}
