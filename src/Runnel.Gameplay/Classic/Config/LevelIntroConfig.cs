namespace Runnel.Classic;

/// <summary>The timing of the level intros, in seconds.</summary>
public sealed class LevelIntroConfig
{
    /// <summary>The pause between one tile and the next.</summary>
    public required float delayTime;

    public required float dropDownTime;
    public required Ease dropDownEase;
    public required float moveUpTime;
    public required Ease moveUpEase;
    public required float fadeInTime;
    public required Ease fadeInEase;

    /// <summary>How much wider the view is at the start of a fade, and at the end of a win among clouds.</summary>
    public required float cameraSizeScale;

    public required float fadeInCloudTime;
    public required Ease fadeInCloudEase;

    /// <summary>How long the clouds gather, and the screen takes to clear.</summary>
    public required float showCloudTime;

    /// <summary>A factor on the number of clouds.</summary>
    public required float cloudRate;

    /// <summary>The share of <see cref="showCloudTime"/> after which the level is built.</summary>
    public required float cloudDelayScale;

    public required float cloudStartSpeed;
}
