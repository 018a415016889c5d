namespace Runnel.Scenes;

/// <summary>The samples of a clip in the making. On a loop, what rings past the end comes round to the start.</summary>
internal sealed class Track(float[] samples, bool isLoop)
{
    /// <summary>The share of a clip that is not a loop over which it fades to nothing.</summary>
    private const float FADE_SHARE = 0.25f;

    private const float ECHO_FEEDBACK = 0.72f;

    /// <summary>How much of an echo's treble survives each time round.</summary>
    private const float ECHO_BRIGHTNESS = 0.35f;

    /// <summary>The seconds after which the echoes of a sound can no longer be heard.</summary>
    private const float ECHO_LIFE = 3;

    // In samples, and prime, so that the echoes do not pile up on one pitch.
    private static readonly int[] s_EchoDelays = [1801, 2179, 2539, 2999];

    public static int SamplesIn(float seconds) => (int)MathF.Round(seconds * AudioClip.SAMPLE_RATE);

    /// <summary>From 0 to 1 without a corner at either end, which would be heard as a click.</summary>
    public static float Ease(float t) => t * t * (3 - (2 * t));

    /// <summary>A clip that is composed on a track, and then brought to a peak level.</summary>
    /// <param name="reverb">How much of the open air is mixed in; 0 for none.</param>
    public static AudioClip Record(
        float seconds, float peak, float reverb, Action<Track> compose, bool isLoop = false) =>
        new(seconds, samples =>
        {
            var track = new Track(samples, isLoop);
            compose(track);
            track.AddReverb(reverb);
            track.Master(peak);
        });

    public void Add(int position, float value)
    {
        if (isLoop || position < samples.Length)
        {
            samples[position % samples.Length] += value;
        }
    }

    private void AddReverb(float share)
    {
        float[] dry = [.. samples];

        // A loop begins with the echoes of its own end.
        int first = isLoop ? -SamplesIn(ECHO_LIFE) : 0;
        foreach (int delay in s_EchoDelays)
        {
            float[] line = new float[delay];
            float dulled = 0;
            for (int i = first; i < samples.Length; i++)
            {
                ref float echo = ref line[(i - first) % delay];
                dulled += (echo - dulled) * ECHO_BRIGHTNESS;
                echo = dry[i < 0 ? i + dry.Length : i] + (dulled * ECHO_FEEDBACK);
                if (i >= 0)
                {
                    samples[i] += dulled * share;
                }
            }
        }
    }

    private void Master(float peak)
    {
        int fade = isLoop ? 0 : (int)(samples.Length * FADE_SHARE);
        for (int i = 0; i < fade; i++)
        {
            samples[^(i + 1)] *= Ease((float)i / fade);
        }

        float gain = peak / MathF.Max(samples.Max(), -samples.Min());
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }
}
