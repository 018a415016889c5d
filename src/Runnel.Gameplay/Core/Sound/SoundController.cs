namespace Runnel.Core;

/// <summary>Plays every sound, from a pool of sources that grows to the most sounds heard at once.</summary>
public sealed class SoundController : BaseController<SoundController>, IEventListener, IEventStart
{
    private readonly List<AudioSource> m_ListAudio = [];

    public void BehaviourStart() => PlayBackground();

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        if (gameEvent == EventList.GamePlay.ON_SOUND_SETTING)
        {
            bool isOn = (bool)param.p0!;
            SetMuteAll(!isOn);
            if (isOn)
            {
                PlayBackground();
            }
        }
    }

    /// <summary>Plays a clip on the one source that holds it, so that it never overlaps itself.</summary>
    public void PlayOne(AudioClip clip, bool isLoop = false, bool isReplay = false)
    {
        AudioSource source = GetSource(clip, isOnlyOne: true);
        if (isReplay || !source.IsPlaying)
        {
            source.Stop();
            Play(source, clip, isLoop);
        }
    }

    /// <summary>Plays a clip on any idle source.</summary>
    public void PlaySound(AudioClip clip, bool isLoop = false) => Play(GetSource(clip, isOnlyOne: false), clip, isLoop);

    public void SetMuteAll(bool isMute) => m_ListAudio.ForEach(source => source.IsMuted = isMute);

    private static void Play(AudioSource source, AudioClip clip, bool isLoop)
    {
        (source.Clip, source.IsLooping) = (clip, isLoop);
        if (Game.isHaveSound && PlayerData.isSoundOn)
        {
            source.Play();
        }
    }

    private void PlayBackground() => PlayOne(Config.soundConfig.background, isLoop: true, isReplay: true);

    private AudioSource GetSource(AudioClip clip, bool isOnlyOne)
    {
        foreach (AudioSource source in m_ListAudio)
        {
            if (isOnlyOne ? source.Clip == clip : !source.IsPlaying)
            {
                return source;
            }
        }

        return CreateAudio();
    }

    private AudioSource CreateAudio()
    {
        m_ListAudio.Add(Config.prefabConfig.audioPrefab.Copy(GamePlayMain.audioListener).Get<AudioSource>());
        return m_ListAudio[^1];
    }
}
