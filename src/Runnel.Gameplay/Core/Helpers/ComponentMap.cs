/*
 * Maps object ids to components and recycles the components it drops. AddNew takes one from the
 * map's own ComponentPool, Remove gives it back, and each change discards the cached id array and
 * list, which are rebuilt on the next request.
 */
namespace Runnel.Core;

/// <summary>A <see cref="ComponentMap{T}"/> of any type.</summary>
public interface IComponentMap
{
    int[] GetArrayObjID();

    bool IsContain(int objID);

    void Remove(int objID);

    void RemoveAll();
}

/// <summary>Keeps freed objects for reuse.</summary>
public sealed class ComponentPool<T>
    where T : new()
{
    private readonly Stack<T> m_Free = [];

    public T Get() => m_Free.TryPop(out T? component) ? component : new T();

    /// <summary>
    /// Nothing is reset here, so Get hands the object out again with the values it was freed with.
    /// </summary>
    public void Free(T component) => m_Free.Push(component);
}

/// <summary>One pooled object for each object id. The lists of ids are reused until the map changes.</summary>
public sealed class ComponentMap<T> : IComponentMap
    where T : new()
{
    private readonly Dictionary<int, T> m_Components = [];
    private readonly ComponentPool<T> m_Pool = new();
    private int[]? m_ArrayObjID;
    private List<int>? m_ListObjID;

    public T Add(int objID, T component)
    {
        m_Components.Add(objID, component);
        (m_ArrayObjID, m_ListObjID) = (null, null);
        return component;
    }

    public T AddNew(int objID) => Add(objID, m_Pool.Get());

    public T Get(int objID) => m_Components[objID];

    public bool IsContain(int objID) => m_Components.ContainsKey(objID);

    public void Remove(int objID)
    {
        // A component passed in through Add is pooled too and may return under another id.
        if (m_Components.Remove(objID, out T? component))
        {
            m_Pool.Free(component);
            (m_ArrayObjID, m_ListObjID) = (null, null);
        }
    }

    /// <summary>
    /// Walks an array taken beforehand, so that Remove can change the dictionary meanwhile.
    /// </summary>
    public void RemoveAll() => Array.ForEach(GetArrayObjID(), Remove);

    public int[] GetArrayObjID() => m_ArrayObjID ??= [.. m_Components.Keys];

    public List<int> GetListObjID() => m_ListObjID ??= [.. m_Components.Keys];
}
