namespace Runnel.Core;

/// <summary>The event bus: carries every game event, and relays the engine's calls to the controllers.</summary>
public sealed partial class EventController : Component
{
    private static readonly PerRun<EventController?> s_Instance = new(() => null);

    // Empty until the receivers are collected, and then fixed for the life of the bus.
    private IEventListener[] m_Listeners = [];
    private IEventAwake[] m_AwakeEvents = [];
    private IEventStart[] m_StartEvents = [];
    private IEventUpdate[] m_UpdateEvents = [];
    private IEventFixedUpdate[] m_FixedUpdateEvents = [];
    private IEventLateUpdate[] m_LateUpdateEvents = [];
    private IEventPauseApp[] m_PauseAppEvents = [];
    private IEventQuitApp[] m_QuitAppEvents = [];

    /// <summary>Delivers an event to every active listener before returning. Without a bus it is dropped.</summary>
    public static void RaiseEvent(string gameEvent, EventParam param = default) =>
        s_Instance.Value?.RaiseEventLocal(gameEvent, param);

    /// <summary>
    /// Delivers an event after some seconds of game time. An event that belongs to the level being played goes through
    /// <see cref="GamePlayMain.RaiseEventInLevel"/> instead.
    /// </summary>
    /// <returns>The wait, which can be stopped; null without a bus.</returns>
    public static Routine? RaiseEventDelay(float timeDelay, string gameEvent, EventParam param = default) =>
        s_Instance.Value?.StartRoutine(IERaiseEventDelay(timeDelay, gameEvent, param));

    protected override void OnFrame() =>
        Relay(m_UpdateEvents, Time.Delta, static (receiver, time) => receiver.BehaviourUpdate(time));

    protected override void OnFixedStep() =>
        Relay(m_FixedUpdateEvents, Clock.FIXED_STEP, static (receiver, time) => receiver.BehaviourFixedUpdate(time));

    protected override void OnLateFrame() =>
        Relay(m_LateUpdateEvents, Time.Delta, static (receiver, time) => receiver.BehaviourLateUpdate(time));

    protected override void OnPause(bool isPaused) =>
        Relay(m_PauseAppEvents, isPaused, static (receiver, isPause) => receiver.BehaviourPauseApp(isPause));

    protected override void OnQuit()
    {
        // Before anything is saved, so that the save holds a win that the end of the game would otherwise cut off.
        if (m_QuitAppEvents.Length > 0)
        {
            Pool.Get<GamePlayMain>().AnnounceWinOnItsWay();
        }

        Relay(m_QuitAppEvents, static receiver => receiver.BehaviourQuitApp());
    }

    private static IEnumerator<Wait> IERaiseEventDelay(float timeDelay, string gameEvent, EventParam param)
    {
        yield return Wait.Seconds(timeDelay);
        RaiseEvent(gameEvent, param);
    }

    private static void Relay<T>(T[] receivers, Action<T> call)
        where T : IEventBehaviour => Relay(receivers, call, static (receiver, action) => action(receiver));

    private static void Relay<T, TArgument>(T[] receivers, TArgument argument, Action<T, TArgument> call)
        where T : IEventBehaviour
    {
        foreach (T receiver in receivers)
        {
            if (receiver.IsActive())
            {
                call(receiver, argument);
            }
        }
    }

    private void RaiseEventLocal(string gameEvent, EventParam param) => Relay(
        m_Listeners,
        (gameEvent, param),
        static (listener, raised) => listener.OnEventRaise(raised.gameEvent, raised.param));
}
