/*
 * Drifts the hello text up and down from BehaviourStart on, while BehaviourUpdate watches for the
 * space key.
 */
namespace Runnel.Core;

/// <summary>A developer's controller for trying out scene loads: the space key loads the scene again.</summary>
public sealed class TestController : BaseController<TestController>, IEventListener, IEventStart, IEventUpdate
{
    private const float HELLO_DROP = 200;
    private const float HELLO_DROP_TIME = 2;

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        if (gameEvent == EventList.NONE)
        {
            Log.Info("event none");
        }
    }

    public void BehaviourStart()
    {
        Log.Info("textHello");
        SceneObject hello = UI.textHello.Owner;
        // The target is relative to the start: from Y 50 it moves to -150 in 2 seconds, then back,
        // without end.
        hello.MoveLocalYTo(hello.LocalPosition.Y - HELLO_DROP, HELLO_DROP_TIME).WithLoops(Tween.FOREVER, LoopKind.Yoyo);
    }

    public void BehaviourUpdate(float deltaTime)
    {
        if (Input.WasKeyPressed(Key.Space))
        {
            Log.Info("Reload Scene");
            // The hello loop never ends by itself, so tweens are stopped before the reload.
            Tweens.KillAll();
            Scene.Reload();
        }
    }
}
