namespace Runnel.Engine;

/// <summary>
/// Plays one clip at a time. Whether it is playing follows the clock, with or without an audio device.
/// </summary>
public sealed class AudioSource : Component
{
    private double m_EndTime;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats until it is stopped.</summary>
    public bool IsLooping { get; set; }

    /// <summary>Whether it plays unheard.</summary>
    public bool IsMuted { get; set; }

    /// <summary>Whether a clip is under way.</summary>
    public bool IsPlaying => Time.RealTime < m_EndTime;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        if (Clip is not null)
        {
            m_EndTime = IsLooping ? double.PositiveInfinity : Time.RealTime + Clip.Seconds;
            Mixer.Play(this, Clip, IsLooping);
        }
    }

    /// <summary>Ends the clip.</summary>
    public void Stop()
    {
        m_EndTime = 0;
        Mixer.Stop(this);
    }

    protected override void OnDestroy() => Stop();
}
