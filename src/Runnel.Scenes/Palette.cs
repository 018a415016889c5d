namespace Runnel.Scenes;

/// <summary>The colours of the garden and the light that it stands in.</summary>
public static class Palette
{
    public static readonly Color Grass = Color.Hex(0x9CCB72);
    public static readonly Color WetPlot = Color.Hex(0xA9DA7C);
    public static readonly Color DryPlot = Color.Hex(0xC5C7B8);
    public static readonly Color Stone = Color.Hex(0xF6E7C8);
    public static readonly Color Pier = Color.Hex(0xD9C39A);
    public static readonly Color ChannelBed = Color.Hex(0xA8906C);
    public static readonly Color Bark = Color.Hex(0x8A5F3C);
    public static readonly Color ClassicWater = Color.Hex(0x35B4EE);
    public static readonly Color Panel = Color.Hex(0xFFF9EC);
    public static readonly Color Ink = Color.Hex(0x2F4858);
    public static readonly Color MainAction = Color.Hex(0xFFB833);

    /// <summary>
    /// Water colours 1 to 7: red, yellow and blue, then their mixes orange, green, purple and white. They were chosen
    /// to stay apart for colour-blind players, so lighting and effects should leave them close to these values.
    /// </summary>
    public static readonly IReadOnlyList<Color> Waters =
        [.. new[] { 0xE12035, 0xFFE038, 0x64CDFD, 0xF77117, 0x1F9F5C, 0x9242C6, 0xF8FAFE }.Select(Color.Hex)];

    /// <summary>A warm sun from the upper left and a cool sky, which leave level ground its own colour.</summary>
    public static readonly Lighting Daylight = new()
    {
        ToSun = Vector3.Normalize(new Vector3(-0.5f, 0.84f, -0.2f)),
        Sun = new Color(0.40f, 0.345f, 0.25f),
        Sky = new Color(0.665f, 0.71f, 0.79f),
        Ground = new Color(0.62f, 0.58f, 0.52f),
    };

    /// <summary>The material of everything that is coloured by its vertices alone.</summary>
    public static readonly Material Matte = new(Shader.Lit);
}
