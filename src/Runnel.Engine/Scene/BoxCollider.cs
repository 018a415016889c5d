namespace Runnel.Engine;

/// <summary>A box that takes taps for the components of its object.</summary>
public sealed class BoxCollider : Component
{
    /// <summary>The middle of the box, in the object's space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The lengths of its edges, in the object's space.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Whether taps hit it.</summary>
    public bool IsEnabled { get; set; } = true;

    internal float? Intersect(Ray ray)
    {
        if (!Matrix4x4.Invert(Owner.WorldMatrix, out Matrix4x4 toLocal))
        {
            return null;
        }

        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        return new Bounds(Center - (Size / 2), Center + (Size / 2)).Intersect(local);
    }
}
