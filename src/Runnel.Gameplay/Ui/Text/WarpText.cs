namespace Runnel.Ui;

/// <summary>Springs the label of its object into an arch.</summary>
public sealed class WarpText : Component
{
    /// <summary>The pixels by which the arch rises.</summary>
    public required float height;

    /// <summary>The seconds that it takes to get there.</summary>
    public required float time;

    private Routine? m_Warp;

    /// <summary>Switches the label on and bends it, from straight.</summary>
    public void StartWarp()
    {
        StopWarp();
        Owner.SetActive(true);
        m_Warp = StartRoutine(Warp(Owner.Get<Label>()));
    }

    public void StopWarp() => m_Warp?.Stop();

    private IEnumerator<Wait> Warp(Label label)
    {
        for (float elapsed = 0; elapsed < time; elapsed += Time.Delta)
        {
            label.Bend = height * Ease.OutBack.Apply(elapsed / time);
            yield return Wait.NextFrame;
        }

        label.Bend = height;
    }
}
