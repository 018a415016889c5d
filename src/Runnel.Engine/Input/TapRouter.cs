/*
 * Handles a touch in two steps: a press taps the components behind a collider at once or remembers
 * a button, and the release clicks that button if the pointer is still over it.
 */
namespace Runnel.Engine;

/// <summary>Gives each frame's touch to the overlay, else to the interface, else to the nearest collider.</summary>
internal sealed class TapRouter
{
    private Button? m_Hovered;
    private Button? m_Pressed;

    public void Route()
    {
        if (Input.WasPointerPressed && Screen.Contains(Input.PressPosition) && !Overlay.Covers(Input.PressPosition))
        {
            Press(Input.PressPosition);
        }

        // Resetting the old button first returns it to idle when the pointer has left it; if it is
        // still hovered, the next lines set its state again.
        m_Hovered?.State = ButtonState.Idle;
        m_Hovered = Overlay.Covers(Input.PointerPosition) ? null : Scene.Interface.ButtonAt(Input.PointerPosition);
        m_Hovered?.State = m_Hovered == m_Pressed && Input.IsPointerHeld ? ButtonState.Pressed : ButtonState.Hovered;
        if (Input.WasPointerReleased)
        {
            if (m_Pressed is not null && m_Pressed == m_Hovered)
            {
                Log.Guard(m_Pressed, static button => button.Click());
            }

            m_Pressed = null;
        }
    }

    private void Press(Vector2 position)
    {
        m_Pressed = Scene.Interface.ButtonAt(position);
        // A graphic of any sort shields the colliders behind it, even where it holds no button.
        if (Scene.Interface.GraphicAt(position) is null && Scene.ColliderAt(position) is { } collider)
        {
            foreach (Component component in collider.Owner.Components)
            {
                Log.Guard(component, static tapped => tapped.OnTap());
            }
        }
    }
}
