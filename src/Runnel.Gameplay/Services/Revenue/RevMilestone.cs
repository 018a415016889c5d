namespace Runnel.Services;

/// <summary>An event that is reported each time the total ad revenue passes another multiple of a step.</summary>
public sealed class RevMilestone(string eventName, float step)
{
    public readonly float step = step;

    /// <summary>The total at which it fires next.</summary>
    public float value = step;

    public readonly string eventName = eventName;

    /// <summary>Goes on from the total at which it last fired.</summary>
    public void InitRev(float savedRevenue)
    {
        MovePast(savedRevenue);
        Log.Warning("Init Rev:" + eventName);
        Log.Warning($"Init Last Rev:{savedRevenue}");
        Log.Warning($"Init new milestone:{value}");
    }

    /// <summary>Whether a total fires the milestone, which then moves past it however many steps that takes.</summary>
    public bool IsEnoughRev(float revenue)
    {
        if (revenue < value)
        {
            return false;
        }

        MovePast(revenue);
        Log.Info($"{eventName} new milestone: {value}");
        return true;
    }

    /// <summary>The amount to report.</summary>
    public float RaiseRev(float revenue, float lastRevenue)
    {
        Log.Info($"{eventName} lastRev: {lastRevenue}");
        Log.Info($"{eventName} valueToSum: {revenue - lastRevenue}");
        return revenue - lastRevenue;
    }

    private void MovePast(float revenue) => value = step * (MathF.Truncate(revenue / step) + 1);
}
