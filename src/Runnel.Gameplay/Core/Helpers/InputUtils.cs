namespace Runnel.Core;

/// <summary>Where in its life the one touch is.</summary>
public enum TouchPhase
{
    Began,
    Held,
    Ended,
}

/// <summary>The game's tap rule: a touch counts on the board only where no piece of interface covers it.</summary>
public static class InputUtils
{
    /// <summary>The touch began this frame, on the board rather than on the interface.</summary>
    public static bool PointerDown() => PointerOverNothing(TouchPhase.Began);

    /// <summary>The touch ended this frame, away from the interface.</summary>
    public static bool PointerUp() => PointerOverNothing(TouchPhase.Ended);

    /// <summary>The touch is held, away from the interface.</summary>
    public static bool PointerHoldOverNothing() => PointerOverNothing(TouchPhase.Held);

    /// <summary>The same as <see cref="PointerUp"/>: the mouse button is the one touch.</summary>
    public static bool PointerUpOverNothing() => PointerUp();

    /// <summary>The touch is in a phase, where no interface covers it. A tap is judged where it began.</summary>
    public static bool PointerOverNothing(TouchPhase phase) =>
        PointerOverNothing(phase == TouchPhase.Began ? Input.PressPosition : Input.PointerPosition, phase);

    /// <summary>No interface covers a screen point.</summary>
    public static bool PointerOverNothing(Vector2 touch) => Scene.Interface.GraphicAt(touch) is null;

    /// <summary>The touch is in a phase, and no interface covers a screen point.</summary>
    public static bool PointerOverNothing(Vector2 touch, TouchPhase phase) =>
        IsInPhase(phase) && PointerOverNothing(touch);

    /// <summary>Some interface covers the pointer.</summary>
    public static bool IsPointerOverUIObject() => !PointerOverNothing(Input.PointerPosition);

    private static bool IsInPhase(TouchPhase phase) => phase switch
    {
        TouchPhase.Began => Input.WasPointerPressed,
        TouchPhase.Held => Input.IsPointerHeld,
        _ => Input.WasPointerReleased,
    };
}
