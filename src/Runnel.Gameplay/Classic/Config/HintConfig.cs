namespace Runnel.Classic;

/// <summary>How much a classic hint gives away, and how it glows.</summary>
public sealed class HintConfig
{
    /// <summary>By version, the share of the solution's path that one hint turns.</summary>
    public required List<float> listHintGridPercent;

    /// <summary>Stands in for the pipe body's shader while it glows; "_Blend" swings between 0 and 1.</summary>
    public required Shader gridHintShader;

    /// <summary>The same for the water.</summary>
    public required Shader waterHintShader;

    public float HintGridPercent => listHintGridPercent.RowOfVersion(_BaseBehaviour.Game.hintVer);
}
