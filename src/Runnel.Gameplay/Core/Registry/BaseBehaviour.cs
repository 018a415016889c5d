namespace Runnel.Core;

/// <summary>A component with memoised lookups. Each keeps its first result, even null, until it is cleared.</summary>
public abstract class BaseBehaviour : Component
{
    private static readonly PerRun<Memo> s_Found = new(() => new Memo());

    private readonly Memo m_Own = new();
    private readonly Memo m_InChildren = new();
    private readonly Memo m_Created = new();

    /// <summary>The first component of a type in the scene. All components share the result.</summary>
    public static T? SingleFind<T>()
        where T : class => s_Found.Value.GetOrCreate(null, Scene.Find<T>);

    /// <summary>Forgets every result of <see cref="SingleFind{T}"/>.</summary>
    public static void SingleClearFind() => s_Found.Value.Clear();

    /// <summary>This object's component of a type.</summary>
    public T? SingleGet<T>()
        where T : class => m_Own.GetOrCreate(null, Owner.Find<T>);

    /// <summary>The first component of a type on or under this object. The first call's flag decides.</summary>
    public T? SingleGetChild<T>(bool includeInactive = false)
        where T : class => m_InChildren.GetOrCreate(null, () => Owner.FindInChildren<T>(includeInactive));

    /// <summary>The value kept under a name, or under its type's; the first call makes it.</summary>
    public T SingleCreateIfNotExist<T>(Func<T> createFunc, string? customName = null) =>
        m_Created.GetOrCreate(customName, createFunc);

    /// <inheritdoc cref="SingleCreateIfNotExist{T}(Func{T}, string?)"/>
    public T SingleCreateIfNotExist<T>(string? customName, Func<T> createFunc) =>
        m_Created.GetOrCreate(customName, createFunc);

    /// <summary>Replaces a kept value.</summary>
    public void SetSingleCreateIfNotExist<T>(T obj, string? customName = null) => m_Created.Set(customName, obj);

    /// <summary>A kept value, or null.</summary>
    public T? GetSingleCreate<T>(string? customName = null) => m_Created.Find<T>(customName);

    /// <summary>Forgets the value kept under a name.</summary>
    public void SingleClear(string customName) => m_Created.Remove<object>(customName);

    /// <summary>Forgets the value kept under a type's name, and what was found of that type in the scene.</summary>
    public void SingleClear<T>()
    {
        m_Created.Remove<T>(null);
        s_Found.Value.Remove<T>(null);
    }

    /// <summary>Forgets every kept value.</summary>
    public void SingleClearCreateIfNotExist() => m_Created.Clear();
}
