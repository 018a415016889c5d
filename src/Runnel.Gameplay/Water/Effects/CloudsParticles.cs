namespace Runnel.Water;

/// <summary>The layer of clouds behind which the classic board changes its level.</summary>
public sealed class CloudsParticles : _BaseBehaviour, IGroup
{
    private const int MOST_CLOUDS_IN_CLEAR_SKY = 80;
    private const float SOFT_RATE = 0.1f;
    private const float DIALOG_RATE = 0.2f;
    private const float DIALOG_LIFETIME = 6;

    public required ParticleEmitter ps;

    /// <summary>The clouds a second that the scene asks for; the rates given here are factors on it.</summary>
    public float stockEmissionRate = 70;

    private Routine? m_ClearSkyWait;

    public delegate void SkyBecomeClearDelegate();

    /// <summary>Raised after a stop, once few enough clouds are left.</summary>
    public event SkyBecomeClearDelegate? SkyBecomeClear;

    private string TweenDelay => "Delay" + Owner.Id;

    public void LocateGroup() => Pool.Set(this);

    public void StartParticles(float emissionRate = 1)
    {
        ps.Style = ps.Style with { Rate = stockEmissionRate * emissionRate };
        ps.Play();
    }

    public void StartParticlesSofty() => StartParticles(SOFT_RATE);

    /// <summary>A routine that brings a few slow clouds after some seconds.</summary>
    public IEnumerator<Wait> StartParticlesForDialog(float delay)
    {
        yield return Wait.Seconds(delay);
        ps.Style = ps.Style with { Lifetime = DIALOG_LIFETIME };
        StartParticles(DIALOG_RATE);
    }

    public void StopParticles()
    {
        ps.Stop();
        m_ClearSkyWait?.Stop();
        m_ClearSkyWait = Owner.IsActive ? StartRoutine(IEWaitForClearSky()) : null;
    }

    /// <summary>Stops after some seconds of real time, in place of any stop that was still to come.</summary>
    public void DelayStopParticles(float delayTime)
    {
        Tweens.Kill(TweenDelay);
        Tweens.Delay(delayTime, StopParticles).InRealTime().WithId(TweenDelay).BoundTo(Owner);
    }

    /// <summary>Brings clouds for some seconds.</summary>
    public void OnRestart(float rate = 1, float delayTime = 1)
    {
        StartParticles(rate);
        DelayStopParticles(delayTime);
    }

    /// <summary>The same, at another speed.</summary>
    public void OnRestart(float rate, float delayTime, float startSpeed)
    {
        SetStartSpeed(startSpeed);
        OnRestart(rate, delayTime);
    }

    public void SetStartSpeed(float startSpeed) => ps.Style = ps.Style with { Speed = startSpeed };

    public void SkyIsClear() => SkyBecomeClear?.Invoke();

    // The first level may ask for clouds before any start call of this group has run.
    protected override void OnCreate() => stockEmissionRate = ps.Style.Rate;

    private IEnumerator<Wait> IEWaitForClearSky()
    {
        while (ps.Count > MOST_CLOUDS_IN_CLEAR_SKY)
        {
            yield return Wait.NextFrame;
        }

        SkyIsClear();
    }
}
