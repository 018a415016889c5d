namespace Runnel.Core;

/// <summary>
/// The colours of the colour grid. A multicolour level numbers its colours from 1; a single-colour level draws its one
/// colour, numbered from 0, from the "VRD" tables.
/// </summary>
public sealed class ColorConfig
{
    public required Color[] waterColor;
    public required Material[] targetMats;
    public required Material[] targetGradientMats;

    public required Color[] colorVRD;
    public required Material[] matVRD;
    public required Material[] matVRDGradient;

    /// <summary>The one water colour of a single-colour level before colour version 2.</summary>
    public required Color targetColorDefault;

    public required Material targetDefaultMat;
    public required List<WaterEffectData> listWaterEffectConfig;

    public Color GetWaterClassicColor(int colorVersion, int color) =>
        colorVersion < 2 ? targetColorDefault : colorVRD[color];

    public Color GetWaterColor(int color) => waterColor.RowOfVersion(color);

    public Material GetTargetClassicMat(int colorVersion, int color) => colorVersion switch
    {
        3 => matVRDGradient[color],
        2 => matVRD[color],
        _ => targetDefaultMat,
    };

    /// <summary>The plain tables set the bounds of the colour numbers, for the gradient ones as well.</summary>
    public Material GetTargetMat(int colorVersion, int color) =>
        (colorVersion == 3 ? targetGradientMats : targetMats)[Math.Clamp(color - 1, 0, targetMats.Length - 1)];
}

/// <summary>One look of the colour grid's water.</summary>
public sealed class WaterEffectData
{
    public required Texture waterTex;
    public required Texture distTex;
    public required Vector2 waterTile;
    public required Vector2 distortionTile;
    public required Vector4 moveDir;
}
