namespace Runnel.Water;

/// <summary>The spill under an open pipe end, of which it is a direct child.</summary>
public sealed class Waterfall : _BaseBehaviour
{
    /// <summary>How fast a spill from a full pipe unrolls, against the speed at which water rises.</summary>
    private const float UNROLL_FACTOR = 40;

    private static readonly Vector3 s_FullScale = new(1.015f, 1, 1);

    /// <summary>The spill, on an object of its own. Its height, scale and vertex alpha are animated.</summary>
    public required MeshRenderer meshRenderer;

    /// <summary>The stream of drops.</summary>
    public required ParticleEmitter particleSystem;

    private Vector3 m_InitialScale;
    private Routine? m_Routine;

    private static StyleScriptableObject Style => Config.style;

    /// <summary>The height of the spill under a full pipe.</summary>
    private static float Top => Style.yAtFullFilled - Style.yBecomeVisible;

    private static float StepHeight => WaterMeshAnim.RISE_SPEED * Style.speedIn * Time.SmoothDelta;

    private SceneObject Spill => meshRenderer.Owner;

    private float WaterLevel => Owner.Parent!.Get<ModuleConnector>().GetWaterLevel();

    public void StartWaterfall() => Restart(Fill());

    public void StopWaterfall() => Restart(Drain());

    public void StopWaterfallInstantly()
    {
        meshRenderer.IsEnabled = false;
        particleSystem.Stop();
        m_Routine?.Stop();
    }

    public void SetWaterSharedMat(Material mat) => meshRenderer.Material = mat;

    /// <summary>Takes one tile's own material, and so follows that tile's colour.</summary>
    public void SetWaterMat(Material mat) => meshRenderer.Material = mat;

    /// <summary>Colours every waterfall that shares this one's material.</summary>
    public void SetColor(Color color) => meshRenderer.Material.Color = color;

    public void ReturnToPool() => Owner.Destroy();

    protected override void OnCreate() => m_InitialScale = Spill.LocalScale;

    private void Restart(IEnumerator<Wait> steps)
    {
        m_Routine?.Stop();
        m_Routine = StartRoutine(steps);
    }

    private IEnumerator<Wait> Fill()
    {
        particleSystem.Play();
        meshRenderer.IsEnabled = true;
        float surface = WaterLevel * Style.yAtFullFilled;
        float height = surface - Style.yBecomeVisible;

        // Under a full pipe the spill unrolls downwards; under a filling one it swells as the water rises.
        bool isFull = WaterLevel == 1;
        Vector3 startScale = isFull ? new Vector3(1, 0, surface) : new Vector3(surface, 1, surface);
        for (float progress = 0; progress < 1;)
        {
            height = Math.Clamp(height + StepHeight, 0, Top);
            progress = isFull ? MathF.Min(progress + (StepHeight * UNROLL_FACTOR), 1) : height / Top;
            Show(height, Vector3.Lerp(startScale, s_FullScale, progress), progress);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> Drain()
    {
        particleSystem.Stop();
        float level = WaterLevel;
        float height = (level * Style.yAtFullFilled) - Style.yBecomeVisible;
        while (Spill.LocalPosition.Y > Style.yBecomeVisible)
        {
            height -= StepHeight;
            float share = height / Top;
            Show(height, Vector3.Lerp(m_InitialScale, new Vector3(level, 1, level), Math.Clamp(share, 0, 1)), share);
            yield return Wait.NextFrame;
        }

        meshRenderer.IsEnabled = false;
    }

    private void Show(float height, Vector3 scale, float alpha)
    {
        (Spill.LocalPosition, Spill.LocalScale) = (Spill.LocalPosition with { Y = height }, scale);
        Mesh mesh = meshRenderer.OwnMesh();
        foreach (ref Color color in mesh.Colors.AsSpan())
        {
            color = color with { A = alpha };
        }

        mesh.MarkChanged();
    }
}
