namespace Runnel.Scenes;

/// <summary>The game's five clips, all in D major. Their peaks add up to less than full scale.</summary>
public static class Sounds
{
    private const float TRICKLE_SECONDS = 0.9f;
    private const int BUBBLES = 46;

    /// <summary>The share by which a bubble's pitch rises as it nears the surface.</summary>
    private const float BUBBLE_RISE = 0.45f;

    private static readonly string[] s_BubbleNotes = ["A4", "D5", "E5", "F#5", "A5", "B5", "D6", "E6", "F#6", "A6"];

    /// <summary>The clips. Each is synthesised when it is first heard.</summary>
    public static SoundConfig Config { get; } = new()
    {
        background = Track.Record(GardenTune.Seconds, peak: 0.18f, reverb: 0.12f, GardenTune.Compose, isLoop: true),
        rotatePipe = Track.Record(0.26f, peak: 0.24f, reverb: 0.02f, Click),
        waterFlow = Track.Record(TRICKLE_SECONDS, peak: 0.11f, reverb: 0.08f, Trickle),
        target = Track.Record(1.1f, peak: 0.16f, reverb: 0.1f, Chime),
        win = Track.Record(2.4f, peak: 0.28f, reverb: 0.12f, Fanfare),
    };

    /// <summary>The tile knocks as it is lifted, and more softly as it lands.</summary>
    private static void Click(Track track)
    {
        Instrument.Stone.Play(track, 0, "A5", 1);
        Instrument.Stone.Play(track, 0.14f, "D5", 0.45f);
    }

    /// <summary>A run of small bubbles that swells and thins out.</summary>
    private static void Trickle(Track track)
    {
        var random = new Random(3);
        for (int bubble = 0; bubble < BUBBLES; bubble++)
        {
            float along = (bubble + random.NextSingle()) / BUBBLES;
            float pitch = Instrument.Pitch(s_BubbleNotes[random.Next(s_BubbleNotes.Length)]);
            float gain = (0.3f + random.NextSingle()) * (0.25f + MathF.Sin(MathF.PI * MathF.Sqrt(along)));
            AddBubble(track, along * TRICKLE_SECONDS * 0.85f, pitch, gain);
        }
    }

    /// <summary>Every bubble rings for as many waves, so the small ones are the brief ones.</summary>
    private static void AddBubble(Track track, float start, float pitch, float gain)
    {
        const float WAVES = 50;
        int length = Track.SamplesIn(WAVES / pitch);
        for (int i = 0; i < length; i++)
        {
            float t = (float)i / length;
            float level = Track.Ease(MathF.Min(1, t * 15)) * MathF.Pow(1 - t, 3);
            float phase = WAVES * t * (1 + (BUBBLE_RISE * t / 2));
            track.Add(Track.SamplesIn(start) + i, gain * level * MathF.Sin(MathF.Tau * phase));
        }
    }

    private static void Chime(Track track)
    {
        Instrument.Bell.Play(track, 0, "A5", 0.7f);
        Instrument.Bell.Play(track, 0.09f, "D6", 1);
    }

    /// <summary>Up the pentatonic scale, to land on the home chord.</summary>
    private static void Fanfare(Track track)
    {
        const float STEP = 0.11f;
        string[] run = ["D5", "F#5", "A5", "B5"];
        foreach (var (index, note) in run.Index())
        {
            Instrument.Kalimba.Play(track, index * STEP, note, 0.4f);
            Instrument.Bell.Play(track, index * STEP, note, 0.4f);
        }

        float landing = (run.Length + 0.5f) * STEP;
        Instrument.Kalimba.Play(track, landing, "D6", 0.9f);
        Instrument.Bell.Play(track, landing + STEP, "F#6", 0.3f);
        Instrument.Bell.Play(track, landing + (2 * STEP), "A6", 0.2f);
        foreach (var (index, note) in ((string[])["D4", "A4", "F#5"]).Index())
        {
            Instrument.Harp.Play(track, landing + (index * 0.02f), note, 0.4f);
        }
    }
}
