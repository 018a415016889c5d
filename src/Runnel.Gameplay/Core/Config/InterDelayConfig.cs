namespace Runnel.Core;

/// <summary>How many interstitials in a day bring each longer delay. A count of 0 switches its step off.</summary>
public sealed class InterDelayConfig
{
    public required int inter45CountRequire;
    public required int inter60CountRequire;
    public required int inter90CountRequire;
    public required int inter120CountRequire;
}
