namespace Runnel.Scenes;

/// <summary>The materials of the classic tiles and their water.</summary>
public static class TileMaterials
{
    /// <summary>The water in a channel.</summary>
    public static Material Water { get; } = Liquid("channel-water");

    /// <summary>The water of a colour-grid skin, in its channel or in the air.</summary>
    public static Material SkinWater { get; } = Liquid("skin-water");

    /// <summary>Water in the air, which is drawn over the water that it falls past.</summary>
    public static Material Spill { get; } = Liquid("waterfall", order: 1);

    /// <summary>Open water in a background. Its u runs along it in world units, and v across from -1 to 1.</summary>
    public static Material River { get; } = new(new Shader("brook")) { Color = Color.Hex(0x6CC6E4) };

    /// <summary>A still pond in a background.</summary>
    public static Material Pond { get; } = new(Shader.Lit) { Color = Palette.ClassicWater };

    /// <summary>The lid of a blank block on the classic board.</summary>
    public static Material Lid { get; } = new(Shader.Lit) { Color = Color.Hex(0xE9C48E) };

    /// <summary>The lid of a blank block on the colour grid, which no water colour resembles.</summary>
    public static Material SkinLid { get; } = new(Shader.Lit) { Color = Color.Hex(0xD5CFC4) };

    /// <summary>The water's materials, and the colours that a level may draw from.</summary>
    public static WaterConfig WaterConfig()
    {
        Material foam = Liquid("channel-foam");
        foam.Set(GameShaderValue.SHADER_FOAM_COLOR, Color.Hex(0x1FA9DC));
        return new WaterConfig
        {
            normalWaterMat = Water,
            environmentWaterMat = Pond,
            riverWaterMat = River,
            waterFoamMat = foam,
            listColor =
            [
                Palette.ClassicWater, Color.Hex(0x22BFE0), Color.Hex(0x3AA2F4), Color.Hex(0x1CC0D2),
                Color.Hex(0x4FC3F7),
            ],
        };
    }

    private static Material Liquid(string shader, int order = 0) =>
        new(new Shader(shader)) { Blend = BlendMode.Alpha, Order = order, Color = Palette.ClassicWater };
}
