namespace Runnel.Engine;

/// <summary>The keys that the game asks about.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    Space,
    Control,
    Backspace,
    Enter,
}

/// <summary>
/// The one touch (a finger or the primary mouse button) and the keyboard. Hosts post events at any time, and each frame
/// takes them up to the end of one tap: no tap is lost, however slow the frames.
/// </summary>
public sealed class InputState
{
    private readonly Queue<(PointerAction Action, Vector2 Position)> m_PointerEvents = [];
    private readonly Queue<(Key Key, bool IsDown, string? Text)> m_KeyEvents = [];
    private readonly HashSet<Key> m_HeldKeys = [];
    private readonly HashSet<Key> m_PressedKeys = [];
    private float m_PostedWheel;

    private enum PointerAction
    {
        Move,
        Press,
        Release,
    }

    /// <summary>Where the pointer is, in screen pixels.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1, -1);

    /// <summary>Where the latest touch began.</summary>
    public Vector2 PressPosition { get; private set; }

    /// <summary>Whether the touch is down at the end of this frame's events.</summary>
    public bool IsPointerHeld { get; private set; }

    /// <summary>Whether a touch began in this frame.</summary>
    public bool WasPointerPressed { get; private set; }

    /// <summary>Whether a touch ended in this frame, perhaps the one that began in it.</summary>
    public bool WasPointerReleased { get; private set; }

    /// <summary>The notches that the wheel turned in this frame, away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The characters typed in this frame, before the key that went down in it.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>Whether a key is down.</summary>
    public bool IsKeyHeld(Key key) => m_HeldKeys.Contains(key);

    /// <summary>Whether a key went down in this frame.</summary>
    public bool WasKeyPressed(Key key) => m_PressedKeys.Contains(key);

    /// <summary>Reports that the pointer moved.</summary>
    public void PostMove(Vector2 position) => m_PointerEvents.Enqueue((PointerAction.Move, position));

    /// <summary>Reports that a touch began.</summary>
    public void PostPress(Vector2 position) => m_PointerEvents.Enqueue((PointerAction.Press, position));

    /// <summary>Reports that the touch ended.</summary>
    public void PostRelease(Vector2 position) => m_PointerEvents.Enqueue((PointerAction.Release, position));

    /// <summary>Reports that a key went down or up.</summary>
    public void PostKey(Key key, bool isDown) => m_KeyEvents.Enqueue((key, isDown, null));

    /// <summary>Reports typed characters.</summary>
    public void PostText(string text) => m_KeyEvents.Enqueue((default, false, text));

    /// <summary>Reports a turn of the wheel.</summary>
    public void PostWheel(float notches) => m_PostedWheel += notches;

    internal void BeginFrame()
    {
        TakePointerEvents();
        TakeKeyEvents();
        (Wheel, m_PostedWheel) = (m_PostedWheel, 0);
    }

    private void TakePointerEvents()
    {
        WasPointerPressed = WasPointerReleased = false;
        while (!WasPointerReleased && m_PointerEvents.TryDequeue(out var next))
        {
            PointerPosition = next.Position;
            if (next.Action == PointerAction.Press && !IsPointerHeld)
            {
                WasPointerPressed = IsPointerHeld = true;
                PressPosition = next.Position;
            }
            else if (next.Action == PointerAction.Release && IsPointerHeld)
            {
                (WasPointerReleased, IsPointerHeld) = (true, false);
            }
        }
    }

    private void TakeKeyEvents()
    {
        // One press a frame, so that it is seen with the modifiers that were held for it and repeats are not merged.
        m_PressedKeys.Clear();
        TypedText = "";
        while (m_PressedKeys.Count == 0 && m_KeyEvents.TryDequeue(out var next))
        {
            if (next.Text is not null)
            {
                TypedText += next.Text;
            }
            else if (next.IsDown)
            {
                m_HeldKeys.Add(next.Key);
                m_PressedKeys.Add(next.Key);
            }
            else
            {
                m_HeldKeys.Remove(next.Key);
            }
        }
    }
}
