namespace Runnel.Scenes;

/// <summary>The colour grid's materials, colour tables and themes.</summary>
public static class GridLooks
{
    /// <summary>The seconds that a cell takes to drop into place.</summary>
    public const float DROP_TIME = 0.35f;

    internal static readonly Material Water = new(new Shader("grid-water")) { Blend = BlendMode.Alpha, Order = -2 };
    internal static readonly Material Jet = new(new Shader("grid-jet")) { Blend = BlendMode.Alpha };
    internal static readonly Material Channel = new(new Shader("grid-channel"));
    internal static readonly Material Lid = new(new Shader("grid-lid"));
    internal static readonly Material Arrow = Decal(Shader.Sprite, GridTextures.Arrow, order: -1);
    internal static readonly Material Padlock = Decal(new Shader("grid-badge"), GridTextures.Padlock, order: 1);

    private const int LINE_STYLES = 4;

    /// <summary>The colours of single-colour levels. A leaf green would be lost on watered turf.</summary>
    private static readonly Color[] s_SingleColors = Array.ConvertAll(
        [
            0x35B4EE, 0x1FC2C9, 0x4A8DF0, 0x7B78F2, 0xA968E8, 0xE066D0,
            0xFF7FB0, 0xF2557A, 0xFF7A5C, 0xFF9F2E, 0x14B8A0, 0x58C6F5,
        ],
        Color.Hex);

    /// <summary>The water colours, what targets wear for each, and the three water looks.</summary>
    public static ColorConfig Colors() => new()
    {
        waterColor = [.. Palette.Waters],
        targetMats = [.. Palette.Waters.Select(Plain)],
        targetGradientMats = [.. Palette.Waters.Select(Foliage)],
        colorVRD = s_SingleColors,
        matVRD = [.. s_SingleColors.Select(Plain)],
        matVRDGradient = [.. s_SingleColors.Select(Foliage)],
        targetColorDefault = Palette.ClassicWater,
        targetDefaultMat = Plain(Palette.ClassicWater),
        listWaterEffectConfig =
        [
            WaterLook(GridTextures.Sheen, tiling: 0.6f, drift: new Vector2(0.12f, 0.06f)),
            WaterLook(GridTextures.Bubbles, tiling: 1.1f, drift: new Vector2(0.05f, 0.14f)),
            WaterLook(GridTextures.Glints, tiling: 0.85f, drift: new Vector2(0.05f, 0.04f)),
        ],
    };

    /// <summary>The themes. Levels wear the last one.</summary>
    public static ShopConfig Themes() => new()
    {
        listThemeConfigs =
        [
            Theme("Hedge garden", wallType: 1, wallPipeType: 1, Color.Hex(0x8FD083), Color.Hex(0xC9C3AE)),
            Theme("Cottage garden", wallType: 2, wallPipeType: 1, Color.Hex(0xBEDB72), Color.Hex(0xD6C8A8)),
            Theme("Walled garden", wallType: 0, wallPipeType: 0, Palette.WetPlot, Palette.DryPlot),
        ],
        listWaterLine =
        [
            new WaterLineConfig
            {
                name = "Stone",
                listWaterLineMat = [.. Enumerable.Repeat(Channel, LINE_STYLES)],
                listRootTreeMat = [.. Enumerable.Repeat(Palette.Matte, LINE_STYLES)],
            },
        ],
    };

    private static ThemeConfig Theme(string name, int wallType, int wallPipeType, Color wet, Color dry) => new()
    {
        name = name,
        listTerrains = [Turf(wet, dry.Shade(1.04f)), Turf(wet * new Color(0.9f, 0.95f, 0.88f), dry)],
        wallMat = Palette.Matte,
        holeMat = Palette.Matte,
        cornerMat = Palette.Matte,
        wallType = wallType,
        wallPipeType = wallPipeType,
        leaveEffectColorMin = Color.Hex(0x3E9447),
        leaveEffectColorMax = Color.Hex(0x9AD24E),
    };

    private static Material Turf(Color wet, Color dry)
    {
        var turf = new Material(new Shader("grid-turf")) { Color = wet };
        turf.Set("_DryColor", dry);
        turf.Set(ShaderProperty.MainTexture, GridTextures.Turf);
        return turf;
    }

    /// <summary>What a planter wears, and its trees too in the older colour versions.</summary>
    private static Material Plain(Color color) => Dye("grid-dyed", color);

    /// <summary>What trees wear: it runs from deep to pale with the light, and sways.</summary>
    private static Material Foliage(Color color) => Dye("grid-plant", color);

    private static Material Dye(string shader, Color color)
    {
        var dye = new Material(new Shader(shader));
        dye.Set(GameShaderValue.SHADER_COLOR, color);
        return dye;
    }

    private static Material Decal(Shader shader, Texture picture, int order)
    {
        var decal = new Material(shader) { Blend = BlendMode.Alpha, Order = order };
        decal.Set(ShaderProperty.MainTexture, picture);
        return decal;
    }

    /// <summary>The direction's x and y move the pattern, and its z and w the swell that bends it.</summary>
    private static WaterEffectData WaterLook(Texture pattern, float tiling, Vector2 drift) => new()
    {
        waterTex = pattern,
        distTex = GridTextures.Swell,
        waterTile = new Vector2(tiling),
        distortionTile = new Vector2(0.45f),
        moveDir = new Vector4(drift, -0.09f, 0.13f),
    };
}
