namespace Runnel.Engine;

/// <summary>Keeps the waiting routines and resumes them, oldest first.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> m_Waiting = [];

    public Routine Start(Component component, IEnumerator<Wait> steps)
    {
        var routine = new Routine(component, steps);
        routine.Resume();
        if (routine.IsRunning)
        {
            m_Waiting.Add(routine);
        }

        return routine;
    }

    public void Resume(bool isEndOfFrame)
    {
        // By index: a routine may start others.
        for (int i = 0; i < m_Waiting.Count; i++)
        {
            if (m_Waiting[i].IsDue(isEndOfFrame))
            {
                m_Waiting[i].Resume();
            }
        }

        m_Waiting.RemoveAll(static routine => !routine.IsRunning);
    }
}
