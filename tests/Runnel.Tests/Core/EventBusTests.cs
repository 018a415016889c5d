/*
 * Checks who receives the events of the event bus, in what order, and what survives a scene load.
 * Each test loads a small scene made by BuildScene, adds recording components below the bus, and
 * raises events. The recorders write to one shared list, so a single comparison covers both the
 * receivers and their order. Receivers have to be added inside the load callback, before the bus
 * comes to life.
 */
namespace Runnel.Tests;

public sealed class EventBusTests : IDisposable
{
    private readonly BareHost m_Host = new();
    private readonly List<string> m_Heard = [];

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void ReceiversAreTheActiveChildrenAndGrandchildrenWithTheContainersFirst()
    {
        SceneObject late = null!;
        Scene.Load(() =>
        {
            SceneObject scene = BuildScene(out SceneObject bus);
            // Listen returns the object it adds, so the nested calls make a chain of three below
            // the bus. The third level is out of reach and must stay silent.
            Listen(Listen(Listen(bus, "child"), "grandchild"), "too deep");
            late = Listen(bus, "inactive").SetActive(false);
            Listen(bus, "second child");
            return scene;
        });
        // Switched on only after the load, this listener still hears nothing: it was inactive when
        // the receivers were gathered.
        late.SetActive(true);

        EventController.RaiseEvent("ping");

        Assert.Equal(["kept: ping", "child: ping", "grandchild: ping", "second child: ping"], m_Heard);
    }

    [Fact]
    public void AwakeComesWithTheSceneStartWithTheFirstFrameAndAReceiverThatIsOffIsSkipped()
    {
        SceneObject second = null!;
        Scene.Load(() =>
        {
            SceneObject scene = BuildScene(out SceneObject bus);
            bus.AddChild("first").Add(new Lifecycle { Heard = m_Heard });
            second = bus.AddChild("second").Add(new Lifecycle { Heard = m_Heard }).Owner;
            return scene;
        });
        // Copied before the first step, to show that loading alone calls awake and nothing else.
        List<string> loaded = [.. m_Heard];
        m_Host.Step();
        second.SetActive(false);
        m_Host.Step();
        EventController.RaiseEvent("ping");

        Assert.Equal(["first: awake", "second: awake"], loaded);
        // The first step gives start, frame and late, each phase going through both objects before
        // the next begins. With the second object off, the next step and the event reach only the
        // first, after the container's listener.
        Assert.Equal(
            [
                "first: awake", "second: awake", "first: start", "second: start", "first: frame", "second: frame",
                "first: late", "second: late", "first: frame", "first: late", "kept: ping", "first: ping",
            ],
            m_Heard);
    }

    [Fact]
    public void AnEventRaisedByAListenerOvertakesTheOneBeingDelivered()
    {
        Scene.Load(() =>
        {
            SceneObject scene = BuildScene(out SceneObject bus);
            Listen(bus, "echo");
            Listen(bus, "last");
            return scene;
        });

        EventController.RaiseEvent("shout");

        // The echo listener raises a new event while handling the shout, and that event goes to
        // all three listeners before the last one hears the shout.
        Assert.Equal(["kept: shout", "echo: shout", "kept: echo", "echo: echo", "last: echo", "last: shout"], m_Heard);
    }

    [Fact]
    public void ASceneLoadHandsOverToTheNewBusAndLosesTheOldOnesDelayedEvents()
    {
        Scene.Load(() => BuildScene(out _));
        m_Host.Step();
        EventController.RaiseEventDelay(0, "soon");
        EventController.RaiseEventDelay(1, "lost");
        // Even a delay of 0 is not delivered within the call; it waits for the next step.
        Assert.Empty(m_Heard);
        m_Host.Step();
        // Taken before the reload, because afterwards the registry gives the new bus.
        EventController first = Controllers.Get<EventController>()!;

        Scene.Reload();
        m_Host.Step(90);
        EventController.RaiseEvent("after");

        Assert.True(first.IsDestroyed);
        // The reload must not leave a second container beside the kept one, or the later event
        // would be heard twice.
        Assert.Single(Scene.FindAll<StaticObjectsContainer>());
        Assert.Equal(["kept: soon", "kept: after"], m_Heard);
    }

    [Fact]
    public void TwoBusesInOneSceneAreAnError()
    {
        Scene.Load(() =>
        {
            SceneObject scene = BuildScene(out _);
            scene.AddChild("another bus").Add(new EventController());
            return scene;
        });

        // The error does not come out of the load call; the host collects it, and the test takes
        // it from there.
        Assert.Equal(["InvalidOperationException: More than 1 EventController on Scene"], m_Host.TakeExceptions());
    }

    /// <summary>
    /// Makes a bus marked to outlive scene loads and, apart from it, a container that is its own
    /// controllers' parent. The container's listener is the one recorded as "kept", ahead of the
    /// bus's own children.
    /// </summary>
    private SceneObject BuildScene(out SceneObject bus)
    {
        var scene = new SceneObject("scene");
        bus = scene.AddChild("bus").Add(new EventController { IsDontDestroy = true }).Owner;
        SceneObject container = scene.AddChild("container");
        container.Add(new StaticObjectsContainer { staticControllersParent = container });
        Listen(container, "kept");
        return scene;
    }

    private SceneObject Listen(SceneObject parent, string name) =>
        parent.AddChild(name).Add(new Listener { Heard = m_Heard }).Owner;

    private sealed class Lifecycle
        : BaseController<Lifecycle>, IEventListener, IEventAwake, IEventStart, IEventUpdate, IEventLateUpdate
    {
        public required List<string> Heard { get; init; }

        public void OnEventRaise(string gameEvent, EventParam param) => Heard.Add($"{Owner.Name}: {gameEvent}");

        public void BehaviourAwake() => Heard.Add($"{Owner.Name}: awake");

        public void BehaviourStart() => Heard.Add($"{Owner.Name}: start");

        public void BehaviourUpdate(float deltaTime) => Heard.Add($"{Owner.Name}: frame");

        public void BehaviourLateUpdate(float deltaTime) => Heard.Add($"{Owner.Name}: late");
    }

    private sealed class Listener : BaseController<Listener>, IEventListener
    {
        public required List<string> Heard { get; init; }

        public void OnEventRaise(string gameEvent, EventParam param)
        {
            Heard.Add($"{Owner.Name}: {gameEvent}");
            // Answers only the shout, so the echo it raises, which it also hears, does not set off
            // another.
            if ((Owner.Name, gameEvent) is ("echo", "shout"))
            {
                EventController.RaiseEvent("echo");
            }
        }
    }
}
