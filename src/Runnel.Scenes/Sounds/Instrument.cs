using System.Globalization;

namespace Runnel.Scenes;

/// <summary>One sine wave of a note.</summary>
/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Decay">The seconds in which it falls to about a third.</param>
internal readonly record struct Overtone(float Ratio, float Gain, float Decay);

/// <summary>A struck or plucked sound: overtones that swell together and die away, each at its own pace.</summary>
/// <param name="attack">The seconds that the swell takes.</param>
internal sealed class Instrument(float attack, params Overtone[] overtones)
{
    /// <summary>An overtone is cut off at this level, below the last bit of 16.</summary>
    private const double SILENT = 2e-5;

    // Semitones above C.
    private const string LETTERS = "C D EF G A B";
    private const int SEMITONE_OF_A4 = 57;

    /// <summary>A thumb piano: round, with a brief ring of metal.</summary>
    public static Instrument Kalimba { get; } =
        new(0.004f, new(1, 1, 0.7f), new(2, 0.16f, 0.35f), new(3, 0.05f, 0.2f), new(5.9f, 0.04f, 0.04f));

    public static Instrument Harp { get; } =
        new(0.008f, new(1, 1, 0.55f), new(2, 0.35f, 0.3f), new(3, 0.12f, 0.18f), new(4, 0.04f, 0.1f));

    /// <summary>With enough overtones to be heard on a small speaker.</summary>
    public static Instrument Bass { get; } = new(0.02f, new(1, 1, 0.9f), new(2, 0.45f, 0.6f), new(3, 0.15f, 0.3f));

    /// <summary>A slow swell of two waves that beat gently against each other.</summary>
    public static Instrument Pad { get; } = new(1.3f, new(1, 1, 1.1f), new(1.003f, 0.5f, 1.1f));

    public static Instrument Bell { get; } =
        new(0.002f, new(1, 1, 0.22f), new(2, 0.25f, 0.14f), new(3, 0.08f, 0.08f), new(4.2f, 0.05f, 0.03f));

    /// <summary>One slab set down on another: overtones that make no chord, and are gone at once.</summary>
    public static Instrument Stone { get; } = new(
        0.0008f, new(0.5f, 0.6f, 0.018f), new(1, 1, 0.014f), new(1.71f, 0.6f, 0.009f), new(2.93f, 0.45f, 0.006f),
        new(4.37f, 0.25f, 0.004f), new(6.1f, 0.12f, 0.003f));

    /// <summary>The frequency of a note such as "A4" or "F#5".</summary>
    public static float Pitch(string note)
    {
        int octave = int.Parse(note[^1..], CultureInfo.InvariantCulture);
        int semitone = (12 * octave) + LETTERS.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0);
        return 440 * MathF.Pow(2, (semitone - SEMITONE_OF_A4) / 12f);
    }

    /// <summary>Adds a note to a track, some seconds in.</summary>
    public void Play(Track track, float start, string note, float gain)
    {
        int first = Track.SamplesIn(start);
        int swell = Track.SamplesIn(attack);
        foreach (Overtone overtone in overtones)
        {
            // A point that spirals inwards traces a dying sine, without a call to the sine for every sample.
            double shrink = Math.Exp(-1.0 / (overtone.Decay * AudioClip.SAMPLE_RATE));
            var (sin, cos) = Math.SinCos(Math.Tau * Pitch(note) * overtone.Ratio / AudioClip.SAMPLE_RATE);
            (sin, cos) = (sin * shrink, cos * shrink);
            (double x, double y) = (gain * overtone.Gain, 0);
            int length = Track.SamplesIn(overtone.Decay * (float)Math.Log(x / SILENT));
            for (int i = 0; i < length; i++)
            {
                track.Add(first + i, i < swell ? (float)y * Track.Ease((float)i / swell) : (float)y);
                (x, y) = ((x * cos) - (y * sin), (x * sin) + (y * cos));
            }
        }
    }
}
