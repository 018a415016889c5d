namespace Runnel.Engine;

/// <summary>What the pointer is doing to a button.</summary>
public enum ButtonState
{
    Idle,
    Hovered,
    Pressed,
}

/// <summary>Turns a press and a release on a graphic that takes taps, on or under its object, into a click.</summary>
public sealed class Button : Component
{
    /// <summary>Raised by a click.</summary>
    public event Action? Clicked;

    /// <summary>Whether it accepts clicks. It stops taps either way.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>What the pointer is doing to it, for its look.</summary>
    public ButtonState State { get; internal set; }

    /// <summary>Forgets every listener of <see cref="Clicked"/>.</summary>
    public void RemoveListeners() => Clicked = null;

    internal void Click() => Clicked?.Invoke();
}
