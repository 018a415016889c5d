namespace Runnel.Engine;

/// <summary>A value over time, eased smoothly from key to key and level beyond the first and the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>The value at a time.</summary>
    public float Evaluate(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var (startTime, startValue) = keys[i - 1];
                float t = MathF.Max(0, (time - startTime) / (keys[i].Time - startTime));
                return float.Lerp(startValue, keys[i].Value, t * t * (3 - (2 * t)));
            }
        }

        return keys[^1].Value;
    }
}
