namespace Runnel.Engine;

/// <summary>
/// Looks along its object's forward axis. Viewport points run from (0, 0) at the bottom left to (1, 1).
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Whether the camera may be the active one.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>Whether it projects in parallel, and not in perspective.</summary>
    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 65;

    /// <summary>The distance at which the view begins; an orthographic one may begin behind the camera.</summary>
    public float Near { get; set; } = 0.5f;

    /// <summary>The distance at which the view ends.</summary>
    public float Far { get; set; } = 120;

    /// <summary>The colour behind everything.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>Takes the world to clip space, where depth runs from 0 to 1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            float height = OrthographicSize * 2;
            return Matrix4x4.CreateLookToLeftHanded(Owner.Position, Owner.Forward, Owner.Up) * (IsOrthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(height * Screen.ASPECT, height, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                    float.DegreesToRadians(FieldOfView), Screen.ASPECT, Near, Far));
        }
    }

    /// <summary>Where a point of the world is seen in the viewport.</summary>
    public Vector2 WorldToViewport(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        return ((new Vector2(clip.X, clip.Y) / clip.W) + Vector2.One) / 2;
    }

    /// <summary>Where a point of the world is seen on the screen.</summary>
    public Vector2 WorldToScreen(Vector3 point) => WorldToViewport(point) * Screen.Size;

    /// <summary>The line of sight through a viewport point, from the near plane on.</summary>
    public Ray ViewportToRay(Vector2 point)
    {
        Vector2 fromCenter = (point * 2) - Vector2.One;
        Vector3 across = (Owner.Right * fromCenter.X * Screen.ASPECT) + (Owner.Up * fromCenter.Y);
        if (IsOrthographic)
        {
            return new Ray(Owner.Position + (across * OrthographicSize) + (Owner.Forward * Near), Owner.Forward);
        }

        Vector3 direction = Owner.Forward + (across * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));
        return new Ray(Owner.Position + (direction * Near), Vector3.Normalize(direction));
    }

    /// <summary>The line of sight through a screen point.</summary>
    public Ray ScreenToRay(Vector2 point) => ViewportToRay(point / Screen.Size);
}
