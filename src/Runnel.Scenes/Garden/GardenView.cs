namespace Runnel.Scenes;

/// <summary>How a camera sees a garden. Places are on the lawn, in the garden's own x and z.</summary>
internal sealed class GardenView
{
    /// <summary>
    /// How far up the screen a unit of height reaches under a camera that looks almost straight down.
    /// </summary>
    private const float PERSPECTIVE_LEAN = 0.64f;

    private readonly Camera m_Camera;
    private readonly SceneObject m_Garden;
    private readonly Matrix4x4 m_ToClip;

    public GardenView(Camera camera, SceneObject garden)
    {
        (m_Camera, m_Garden, m_ToClip) = (camera, garden, garden.WorldMatrix * camera.ViewProjection);
        Vector3 right = garden.ToLocal(garden.Position + camera.Owner.Right);
        Right = Vector2.Normalize(new Vector2(right.X, right.Z));
        Up = new Vector2(-Right.Y, Right.X);
        Lean = camera.IsOrthographic ? 0 : PERSPECTIVE_LEAN;

        Vector3 sight = camera.Owner.Forward;
        Rise = Up * (camera.IsOrthographic ? new Vector2(sight.X, sight.Z).Length() / -sight.Y : Lean);
        Vector3 sun = Palette.Daylight.ToSun;
        Shadow = ((Right * sun.X) + (Up * sun.Z)) / -sun.Y;
    }

    /// <summary>The unit step to the right of the screen.</summary>
    public Vector2 Right { get; }

    /// <summary>The unit step up the screen.</summary>
    public Vector2 Up { get; }

    /// <summary>The yaw at which a model's -z faces the player.</summary>
    public float Yaw => float.RadiansToDegrees(MathF.Atan2(Up.X, Up.Y));

    /// <summary>The slant that the scenery's shader adds; 0 for a camera that sees its side anyway.</summary>
    public float Lean { get; }

    /// <summary>From the foot of something one unit tall to the place that its top hides.</summary>
    public Vector2 Rise { get; }

    /// <summary>From its foot to the end of its shadow.</summary>
    public Vector2 Shadow { get; }

    public Vector2 ToViewport(Vector2 place)
    {
        var clip = Vector4.Transform(new Vector3(place.X, 0, place.Y), m_ToClip);
        return ((new Vector2(clip.X, clip.Y) / MathF.Max(clip.W, 0.01f)) + Vector2.One) / 2;
    }

    public Vector2 PlaceAt(Vector2 viewport)
    {
        Ray sight = m_Camera.ViewportToRay(viewport);
        Vector3 place = m_Garden.ToLocal(sight.At((m_Garden.Position.Y - sight.Origin.Y) / sight.Direction.Y));
        return new Vector2(place.X, place.Z);
    }
}
