namespace Runnel.Engine;

/// <summary>A piece of behaviour or data on a scene object. Override the calls that it needs.</summary>
public abstract class Component
{
    private bool m_IsCreated;
    private int m_WokenSpell = -1;

    /// <summary>The object that carries the component.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>Whether the component's object has been destroyed.</summary>
    public bool IsDestroyed => Owner.IsDestroyed;

    /// <summary>Among the start calls of one frame, lower numbers run first.</summary>
    protected internal virtual int StartOrder => 0;

    /// <summary>Whether what it puts on the overlay lies over what others put there: its call comes last.</summary>
    protected internal virtual bool IsOverlayInFront => false;

    internal bool IsStarted { get; set; }

    /// <summary>One bit for each <see cref="Roster{T}"/> that holds the component.</summary>
    internal int RosterBits { get; set; }

    /// <summary>Counts the calls of <see cref="StopAllRoutines"/>.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs a routine up to its first wait. It ends when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    /// <summary>Ends every routine started on this component.</summary>
    public void StopAllRoutines() => RoutineGeneration++;

    public override string ToString() => $"{GetType().Name} on {Owner}";

    internal void Wake()
    {
        if (!Owner.IsActive || m_WokenSpell == Owner.Spell)
        {
            return;
        }

        m_WokenSpell = Owner.Spell;
        Scene.Enlist(this);
        if (!m_IsCreated)
        {
            m_IsCreated = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        Log.Guard(this, static component => component.OnActivate());
    }

    internal void End()
    {
        if (m_IsCreated)
        {
            Log.Guard(this, static component => component.OnDestroy());
        }
    }

    /// <summary>Runs once, when the object first becomes active.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Runs each time the object becomes active, after the creation call.</summary>
    protected virtual void OnActivate()
    {
    }

    /// <summary>Runs once, before the component's first frame call.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>Runs every <see cref="Clock.FIXED_STEP"/> seconds of game time.</summary>
    protected internal virtual void OnFixedStep()
    {
    }

    /// <summary>Runs every frame, before tweens and routines.</summary>
    protected internal virtual void OnFrame()
    {
    }

    /// <summary>Runs every frame, after tweens and routines.</summary>
    protected internal virtual void OnLateFrame()
    {
    }

    /// <summary>Runs every frame, after the late calls, to put pieces on the <see cref="Overlay"/>.</summary>
    protected internal virtual void OnOverlay()
    {
    }

    /// <summary>
    /// Runs every frame in the editor, to put marks at points of the world on the <see cref="Overlay"/>.
    /// </summary>
    protected internal virtual void OnEditorView()
    {
    }

    /// <summary>Runs when the object's collider is the nearest one under a press.</summary>
    protected internal virtual void OnTap()
    {
    }

    /// <summary>Runs when the game goes to the background and when it comes back.</summary>
    protected internal virtual void OnPause(bool isPaused)
    {
    }

    /// <summary>Runs when the game ends.</summary>
    protected internal virtual void OnQuit()
    {
    }

    /// <summary>Runs on a fresh copy of a component once the fields of the whole copied tree are filled in.</summary>
    protected internal virtual void OnCopied()
    {
    }

    /// <summary>Runs when the object is destroyed, if it was ever active.</summary>
    protected virtual void OnDestroy()
    {
    }
}
