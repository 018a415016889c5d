namespace Runnel.Scenes;

/// <summary>Dims the garden gradually, and lets it brighten again as the panel in front shrinks away.</summary>
internal sealed class Backdrop : Component
{
    private const float FADE_TIME = 0.25f;

    /// <summary>The alpha of the sheet when it is fully there.</summary>
    public required float strength;

    /// <summary>The panel in front.</summary>
    public SceneObject? panel;

    private float m_Age;

    /// <summary>Adds a dark sheet that keeps taps from whatever is behind it.</summary>
    public static Backdrop AddTo(SceneObject screen, float strength = 0.62f) =>
        screen.AddCover("Backdrop", Theme.Dusk with { A = 0 }).Owner.Add(new Backdrop { strength = strength });

    protected override void OnActivate()
    {
        m_Age = 0;
        Show(0);
    }

    protected override void OnLateFrame()
    {
        m_Age += Time.Delta;
        Show(MathF.Min(m_Age / FADE_TIME, panel?.LocalScale.X ?? 1));
    }

    private void Show(float share) => Owner.Get<Image>().Color = Theme.Dusk with { A = strength * MathF.Min(share, 1) };
}
