namespace Runnel.Engine;

// The editor view: marks at points of the world, seen through the active camera, under the rest of the overlay.
public sealed partial class OverlayLayer
{
    private readonly List<WorldMark> m_Marks = [];

    /// <summary>The marks of the last frame.</summary>
    public IReadOnlyList<WorldMark> Marks => m_Marks;

    /// <summary>Shows a line between two points of the world.</summary>
    public void WorldLine(Vector3 from, Vector3 to, Color color) => Mark(WorldMarkKind.Line, from, to, color, "");

    /// <summary>Shows a ball.</summary>
    public void WorldSphere(Vector3 center, float radius, Color color) =>
        Mark(WorldMarkKind.Sphere, center, center + ((Scene.ActiveCamera?.Owner.Right ?? default) * radius), color, "");

    /// <summary>Shows a text at a point of the world.</summary>
    public void WorldLabel(Vector3 point, string text) => Mark(WorldMarkKind.Label, point, point, Color.White, text);

    private void Mark(WorldMarkKind kind, Vector3 from, Vector3 to, Color color, string text)
    {
        if (Scene.ActiveCamera is { } camera)
        {
            Vector2 start = OverlayRect.Flip(camera.WorldToScreen(from));
            m_Marks.Add(new WorldMark(kind, start, OverlayRect.Flip(camera.WorldToScreen(to)), color, text));
        }
    }
}

/// <summary>What a mark of the editor view is.</summary>
public enum WorldMarkKind
{
    Line,
    Sphere,
    Label,
}

/// <summary>A mark of the editor view, in the overlay's pixels. A sphere runs from its middle to its rim.</summary>
public readonly record struct WorldMark(WorldMarkKind Kind, Vector2 From, Vector2 To, Color Color, string Text);
