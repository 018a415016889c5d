namespace Runnel.Engine;

/// <summary>Adds up what the sources play. The game thread starts voices and the device's thread mixes them.</summary>
public sealed class AudioMixer
{
    /// <summary>The change of gain in one sample: muting and stopping take 10 ms, so that they do not click.</summary>
    private const float FADE_STEP = 100f / AudioClip.SAMPLE_RATE;

    /// <summary>The level above which loud passages are bent so that they never reach full scale.</summary>
    private const float KNEE = 0.7f;

    private readonly List<Voice> m_Voices = [];
    private readonly Lock m_Gate = new();

    /// <summary>Whether a device is calling <see cref="Mix"/>. Without one no voices are kept.</summary>
    public bool IsConnected { get; set; }

    /// <summary>Writes the next samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (m_Gate)
        {
            foreach (Voice voice in m_Voices)
            {
                voice.AddTo(output);
            }

            m_Voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref float sample in output)
        {
            float excess = MathF.Abs(sample) - KNEE;
            if (excess > 0)
            {
                sample = MathF.CopySign(KNEE + ((1 - KNEE) * excess / (excess + 1 - KNEE)), sample);
            }
        }
    }

    internal void Play(AudioSource source, AudioClip clip, bool isLooping)
    {
        Stop(source);
        if (IsConnected)
        {
            lock (m_Gate)
            {
                // A flood wets dozens of cells in one frame. Their sounds in step would be one sound, far too loud.
                if (!m_Voices.Exists(voice => voice.IsAboutToPlay(clip.Samples)))
                {
                    m_Voices.Add(new Voice(source, clip.Samples, isLooping));
                }
            }
        }
    }

    internal void Stop(AudioSource source)
    {
        lock (m_Gate)
        {
            foreach (Voice voice in m_Voices)
            {
                voice.IsStopping |= voice.Source == source;
            }
        }
    }

    private sealed class Voice(AudioSource source, Task<float[]> clip, bool isLooping)
    {
        // A loop has no silent beginning, so it is faded in.
        private float m_Gain = source.IsMuted || isLooping ? 0 : 1;
        private int m_Position;

        public AudioSource Source { get; } = source;

        public bool IsStopping { get; set; }

        public bool IsOver { get; private set; }

        public bool IsAboutToPlay(Task<float[]> samples) => clip == samples && m_Position == 0 && !IsStopping;

        public void AddTo(Span<float> output)
        {
            if (!clip.IsCompletedSuccessfully)
            {
                IsOver = IsStopping || clip.IsFaulted;
                return;
            }

            float[] samples = clip.Result;
            float step = IsStopping || Source.IsMuted ? -FADE_STEP : FADE_STEP;
            for (int i = 0; i < output.Length && !IsOver; i++)
            {
                m_Gain = Math.Clamp(m_Gain + step, 0, 1);
                output[i] += samples[m_Position] * m_Gain;
                m_Position = (m_Position + 1) % samples.Length;
                IsOver = (m_Position == 0 && !isLooping) || (IsStopping && m_Gain == 0);
            }
        }
    }
}
