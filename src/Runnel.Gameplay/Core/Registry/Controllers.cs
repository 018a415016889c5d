namespace Runnel.Core;

/// <summary>The controllers of the bus, one of each type.</summary>
public static class Controllers
{
    private static readonly PerRun<Dictionary<Type, object?>> s_Dict = new(() => []);

    /// <summary>Registers a controller in place of any earlier one of its type.</summary>
    public static void Add<T>(T? controller)
        where T : class
    {
        if (controller is null)
        {
            Log.Error("add null controller");
        }

        s_Dict.Value[typeof(T)] = controller;
    }

    /// <summary>The controller of a type, or null.</summary>
    public static T? Get<T>()
        where T : class => s_Dict.Value.GetValueOrDefault(typeof(T)) as T;
}
