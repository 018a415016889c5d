/*
 * Sorts components into rosters by their type and by the calls their classes override, and runs
 * those calls. Component.Wake brings a component to Enlist each time its object becomes active;
 * one that overrides OnStart also waits in a queue until RunStarts. BeginFrame drops inactive
 * members, and the Run methods walk the rosters, passing over components not yet started. Pause
 * and quit use no roster and go to what FindAll finds.
 */
using System.Reflection;

namespace Runnel.Engine;

// Who gets which call. A component is on a call's roster only if its class overrides that call.
public sealed partial class SceneGraph
{
    private static readonly Dictionary<Type, Overrides> s_Overrides = [];

    /// <summary>
    /// Each number is a roster's own bit in RosterBits. If two rosters shared one, each would
    /// refuse a member that the other already holds.
    /// </summary>
    private readonly Roster<Component> m_FixedStep = new(0);
    private readonly Roster<Component> m_Frame = new(1);
    private readonly Roster<Component> m_LateFrame = new(2);
    private readonly Roster<Camera> m_Cameras = new(3);
    private readonly Roster<BoxCollider> m_Colliders = new(4);
    private readonly Roster<Component> m_Overlay = new(8);
    private readonly Roster<Component> m_EditorView = new(9);
    /// <summary>
    /// The lowest order comes out first, then the earliest arrival: order -1 arriving third still
    /// runs before order 0 arriving first.
    /// </summary>
    private readonly PriorityQueue<Component, (int Order, long Arrival)> m_PendingStarts = new();
    private long m_Arrivals;

    /// <summary>The meshes in the scene.</summary>
    public Roster<MeshRenderer> Renderers { get; } = new(5);

    /// <summary>The particle emitters in the scene.</summary>
    public Roster<ParticleEmitter> Emitters { get; } = new(6);

    /// <summary>The interface: its canvases, and what lies under the pointer.</summary>
    public InterfaceLayer Interface { get; } = new(new Roster<Canvas>(7));

    internal void Enlist(Component component)
    {
        Overrides overrides = OverridesOf(component.GetType());
        // A class without OnStart counts as started at once. The |= keeps an earlier start, so a
        // component that is switched on again does not start twice.
        component.IsStarted |= !overrides.Start;
        if (!component.IsStarted)
        {
            m_PendingStarts.Enqueue(component, (component.StartOrder, m_Arrivals++));
        }

        Join(m_FixedStep, overrides.FixedStep ? component : null);
        Join(m_Frame, overrides.Frame ? component : null);
        Join(m_LateFrame, overrides.LateFrame ? component : null);
        Join(m_Overlay, overrides.Overlay ? component : null);
        Join(m_EditorView, overrides.EditorView && App.IsEditor ? component : null);
        Join(m_Cameras, component as Camera);
        Join(m_Colliders, component as BoxCollider);
        Join(Renderers, component as MeshRenderer);
        Join(Emitters, component as ParticleEmitter);
        Join(Interface.Canvases, component as Canvas);
    }

    internal void BeginFrame()
    {
        if (m_IsReloadDue && m_Build is not null)
        {
            // Lowered before the load, so that a load that throws is not tried again every frame.
            m_IsReloadDue = false;
            Load(m_Build);
        }

        // Sweeping shifts members, which would upset a walk by index, so it is kept apart from the
        // walks. A component switched off and on again since the last sweep keeps its place.
        m_FixedStep.Sweep();
        m_Frame.Sweep();
        m_LateFrame.Sweep();
        m_Overlay.Sweep();
        m_EditorView.Sweep();
        m_Cameras.Sweep();
        m_Colliders.Sweep();
        Renderers.Sweep();
        Emitters.Sweep();
        Interface.Canvases.Sweep();
    }

    internal void RunStarts()
    {
        while (m_PendingStarts.TryDequeue(out Component? component, out _))
        {
            // A component is queued twice if its object went off and on before the start; the
            // check lets it start once. One that is inactive now is dropped, and queued again when
            // it next wakes.
            if (component is { IsStarted: false, Owner.IsActive: true })
            {
                // Set before the call, so that a start that throws still counts as done.
                component.IsStarted = true;
                Log.Guard(component, static starting => starting.OnStart());
            }
        }
    }

    internal void RunFixedStep() => Run(m_FixedStep, Root, static component => component.OnFixedStep());

    internal void RunFrame(SceneObject branch) => Run(m_Frame, branch, static component => component.OnFrame());

    internal void RunLateFrame() => Run(m_LateFrame, Root, static component => component.OnLateFrame());

    internal void RunOverlay()
    {
        Overlay.BeginFrame();
        Run(m_EditorView, Root, static component => component.OnEditorView());
        Run(m_Overlay, Root, static component => RunOverlay(component, isInFront: false));
        // The second walk over the same roster puts its pieces after those of the first, and so
        // over them.
        Run(m_Overlay, Root, static component => RunOverlay(component, isInFront: true));
    }

    internal void RunPause(bool isPaused) => Broadcast(component => component.OnPause(isPaused));

    internal void RunQuit() => Broadcast(static component => component.OnQuit());

    private static void RunOverlay(Component component, bool isInFront)
    {
        if (component.IsOverlayInFront == isInFront)
        {
            Overlay.BeginCall();
            component.OnOverlay();
        }
    }

    private static void Join<T>(Roster<T> roster, T? member)
        where T : Component
    {
        if (member is not null)
        {
            roster.Add(member);
        }
    }

    private static Overrides OverridesOf(Type type)
    {
        if (!s_Overrides.TryGetValue(type, out Overrides overrides))
        {
            s_Overrides[type] = overrides = new Overrides(
                Has(nameof(Component.OnStart)),
                Has(nameof(Component.OnFixedStep)),
                Has(nameof(Component.OnFrame)),
                Has(nameof(Component.OnLateFrame)),
                Has(nameof(Component.OnOverlay)),
                Has(nameof(Component.OnEditorView)));
        }

        return overrides;

        // GetMethod finds the most derived version, so a declaring type other than Component means
        // that some class in the chain overrides the call. Component declares them all, so the
        // lookup finds one.
        bool Has(string call) =>
            type.GetMethod(call, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
                != typeof(Component);
    }

    private void Run(Roster<Component> roster, SceneObject branch, Action<Component> call)
    {
        foreach (Component component in roster)
        {
            if (component.IsStarted && (branch == Root || component.Owner.IsWithin(branch)))
            {
                Log.Guard(component, call);
            }
        }
    }

    private void Broadcast(Action<Component> call)
    {
        // The overrides of these calls are not recorded, and IsStarted is not asked: a component
        // may hear of a pause before its start call.
        foreach (Component component in FindAll<Component>())
        {
            Log.Guard(component, call);
        }
    }

    private readonly record struct Overrides(
        bool Start, bool FixedStep, bool Frame, bool LateFrame, bool Overlay, bool EditorView);
}
