using SkiaSharp;

namespace Runnel.Engine;

/// <summary>An sRGB colour with straight alpha, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>Fully transparent black.</summary>
    public static Color Clear => default;

    public static implicit operator Vector4(Color color) => new(color.R, color.G, color.B, color.A);

    public static implicit operator SKColor(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static Color operator *(Color a, Color b) => From((Vector4)a * (Vector4)b);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>The colour whose parts are those of a vector.</summary>
    public static Color From(Vector4 parts) => new(parts.X, parts.Y, parts.Z, parts.W);

    /// <summary>The colour a share of the way from one to another.</summary>
    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from, to, t));

    /// <summary>The same hue, darker for a factor below 1 and brighter above.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);
}
