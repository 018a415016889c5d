namespace Runnel.Water;

/// <summary>Turns its object at a steady rate.</summary>
public sealed class AutoRotate : Component
{
    /// <summary>Degrees a second.</summary>
    public Vector3 rotateVector;

    public spaceEnum rotateSpace;

    /// <summary>Whose axes the turn is about.</summary>
#pragma warning disable IDE1006 // Keeps its established name.
    public enum spaceEnum
#pragma warning restore IDE1006
    {
        Local,
        World,
    }

    protected override void OnFrame()
    {
        if (rotateSpace == spaceEnum.Local)
        {
            Owner.Rotate(rotateVector * Time.Delta);
        }
        else
        {
            Owner.RotateInWorld(rotateVector * Time.Delta);
        }
    }
}

/// <summary>Turns a wheel about its own axes, evenly even when frames are not.</summary>
public sealed class Watermill : Component
{
    /// <summary>Degrees a second.</summary>
    public Vector3 rotationSpeed = Vector3.UnitY;

    protected override void OnFrame() => Owner.Rotate(rotationSpeed * Time.SmoothDelta);
}

/// <summary>Marks where the camera goes when a classic level is won.</summary>
public sealed class EndingCameraPos : Component;
