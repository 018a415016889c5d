namespace Runnel.Classic;

/// <summary>The materials and colours of the classic board's water.</summary>
public sealed class WaterConfig : BaseConfig
{
    public required Material normalWaterMat;
    public required Material environmentWaterMat;
    public required Material riverWaterMat;
    public required Material waterFoamMat;
    public required List<Color> listColor;

    /// <summary>Whether a material in a background shows water, which the pipes' water must then match.</summary>
    public bool IsEnvironmentWaterMat(Material material) =>
        material == normalWaterMat || material == environmentWaterMat || material == riverWaterMat;

    /// <summary>A level's colour, which is always the same one.</summary>
    public Color GetColor(int level) => new RandomPro(level).Sample(listColor);
}

/// <summary>The ripple of full pipes.</summary>
public sealed class WaveConfig : BaseConfig
{
    public required float amplitude;

    /// <summary>The world distance in which the wave goes through one radian.</summary>
    public required float length;

    /// <summary>Radians a second.</summary>
    public required float speed;
}
