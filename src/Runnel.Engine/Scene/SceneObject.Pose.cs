namespace Runnel.Engine;

// Space is left-handed: x right, y up, z away from the viewer.
public sealed partial class SceneObject
{
    private Matrix4x4 m_WorldMatrix;
    private bool m_IsWorldMatrixKnown;

    /// <summary>The position in the parent's space.</summary>
    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    /// <summary>The rotation in the parent's space.</summary>
    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    /// <summary>The scale along the object's own axes.</summary>
    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    /// <summary><see cref="LocalRotation"/> in degrees.</summary>
    public Vector3 LocalEulerAngles
    {
        get => Euler.FromRotation(LocalRotation);
        set => LocalRotation = Euler.ToRotation(value);
    }

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The rotation in the world.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set =>
            LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary><see cref="Rotation"/> in degrees.</summary>
    public Vector3 EulerAngles
    {
        get => Euler.FromRotation(Rotation);
        set => Rotation = Euler.ToRotation(value);
    }

    /// <summary>The object's +z in the world.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The object's +y in the world.</summary>
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>The object's +x in the world.</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>Takes the object's own space to the world.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (!m_IsWorldMatrixKnown)
            {
                Matrix4x4 local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                m_WorldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                m_IsWorldMatrixKnown = true;
            }

            return ref m_WorldMatrix;
        }
    }

    /// <summary>A point of the object's own space, in the world.</summary>
    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A point of the world, in the object's own space; not a number when the object has no size.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        Matrix4x4.Invert(WorldMatrix, out Matrix4x4 inverse);
        return Vector3.Transform(worldPoint, inverse);
    }

    /// <summary>Turns the object by some degrees about its own axes.</summary>
    public void Rotate(Vector3 angles) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Euler.ToRotation(angles));

    /// <summary>Turns the object by some degrees about the world's axes.</summary>
    public void RotateInWorld(Vector3 angles) => Rotation = Euler.ToRotation(angles) * Rotation;

    private void MarkMoved()
    {
        // A known matrix implies known parents, so the walk can stop at the first unknown one.
        if (m_IsWorldMatrixKnown)
        {
            m_IsWorldMatrixKnown = false;
            foreach (SceneObject child in m_Children)
            {
                child.MarkMoved();
            }
        }
    }
}
