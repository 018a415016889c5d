namespace Runnel.Engine;

/// <summary>A mono sound. Its samples are made in the background when an audio device first wants them.</summary>
/// <param name="synthesize">Fills a silent buffer of the clip's length.</param>
public sealed class AudioClip(float seconds, Action<float[]> synthesize)
{
    /// <summary>Samples a second, for every clip.</summary>
    public const int SAMPLE_RATE = 44100;

    private readonly Lazy<Task<float[]>> m_Samples = new(() => Task.Run(() =>
    {
        float[] samples = new float[(int)MathF.Round(seconds * SAMPLE_RATE)];
        synthesize(samples);
        return samples;
    }));

    /// <summary>The length in seconds.</summary>
    public float Seconds { get; } = seconds;

    /// <summary>The samples, between -1 and 1.</summary>
    public Task<float[]> Samples => m_Samples.Value;
}
