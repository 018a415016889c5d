namespace Runnel.Scenes;

/// <summary>A row of buttons along an edge of the screen, which slides off it while it is not wanted.</summary>
internal sealed class EdgeBar : Component
{
    private const float SLIDE_TIME = 0.22f;

    /// <summary>The height at which the bar stands, were there no banner.</summary>
    public required float restY;

    /// <summary>The height at which it is out of sight.</summary>
    public required float awayY;

    public required Func<bool> isAway;

    /// <summary>The banner strip that the bar stands on.</summary>
    public Graphic? strip;

    /// <summary>The seconds that the bar stays away after it is wanted again.</summary>
    public float linger;

    private float m_Progress;
    private float m_Wait;

    protected override void OnActivate() => Place();

    protected override void OnLateFrame()
    {
        bool isWanted = !isAway();
        m_Wait = isWanted ? m_Wait - Time.Delta : linger;
        m_Progress = Math.Clamp(m_Progress + ((!isWanted || m_Wait > 0 ? Time.Delta : -Time.Delta) / SLIDE_TIME), 0, 1);
        Place();
    }

    private void Place()
    {
        float y = float.Lerp(restY + (strip?.Size.Y ?? 0), awayY, Ease.InQuad.Apply(m_Progress));
        if (y != Owner.LocalPosition.Y)
        {
            Owner.LocalPosition = new Vector3(0, y, 0);
        }
    }
}
