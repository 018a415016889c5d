using System.Reflection;
using System.Runtime.CompilerServices;

namespace Runnel.Engine;

/// <summary>
/// Compiles code on a worker thread before the game first runs it. A method that was not compiled ahead of time is
/// compiled, fully, at its first call, so code that a level change is the first to run would otherwise be compiled in
/// that change's frames.
/// </summary>
public static class AheadOfUse
{
    private const BindingFlags DECLARED = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Starts compiling the methods of the types, with those of the types nested in them, each once.</summary>
    /// <remarks>
    /// A generic method, or a method of a generic type, has no code until it is called with its type arguments, and
    /// is left to its first call. Nobody waits for the task as the game plays, so a failure that ends it is logged, to
    /// the log of the run that started it.
    /// </remarks>
    public static Task Compile(IEnumerable<Type> types)
    {
        Logger log = Log;
        return Task.Run(() =>
        {
            try
            {
                foreach (MethodBase method in types.SelectMany(WithNested).Distinct().SelectMany(Methods))
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
            }
            catch (Exception error)
            {
                log.Exception(error);
                throw;
            }
        });
    }

    private static IEnumerable<Type> WithNested(Type type) =>
        type.GetNestedTypes(DECLARED).SelectMany(WithNested).Prepend(type);

    private static IEnumerable<MethodBase> Methods(Type type)
    {
        if (type.ContainsGenericParameters)
        {
            return [];
        }

        // A method that implements an interface's explicitly, as an iterator's do, keeps the code compiled ahead only
        // once its type's interface map has been looked up; otherwise its first call compiles it again.
        foreach (Type contract in type.GetInterfaces())
        {
            type.GetInterfaceMap(contract);
        }

        return type.GetMethods(DECLARED).Cast<MethodBase>().Concat(type.GetConstructors(DECLARED))
            .Where(method => method.GetMethodBody() is not null && !method.ContainsGenericParameters);
    }
}
