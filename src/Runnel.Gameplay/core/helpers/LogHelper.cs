/*
 * Formats vectors with the invariant culture, so that decimals keep their point on every device.
 */
using System.Globalization;

namespace Runnel.Core;

/// <summary>Vectors in the log.</summary>
public static class LogHelper
{
    /// <summary>
    /// Needs the qualified Runtime.Log, because plain Log means these methods here.
    /// </summary>
    public static void Log(float x, float y, string label) =>
        Runtime.Log.Info(string.Create(CultureInfo.InvariantCulture, $"{label} x: {x} y: {y}"));

    public static void Log(Vector2 v, string label) => Log(v.X, v.Y, label);

    /// <summary>
    /// Only returns the text, such as "(1.5, 2)"; nothing is logged.
    /// </summary>
    public static string Log(Vector2 v) => string.Create(CultureInfo.InvariantCulture, $"({v.X}, {v.Y})");

    public static string Log(Vector3 v) => string.Create(CultureInfo.InvariantCulture, $"({v.X}, {v.Y}, {v.Z})");
}
