namespace Runnel.Scenes;

/// <summary>Lifts and brightens a button's face under the pointer, and sinks it when pressed.</summary>
internal sealed class ButtonLook : Component
{
    private const float HOVER_LIFT = 0.3f;
    private const float PRESS_SHADE = 0.95f;

    public required Button button;
    public required Image face;

    /// <summary>The face's colour at rest.</summary>
    public required Color color;

    /// <summary>Its colour under the pointer.</summary>
    public required Color glow;

    /// <summary>The pixels that the face sinks.</summary>
    public float travel;

    private ButtonState m_Shown;

    protected override void OnLateFrame()
    {
        if (button.State == m_Shown)
        {
            return;
        }

        m_Shown = button.State;
        (face.Color, float height) = m_Shown switch
        {
            ButtonState.Hovered => (glow, travel * HOVER_LIFT),
            ButtonState.Pressed => (color.Shade(PRESS_SHADE), -travel),
            _ => (color, 0),
        };
        face.Owner.LocalPosition = face.Owner.LocalPosition with { Y = height };
    }
}
