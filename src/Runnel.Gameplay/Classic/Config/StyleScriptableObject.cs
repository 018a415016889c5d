namespace Runnel.Classic;

/// <summary>The heights and speeds of the water in a pipe, and the pulse of the move sign.</summary>
public sealed class StyleScriptableObject
{
    /// <summary>A factor on how fast water rises and sinks.</summary>
    public float speedIn = 1;

    /// <summary>The speed of <see cref="WaterMeshAnim.FillInVerticeOrder"/>.</summary>
    public float speedOut = 1;

    public float yAtFullFilled = 0.05f;
    public float yBecomeVisible = 0.016f;

    /// <summary>The height at which one group of vertices sets the next one rising.</summary>
    public float yAt25pFill = 0.0125f;

    /// <summary>The sign's scale over one pulse, whose time runs from 0 to 1.</summary>
    public required Curve indicatorPulseCurve;

    public required float indicatorPulseDuration;
}
