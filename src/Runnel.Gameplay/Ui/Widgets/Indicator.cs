namespace Runnel.Ui;

/// <summary>A sign on the board that pulses when what it shows changes.</summary>
public class Indicator : _BaseBehaviour
{
    /// <summary>What pulses.</summary>
    public required SceneObject animObject;

    private Vector3? m_OriginalScale;
    private Routine? m_Animation;

    /// <summary>Shows how much is left of a limit.</summary>
    public virtual void SetTick(int max, int count)
    {
    }

    public void Pulse()
    {
        m_Animation?.Stop();
        m_Animation = StartRoutine(PulseFrom(m_OriginalScale ??= animObject.LocalScale));
    }

    /// <summary>Signs are pooled, and one may have been put away in the middle of a pulse.</summary>
    protected override void OnActivate()
    {
        if (m_OriginalScale is { } scale)
        {
            animObject.LocalScale = scale;
        }
    }

    private IEnumerator<Wait> PulseFrom(Vector3 originalScale)
    {
        StyleScriptableObject style = Config.style;
        float time = 0;
        while (time < style.indicatorPulseDuration)
        {
            time += Time.SmoothDelta;
            animObject.LocalScale =
                style.indicatorPulseCurve.Evaluate(time / style.indicatorPulseDuration) * originalScale;
            yield return Wait.NextFrame;
        }
    }
}
