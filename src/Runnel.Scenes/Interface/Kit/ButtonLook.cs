namespace Runnel.Scenes;

/// <summary>
/// Lifts and brightens a button's face under the pointer, and sinks it when pressed. A button that cannot be used
/// shows it, if it has a look for that, in the colour of what cannot be had and faded into what lies behind it.
/// </summary>
internal sealed class ButtonLook : Component
{
    private const float HOVER_LIFT = 0.3f;
    private const float PRESS_SHADE = 0.95f;
    private const float UNUSABLE_ALPHA = 0.6f;

    public required Button button;
    public required Image face;

    /// <summary>The face's colour at rest.</summary>
    public required Color color;

    /// <summary>Its colour under the pointer.</summary>
    public required Color glow;

    /// <summary>The pixels that the face sinks.</summary>
    public float travel;

    /// <summary>What fades the whole button while it cannot be used, or null to keep its look then.</summary>
    public CanvasGroup? unusable;

    private ButtonState m_Shown;
    private bool m_IsShownUsable = true;

    protected override void OnLateFrame()
    {
        bool isUsable = button.IsInteractable || unusable is null;
        if (button.State == m_Shown && isUsable == m_IsShownUsable)
        {
            return;
        }

        (m_Shown, m_IsShownUsable) = (button.State, isUsable);
        (face.Color, float height) = m_Shown switch
        {
            _ when !isUsable => (Theme.Muted, 0),
            ButtonState.Hovered => (glow, travel * HOVER_LIFT),
            ButtonState.Pressed => (color.Shade(PRESS_SHADE), -travel),
            _ => (color, 0),
        };
        face.Owner.LocalPosition = face.Owner.LocalPosition with { Y = height };
        if (unusable is not null)
        {
            unusable.Alpha = isUsable ? 1 : UNUSABLE_ALPHA;
        }
    }
}
