namespace Runnel.Scenes;

/// <summary>The small movements that keep a screen alive.</summary>
internal static class Motion
{
    /// <summary>Lets an object spring from nothing each time that it appears, some seconds late.</summary>
    public static SceneObject SpringsIn(this SceneObject target, float delay = 0) =>
        target.Add(new Entrance { delay = delay }).Owner;

    /// <summary>Lets an object float up and down about its place.</summary>
    public static SceneObject Bobs(this SceneObject target, float height, float period) =>
        target.Swings(new Vector3(0, height, 0), period);

    /// <summary>Lets an object drift from side to side about its place.</summary>
    public static SceneObject Drifts(this SceneObject target, float width, float period) =>
        target.Swings(new Vector3(width, 0, 0), period);

    /// <summary>Lets an object turn clockwise.</summary>
    public static SceneObject Turns(this SceneObject target, float degreesPerSecond) =>
        target.Plays((turning, time) => turning.LocalEulerAngles = new Vector3(0, 0, -time * degreesPerSecond % 360));

    /// <summary>Lets an object shrink by a share of its size and grow again.</summary>
    public static SceneObject Pulses(this SceneObject target, float depth, float period) => target.Plays(
        (pulsing, time) => pulsing.LocalScale = new Vector3(1 - (depth * (1 - float.CosPi(2 * time / period)) / 2)));

    private static SceneObject Swings(this SceneObject target, Vector3 reach, float period)
    {
        Vector3 rest = target.LocalPosition;
        return target.Plays((moving, time) => moving.LocalPosition = rest + (reach * float.SinPi(2 * time / period)));
    }

    private static SceneObject Plays(this SceneObject target, Action<SceneObject, float> pose) =>
        target.Add(new Animator { Clip = new AnimationClip(pose) }).Owner;

    private sealed class Entrance : Component
    {
        private const float TIME = 0.35f;

        public float delay;

        private Tween? m_Spring;

        protected override void OnActivate()
        {
            m_Spring?.Kill();
            Owner.LocalScale = Vector3.Zero;
            m_Spring = Owner.ScaleTo(Vector3.One, TIME).WithEase(Ease.OutBack).WithDelay(delay);
        }
    }
}
