using System.Buffers;

namespace Runnel.Engine;

/// <summary>
/// A named place in a tree that carries components. An object that does not hang under the scene's root never becomes
/// active, which is all that a template is.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private static int s_LastId;

    private readonly List<SceneObject> m_Children = [];
    private readonly List<Component> m_Components = [];

    /// <summary>What the object is called.</summary>
    public string Name { get; set; } = name;

    /// <summary>A number that no other object has.</summary>
    public int Id { get; } = Interlocked.Increment(ref s_LastId);

    /// <summary>A tag by which the game picks out kinds of object.</summary>
    public string Layer { get; set; } = "";

    /// <summary>The object that this one hangs under.</summary>
    public SceneObject? Parent { get; private set; }

    /// <summary>The objects under this one, in order. Index it in code that runs every frame.</summary>
    public IReadOnlyList<SceneObject> Children => m_Children;

    /// <summary>The components, in order of adding.</summary>
    public IReadOnlyList<Component> Components => m_Components;

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether the object is in the scene, with its own switch and all of its parents' on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether <see cref="Destroy"/> has ended the object.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Counts deactivations, so that a routine can tell that its object was off in the meantime.</summary>
    internal int Spell { get; private set; }

    /// <summary>Switches the object, and with it everything under it, on or off.</summary>
    public SceneObject SetActive(bool isActive)
    {
        IsActiveSelf = isActive;
        RefreshActivity();
        return this;
    }

    /// <summary>Makes the object the last child of another, or of nothing. Its local pose stays.</summary>
    public void SetParent(SceneObject? parent)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed || parent is { IsDestroyed: true }, this);
        Parent?.m_Children.Remove(this);
        Parent = parent;
        parent?.m_Children.Add(this);
        MarkMoved();
        RefreshActivity();
    }

    /// <summary>Adds an empty child at a local position.</summary>
    public SceneObject AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(new SceneObject(childName) { LocalPosition = localPosition });

    /// <summary>Adds an object as the last child and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Adds a component and returns it. On an active object its creation call runs at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        m_Components.Add(component);
        component.Wake();
        return component;
    }

    /// <summary>The first component of a type, which must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The first component of a type, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (Component component in m_Components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first component of a type on this object or under it, or null.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        T? match = Find<T>();
        for (int i = 0; match is null && i < m_Children.Count; i++)
        {
            if (includeInactive || m_Children[i].IsActiveSelf)
            {
                match = m_Children[i].FindInChildren<T>(includeInactive);
            }
        }

        return match;
    }

    /// <summary>Every component of a type on this object and under it, parents first.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first object of a name under this one, or null.</summary>
    public SceneObject? FindChild(string childName, bool includeInactive = false)
    {
        foreach (SceneObject child in m_Children)
        {
            if ((includeInactive || child.IsActiveSelf)
                && (child.Name == childName ? child : child.FindChild(childName, includeInactive)) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Whether this is the given object or lies somewhere under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Copies the object with everything under it, by the rules of <see cref="ObjectCopier"/>.</summary>
    /// <param name="without">A branch to leave out. References into it go on pointing at the original.</param>
    public SceneObject Copy(SceneObject? parent, SceneObject? without = null)
    {
        SceneObject copy = ObjectCopier.Copy(this, without);
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>Ends the object and everything under it, at once.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            SetParent(null);
            End();
        }
    }

    public override string ToString() => Name;

    internal static SceneObject CreateRoot() => new("Scene") { IsActive = true };

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (Component component in m_Components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (SceneObject child in m_Children)
        {
            if (includeInactive || child.IsActiveSelf)
            {
                child.Collect(found, includeInactive);
            }
        }
    }

    private void RefreshActivity()
    {
        bool isActive = IsActiveSelf && Parent is { IsActive: true };
        if (isActive != IsActive)
        {
            // Two passes, so that a creation call finds the whole branch active.
            SpreadActivity(isActive);
            Wake();
        }
    }

    private void SpreadActivity(bool isActive)
    {
        IsActive = isActive;
        Spell += isActive ? 0 : 1;
        foreach (SceneObject child in m_Children)
        {
            if (child.IsActiveSelf)
            {
                child.SpreadActivity(isActive);
            }
        }
    }

    private void Wake()
    {
        for (int i = 0; IsActive && i < m_Components.Count; i++)
        {
            m_Components[i].Wake();
        }

        int count = IsActive ? m_Children.Count : 0;
        if (count == 0)
        {
            return;
        }

        // A creation call may destroy or add objects, this one's children among them, so a copy is walked.
        SceneObject[] children = ArrayPool<SceneObject>.Shared.Rent(count);
        m_Children.CopyTo(children);
        foreach (SceneObject child in children.AsSpan(0, count))
        {
            child.Wake();
        }

        ArrayPool<SceneObject>.Shared.Return(children, clearArray: true);
    }

    private void End()
    {
        IsDestroyed = true;
        foreach (Component component in m_Components)
        {
            component.End();
        }

        foreach (SceneObject child in m_Children.ToArray())
        {
            child.End();
        }
    }
}
