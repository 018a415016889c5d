namespace Runnel.Engine;

/// <summary>
/// A movement as a function of time: it poses an object, and what hangs under it, for a given second.
/// </summary>
public sealed record AnimationClip(Action<SceneObject, float> Pose);

/// <summary>Plays an <see cref="AnimationClip"/> on its object.</summary>
public sealed class Animator : Component
{
    /// <summary>The movement.</summary>
    public required AnimationClip Clip { get; set; }

    /// <summary>Seconds of the clip for each second of game time.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The second of the clip that is shown.</summary>
    public float Position { get; set; }

    /// <summary>Whether the clip is running.</summary>
    public bool IsPlaying { get; set; } = true;

    protected internal override void OnFrame()
    {
        if (IsPlaying)
        {
            Position += Time.Delta * Speed;
            Clip.Pose(Owner, Position);
        }
    }
}
