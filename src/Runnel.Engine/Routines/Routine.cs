/*
 * Steps through an iterator and keeps the wait it last yielded. RoutineRunner asks IsDue on each
 * pass and then calls Resume. The routine needs no cancelling from outside: it counts as ended
 * once its owner's Spell or its component's RoutineGeneration differs from the value taken at
 * construction.
 */
namespace Runnel.Engine;

/// <summary>A piece of work that a component spreads over frames.</summary>
public sealed class Routine
{
    private readonly Component m_Component;
    private readonly IEnumerator<Wait> m_Steps;
    private readonly int m_Spell;
    private readonly int m_Generation;
    private bool m_IsStopped;
    private Wait m_Wait;
    private long m_WaitingSince;

    internal Routine(Component component, IEnumerator<Wait> steps)
    {
        m_Component = component;
        m_Steps = steps;
        m_Spell = component.Owner.Spell;
        m_Generation = component.RoutineGeneration;
        m_IsStopped = !component.Owner.IsActive;
    }

    /// <summary>Whether the routine has more to do.</summary>
    public bool IsRunning =>
        !m_IsStopped && m_Spell == m_Component.Owner.Spell && m_Generation == m_Component.RoutineGeneration;

    /// <summary>Ends the routine where it waits.</summary>
    public void Stop() => m_IsStopped = true;

    /// <summary>
    /// A wait taken in frame 10 goes on in frame 11 at the earliest; an end-of-frame wait has no
    /// such check.
    /// </summary>
    internal bool IsDue(bool isEndOfFrame) =>
        m_Wait.IsEndOfFrame == isEndOfFrame && (isEndOfFrame || (Time.Frame > m_WaitingSince && m_Wait.IsOver));

    internal void Resume()
    {
        // A step for which Log.Guard returns false ends the routine.
        if (IsRunning && !Log.Guard(this, static routine => routine.Step()))
        {
            Stop();
        }
    }

    private void Step()
    {
        if (m_Steps.MoveNext())
        {
            (m_Wait, m_WaitingSince) = (m_Steps.Current, Time.Frame);
        }
        else
        {
            Stop();
        }
    }
}
