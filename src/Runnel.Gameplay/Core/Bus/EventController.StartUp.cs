/*
 * Brings the bus up when a scene loads. OnCreate first settles which bus is the instance, then
 * keeps the static objects, registers controllers and groups, and collects the receivers, at once
 * or after the player has answered for consent. The order matters: the static container must be
 * chosen before anything walks it, and the receiver arrays stay empty until InitFromAwake fills
 * them. OnStart then relays the start call and lets the next scene's bus run the instance check
 * again.
 */
namespace Runnel.Core;

public sealed partial class EventController
{
    private const int TARGET_FRAME_RATE = 60;

    private static readonly PerRun<StaticObjectsContainer?> s_StaticObjects = new(() => null);
    /// <summary>
    /// True from the check in the first OnCreate until the instance's OnStart, so a bus created in
    /// between does not repeat the search.
    /// </summary>
    private static readonly PerRun<bool> s_IsCheckInstance = new(() => false);

    /// <summary>Whether the bus outlives scene loads until the next scene's bus takes over.</summary>
    public bool IsDontDestroy { get; init; }

    /// <summary>After the screens, which bind their listeners in their own start calls.</summary>
    protected override int StartOrder => 1;

    protected override void OnCreate()
    {
        CheckInstance();
        // A bus that was not chosen stops here, before it registers or collects anything.
        if (s_Instance.Value != this)
        {
            return;
        }

        Log.Info("EventController Awake");
        if (IsDontDestroy)
        {
            Scene.KeepAcrossLoads(Owner);
        }

        KeepStaticObjects();
        LocateController();
        LocateGroup();
        if (Scene.Find<ConsentController>() is not { } consent)
        {
            InitFromAwake();
            return;
        }

        // Switched off before consent is requested, so that a callback that runs at once still
        // leaves the owner on. It is switched on again before InitFromAwake, because receivers are
        // kept only if IsActive is true at that moment.
        Owner.SetActive(false);
        consent.StartGetConsent(_BaseBehaviour.Services.config, () =>
        {
            Owner.SetActive(true);
            InitFromAwake();
        });
    }

    protected override void OnStart()
    {
        Log.Info("EventController Start");
        s_IsCheckInstance.Value = false;
        Relay(m_StartEvents, static receiver => receiver.BehaviourStart());
    }

    private static void CheckInstance()
    {
        if (s_IsCheckInstance.Value)
        {
            return;
        }

        s_IsCheckInstance.Value = true;
        // With no instance yet, the scene's one bus is the only entry and takes the role. With a
        // kept bus A and a new bus B, the list is just B, so A's owner is destroyed and B succeeds
        // it. An empty list leaves the instance as it is.
        List<EventController> others = Scene.FindAll<EventController>().FindAll(bus => bus != s_Instance.Value);
        if (others.Count > 1)
        {
            throw new InvalidOperationException("More than 1 EventController on Scene");
        }

        if (others is [var successor])
        {
            s_Instance.Value?.Owner.Destroy();
            s_Instance.Value = successor;
        }
    }

    private static void KeepStaticObjects()
    {
        List<StaticObjectsContainer> containers = Scene.FindAll<StaticObjectsContainer>();
        // The first container found survives every later load; containers that later scenes bring
        // are destroyed, so their controllers are not registered twice.
        if (s_StaticObjects.Value is { } kept)
        {
            containers.FindAll(container => container != kept).ForEach(container => container.Owner.Destroy());
        }
        else if (containers is [var first, ..])
        {
            s_StaticObjects.Value = first;
            Scene.KeepAcrossLoads(first.Owner);
        }
    }

    private static void LocateGroup() => Scene.FindAll<IGroup>().ForEach(group => group.LocateGroup());

    /// <summary>The children and grandchildren of an object, each child before its own children.</summary>
    private static IEnumerable<SceneObject> TwoLevelsUnder(SceneObject? parent) =>
        parent?.Children.SelectMany(child => child.Children.Prepend(child)) ?? [];

    /// <summary>Registers the controllers two levels under an object, skipping those whose own object is off.</summary>
    private static void LocateController(SceneObject? parent)
    {
        foreach (SceneObject candidate in TwoLevelsUnder(parent).Where(candidate => candidate.IsActiveSelf))
        {
            candidate.Find<IController>()?.LocateController();
        }
    }

    /// <summary>Adds the receivers two levels under an object that are active now, the first of each object.</summary>
    private static void GetListFromObject<T>(SceneObject? parent, List<T> list)
        where T : class, IEventBehaviour =>
        list.AddRange(TwoLevelsUnder(parent).Select(owner => owner.Find<T>()).OfType<T>().Where(on => on.IsActive()));

    private void LocateController()
    {
        Controllers.Add(this);
        LocateController(s_StaticObjects.Value?.staticControllersParent);
        LocateController(Owner);
    }

    /// <summary>
    /// The order of this array is the order of the calls: static controllers first, then the bus's
    /// own children. A receiver that is inactive now is left out for good, even if it becomes
    /// active later.
    /// </summary>
    private T[] GetEventArray<T>()
        where T : class, IEventBehaviour
    {
        List<T> list = [];
        GetListFromObject(s_StaticObjects.Value?.staticControllersParent, list);
        GetListFromObject(Owner, list);
        return [.. list];
    }

    private void InitFromAwake()
    {
        m_Listeners = GetEventArray<IEventListener>();
        m_AwakeEvents = GetEventArray<IEventAwake>();
        m_StartEvents = GetEventArray<IEventStart>();
        m_UpdateEvents = GetEventArray<IEventUpdate>();
        m_FixedUpdateEvents = GetEventArray<IEventFixedUpdate>();
        m_PauseAppEvents = GetEventArray<IEventPauseApp>();
        m_QuitAppEvents = GetEventArray<IEventQuitApp>();
        m_LateUpdateEvents = GetEventArray<IEventLateUpdate>();
        if (App.IsEditor)
        {
            Log.Filter = LogKind.Info;
        }

        CameraHelper.SetMainCam(Scene.ActiveCamera);
        App.TargetFrameRate = TARGET_FRAME_RATE;
        // Comes last, so that an event raised from a BehaviourAwake already finds every listener
        // collected.
        Relay(m_AwakeEvents, static receiver => receiver.BehaviourAwake());
    }
}
