namespace Runnel.Core;

/// <summary>The groups, screens and records that the whole game shares, one of each type.</summary>
public static class Pool
{
    private static readonly PerRun<Dictionary<Type, object?>> s_Dict = new(() => []);
    private static readonly PerRun<Dictionary<Type, Func<object>>> s_DictCreate = new(() => []);

    /// <summary>The object of a type. If nobody registered one, the first call makes and registers it.</summary>
    public static T Get<T>()
        where T : class
    {
        if (!s_Dict.Value.TryGetValue(typeof(T), out object? shared))
        {
            s_Dict.Value[typeof(T)] = shared = Activator.CreateInstance<T>();
        }

        return (shared as T)!;
    }

    /// <summary>Registers an object in place of any earlier one of its type.</summary>
    public static void Set<T>(T? t)
        where T : class => Set(t is null ? null : typeof(T), t);

    /// <summary>Registers an object under a type that is only known at run time.</summary>
    public static void Set(Type? type, object? obj)
    {
        if (type is null)
        {
            Log.Error("Cannot set null object to Pool");
            return;
        }

        s_Dict.Value[type] = obj;
    }

    /// <summary>Registers the factory behind <see cref="GetCreate{T}"/>.</summary>
    public static void SetCreate<T>(Func<T> functionCreate)
        where T : class => s_DictCreate.Value[typeof(T)] = functionCreate;

    /// <summary>A new, unregistered object, from the type's factory if it has one.</summary>
    public static T GetCreate<T>()
        where T : class => s_DictCreate.Value.TryGetValue(typeof(T), out Func<object>? create)
            ? (T)create()
            : Activator.CreateInstance<T>();

    /// <summary>Forgets every object and every factory.</summary>
    public static void ClearAll()
    {
        ClearAllSingle();
        ClearAllCreate();
    }

    /// <summary>Forgets every object.</summary>
    public static void ClearAllSingle() => s_Dict.Value.Clear();

    /// <summary>Forgets every factory.</summary>
    public static void ClearAllCreate() => s_DictCreate.Value.Clear();
}
