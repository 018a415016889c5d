namespace Runnel.Engine;

/// <summary>
/// The root of a piece of interface. Under it, local positions are in screen pixels from the middle of the screen, with
/// y up. Later objects are drawn over earlier ones.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Screen pixels in one world unit: the screen is ten units high.</summary>
    public const float PIXELS_PER_UNIT = Screen.HEIGHT / 10f;

    /// <summary>Canvases of a higher order are drawn over, and tapped before, those of a lower one.</summary>
    public int Order { get; set; }

    /// <summary>Makes the root object of a piece of interface.</summary>
    public static Canvas Create(string name, int order = 0) =>
        new SceneObject(name) { LocalScale = new Vector3(1 / PIXELS_PER_UNIT) }.Add(new Canvas { Order = order });

    /// <summary>Where an object under a canvas is on the screen.</summary>
    public static Vector2 ScreenPositionOf(SceneObject element) => ScreenPointOf(element.Position);

    /// <summary>Where a point of the world in a canvas's plane is on the screen.</summary>
    public static Vector2 ScreenPointOf(Vector3 worldPoint) =>
        (worldPoint.AsVector2() * PIXELS_PER_UNIT) + (Screen.Size / 2);

    internal static Vector3 ToWorld(Vector2 screenPoint) => new((screenPoint - (Screen.Size / 2)) / PIXELS_PER_UNIT, 0);
}

/// <summary>Fades its object and everything under it as one picture.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>From 0, unseen, to 1.</summary>
    public float Alpha { get; set; } = 1;
}
