namespace Runnel.Water;

/// <summary>A sign with a bar that shows how much water is left. No level uses it.</summary>
public sealed class WaterIndicator : Indicator
{
    /// <summary>The bar.</summary>
    public required SceneObject waterIndicator;

    /// <summary>The bar's scale, whose z is the share that is shown.</summary>
    public Vector3 scale = Vector3.One;

    public int prevTick;

    public void WaterTick(int max, int count)
    {
        if (count != max && count != prevTick)
        {
            Pulse();
        }

        prevTick = count;
        if (count >= 0)
        {
            scale.Z = (float)count / max;
            waterIndicator.LocalScale = scale;
        }
    }

    public void ResetCounter() => scale.Z = 1;
}
