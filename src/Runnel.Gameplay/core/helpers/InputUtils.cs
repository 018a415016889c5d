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
    public static bool PointerDown() => PointerOverNothing(TouchPhase.Began);

    public static bool PointerUp() => PointerOverNothing(TouchPhase.Ended);

    public static bool PointerHoldOverNothing() => PointerOverNothing(TouchPhase.Held);

    public static bool PointerUpOverNothing() => PointerUp();

    public static bool PointerOverNothing(TouchPhase phase) => phase switch
    {
        TouchPhase.Began => Input.WasPointerPressed && PointerOverNothing(Input.PressPosition),
        TouchPhase.Held => Input.IsPointerHeld && !IsPointerOverUIObject(),
        _ => Input.WasPointerReleased && !IsPointerOverUIObject(),
    };

    public static bool PointerOverNothing(Vector2 touch) => Scene.Interface.GraphicAt(touch) is null;

    public static bool IsPointerOverUIObject() => !PointerOverNothing(Input.PointerPosition);
}
