namespace Runnel.Engine;

/// <summary>Tweens of an object's pose. Each ends by itself when the object is destroyed.</summary>
public static class ObjectTweens
{
    /// <summary>Moves to a world position.</summary>
    public static Tween MoveTo(this SceneObject target, Vector3 position, float duration) =>
        target.Drive(duration, () => target.Position, (from, t) => target.Position = Vector3.Lerp(from, position, t));

    /// <summary>Moves to a local position.</summary>
    public static Tween MoveLocalTo(this SceneObject target, Vector3 position, float duration) => target.Drive(
        duration, () => target.LocalPosition, (from, t) => target.LocalPosition = Vector3.Lerp(from, position, t));

    /// <summary>Moves to a local height and leaves the other two coordinates alone.</summary>
    public static Tween MoveLocalYTo(this SceneObject target, float y, float duration) => target.Drive(
        duration,
        () => target.LocalPosition,
        (from, t) => target.LocalPosition = target.LocalPosition with { Y = float.Lerp(from.Y, y, t) });

    /// <summary>Scales to a local scale.</summary>
    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float duration) =>
        target.Drive(duration, () => target.LocalScale, (from, t) => target.LocalScale = Vector3.Lerp(from, scale, t));

    /// <summary>Turns the short way round to world angles.</summary>
    public static Tween RotateTo(this SceneObject target, Vector3 angles, float duration) => target.Drive(
        duration,
        () => target.EulerAngles,
        (from, t) => target.EulerAngles = from + (Euler.ShortestTurn(from, angles) * t));

    /// <summary>Adds to the world angles, however large the turn.</summary>
    public static Tween RotateBy(this SceneObject target, Vector3 turn, float duration) =>
        target.Drive(duration, () => target.EulerAngles, (from, t) => target.EulerAngles = from + (turn * t));

    /// <summary>Moves along a path of local positions at an even speed, facing along it if asked.</summary>
    public static Tween FollowLocalPath(
        this SceneObject target, TweenPath path, float duration, bool isFacing = false) =>
        Tweens.Value(0, 1, duration, t =>
        {
            (target.LocalPosition, Vector3 heading) = path.At(t);
            if (isFacing)
            {
                target.LocalEulerAngles = Euler.Facing(heading);
            }
        }).BoundTo(target);

    /// <summary>Moves along a path of world positions at an even speed.</summary>
    public static Tween FollowPath(this SceneObject target, TweenPath path, float duration) =>
        Tweens.Value(0, 1, duration, t => target.Position = path.At(t).Position).BoundTo(target);

    /// <summary>Swings about the local position, ever less, and ends where it began.</summary>
    /// <param name="strength">The widest swing along each axis.</param>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">The degrees by which a swing may stray from straight back.</param>
    public static Tween Shake(this SceneObject target, float duration, Vector3 strength, int vibrato, float randomness)
    {
        int swings = Math.Max(2, (int)(vibrato * duration));
        var offsets = new Vector3[swings + 1];
        Vector3 direction = Vector3.Normalize((Rng.Direction() * strength) + new Vector3(1e-6f));
        for (int i = 1; i < swings; i++)
        {
            offsets[i] = direction * strength * (1 - ((i - 1f) / swings));
            Vector3 stray = Rng.Range(-Vector3.One, Vector3.One) * randomness / 2;
            direction = Vector3.Transform(-direction, Euler.ToRotation(stray));
        }

        return target.Drive(duration, () => target.LocalPosition, (rest, t) =>
        {
            int swing = Math.Min((int)(t * swings), swings - 1);
            target.LocalPosition = rest + Vector3.Lerp(offsets[swing], offsets[swing + 1], (t * swings) - swing);
        }).WithEase(Ease.Linear);
    }

    private static Tween Drive(
        this SceneObject target, float duration, Func<Vector3> read, Action<Vector3, float> show) =>
        new ValueTween<Vector3>(duration, read, show).BoundTo(target);
}
