using System.Runtime.InteropServices;

namespace Runnel.Engine;

/// <summary>The active components of one kind, in the order in which they became active.</summary>
public sealed class Roster<T>(int bit)
    where T : Component
{
    private readonly List<T> m_Members = [];
    private readonly int m_Mask = 1 << bit;

    /// <summary>Walks the members without allocating. Objects may be switched on and off meanwhile.</summary>
    public Enumerator GetEnumerator() => new(m_Members);

    internal void Add(T member)
    {
        if ((member.RosterBits & m_Mask) == 0)
        {
            member.RosterBits |= m_Mask;
            m_Members.Add(member);
        }
    }

    /// <summary>Lets go of the members that are no longer active. Never called during a walk.</summary>
    internal void Sweep()
    {
        Span<T> members = CollectionsMarshal.AsSpan(m_Members);
        int kept = 0;
        for (int i = 0; i < members.Length; i++)
        {
            if (!members[i].Owner.IsActive)
            {
                members[i].RosterBits &= ~m_Mask;
            }
            else if (kept++ != i)
            {
                members[kept - 1] = members[i];
            }
        }

        m_Members.RemoveRange(kept, members.Length - kept);
    }

    /// <summary>A walk that skips inactive members.</summary>
    public struct Enumerator(List<T> members)
    {
        private int m_Index = -1;

        public readonly T Current => members[m_Index];

        public bool MoveNext()
        {
            while (++m_Index < members.Count)
            {
                if (members[m_Index].Owner.IsActive)
                {
                    return true;
                }
            }

            return false;
        }
    }
}
