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
/// takes them up to the end of one tap or one key press: none is lost or out of order, however slow the frames.
/// </summary>
public sealed class InputState
{
    private readonly Queue<Posted> m_Posted = [];
    private readonly HashSet<Key> m_HeldKeys = [];
    private readonly HashSet<Key> m_PressedKeys = [];
    private float m_PostedWheel;

    private enum PostedKind
    {
        Move,
        Press,
        Release,
        KeyDown,
        KeyUp,
        Text,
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
    public void PostMove(Vector2 position) => m_Posted.Enqueue(new Posted(PostedKind.Move, position));

    /// <summary>Reports that a touch began.</summary>
    public void PostPress(Vector2 position) => m_Posted.Enqueue(new Posted(PostedKind.Press, position));

    /// <summary>Reports that the touch ended.</summary>
    public void PostRelease(Vector2 position) => m_Posted.Enqueue(new Posted(PostedKind.Release, position));

    /// <summary>Reports that a key went down or up.</summary>
    public void PostKey(Key key, bool isDown) =>
        m_Posted.Enqueue(new Posted(isDown ? PostedKind.KeyDown : PostedKind.KeyUp, Key: key));

    /// <summary>Reports typed characters.</summary>
    public void PostText(string text) => m_Posted.Enqueue(new Posted(PostedKind.Text, Text: text));

    /// <summary>Reports a turn of the wheel.</summary>
    public void PostWheel(float notches) => m_PostedWheel += notches;

    internal void BeginFrame()
    {
        WasPointerPressed = WasPointerReleased = false;
        m_PressedKeys.Clear();
        TypedText = "";
        (Wheel, m_PostedWheel) = (m_PostedWheel, 0);
        while (m_Posted.TryPeek(out Posted next) && !MustWait(next))
        {
            Take(m_Posted.Dequeue());
        }
    }

    /// <summary>
    /// One key press a frame, so that it is seen with the modifiers that were held for it and repeats are not merged.
    /// Typing and a tap never share one, since the tap may give the keyboard to another field.
    /// </summary>
    private bool MustWait(Posted next) =>
        WasPointerReleased || m_PressedKeys.Count > 0 || (next.Kind == PostedKind.Press && TypedText != "");

    private void Take(Posted next)
    {
        if (next.Kind is PostedKind.Move or PostedKind.Press or PostedKind.Release)
        {
            PointerPosition = next.Position;
        }

        switch (next.Kind)
        {
            case PostedKind.Press when !IsPointerHeld:
                WasPointerPressed = IsPointerHeld = true;
                PressPosition = next.Position;
                break;
            case PostedKind.Release when IsPointerHeld:
                (WasPointerReleased, IsPointerHeld) = (true, false);
                break;
            case PostedKind.KeyDown:
                m_HeldKeys.Add(next.Key);
                m_PressedKeys.Add(next.Key);
                break;
            case PostedKind.KeyUp:
                m_HeldKeys.Remove(next.Key);
                break;
            case PostedKind.Text:
                TypedText += next.Text;
                break;
        }
    }

    private readonly record struct Posted(
        PostedKind Kind, Vector2 Position = default, Key Key = default, string? Text = null);
}
