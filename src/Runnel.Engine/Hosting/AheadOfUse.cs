using System.Reflection;
using System.Reflection.Emit;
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

    /// <summary>The tables of the tokens that may name a generic method or a method of a generic type.</summary>
    private const int METHOD_SPEC = 0x2B, MEMBER_REF = 0x0A;

    /// <summary>
    /// How far instances that name further instances are followed: further than the game's own code goes, and not
    /// for ever where generic code calls itself with ever longer type arguments.
    /// </summary>
    private const int NAMED_DEPTH = 4;

    /// <summary>The instructions of method bodies, by the byte that follows 0xFE for the two-byte ones.</summary>
    private static readonly OpCode?[] s_OneByte = new OpCode?[0x100], s_TwoByte = new OpCode?[0x100];

    static AheadOfUse()
    {
        foreach (FieldInfo field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            (code.Size == 1 ? s_OneByte : s_TwoByte)[code.Value & 0xFF] = code;
        }
    }

    /// <summary>
    /// Starts compiling the game's own code: that of the host which runs the frames, of the scene's assembly, and of
    /// every assembly of the same product that either builds on, as the game itself consists of those.
    /// </summary>
    public static Task CompileTheGame(Assembly scene)
    {
        Assembly[] roots = [App.HostType.Assembly, scene];
        string? product = scene.GetCustomAttribute<AssemblyProductAttribute>()?.Product;
        return Compile(Walk(roots, assembly => assembly.GetReferencedAssemblies().Select(Assembly.Load)
                .Where(used => used.GetCustomAttribute<AssemblyProductAttribute>()?.Product == product))
            .SelectMany(assembly => assembly.GetTypes()).Where(type => !type.IsNested));
    }

    /// <summary>Starts compiling the methods of the types, with those of the types nested in them, each once.</summary>
    /// <remarks>
    /// A generic method, or a method of a generic type, has no code until it is called with its type arguments. Where
    /// the code compiled names those arguments, as <c>Pick&lt;int&gt;()</c> or <c>new Box&lt;Vector3&gt;()</c> does,
    /// that instance is compiled too, and so on through the instances that it names in turn, as long as the generic
    /// code is in the assemblies of the types; the rest is left to its first call. Nobody waits for the task as the
    /// game plays, so a failure that ends it is logged, to the log of the run that started it.
    /// </remarks>
    public static Task Compile(IEnumerable<Type> types)
    {
        Logger log = Log;
        return Task.Run(() =>
        {
            try
            {
                Type[] given = [.. types.SelectMany(WithNested).Distinct()];
                HashSet<Module> modules = [.. given.Select(type => type.Module)];
                HashSet<MethodBase> compiled = [];
                Queue<(MethodBase Method, int Depth)> waiting = new(given.SelectMany(Methods).Select(m => (m, 0)));
                while (waiting.TryDequeue(out (MethodBase Method, int Depth) next))
                {
                    if (compiled.Add(next.Method))
                    {
                        Prepare(next.Method);
                        foreach (MethodBase named in next.Depth < NAMED_DEPTH ? Named(next.Method, modules) : [])
                        {
                            waiting.Enqueue((named, next.Depth + 1));
                        }
                    }
                }
            }
            catch (Exception error)
            {
                log.Exception(error);
                throw;
            }
        });
    }

    private static void Prepare(MethodBase method)
    {
        Type[] arguments = [.. method.DeclaringType!.GetGenericArguments(), .. GenericArguments(method)];
        RuntimeHelpers.PrepareMethod(
            method.MethodHandle, arguments.Length == 0 ? null : [.. arguments.Select(type => type.TypeHandle)]);
    }

    /// <summary>The items, and what each leads to, each once, in the order in which they are first met.</summary>
    private static IEnumerable<T> Walk<T>(IEnumerable<T> start, Func<T, IEnumerable<T>> next)
    {
        HashSet<T> seen = [];
        Queue<T> waiting = new(start);
        while (waiting.TryDequeue(out T? item))
        {
            if (seen.Add(item))
            {
                yield return item;
                foreach (T more in next(item))
                {
                    waiting.Enqueue(more);
                }
            }
        }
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
        // once its type's interface map has been looked up; otherwise its first call compiles it again. An interface
        // has no map of its own.
        foreach (Type contract in type.IsInterface ? [] : type.GetInterfaces())
        {
            type.GetInterfaceMap(contract);
        }

        return type.GetMethods(DECLARED).Cast<MethodBase>().Concat(type.GetConstructors(DECLARED))
            .Where(method => method.GetMethodBody() is not null && !method.ContainsGenericParameters);
    }

    private static Type[] GenericArguments(MethodBase method) =>
        method.IsGenericMethod ? method.GetGenericArguments() : [];

    /// <summary>
    /// The instances of generic code in the modules that a method's body calls or refers to with all their type
    /// arguments: a generic method's instance itself, and for a generic type's, every method of that instance, since
    /// its overrides are called through its base.
    /// </summary>
    private static IEnumerable<MethodBase> Named(MethodBase method, HashSet<Module> modules)
    {
        byte[] body = method.GetMethodBody()!.GetILAsByteArray()!;
        Type[] typeArguments = method.DeclaringType!.GetGenericArguments();
        Type[] methodArguments = GenericArguments(method);
        for (int at = 0; at < body.Length;)
        {
            OpCode code = (body[at] == 0xFE ? s_TwoByte[body[++at]] : s_OneByte[body[at]])
                ?? throw new BadImageFormatException($"No instruction 0x{body[at]:X2} in {method.DeclaringType}");
            at++;
            if (code.OperandType == OperandType.InlineMethod && BitConverter.ToInt32(body, at) is var token
                && token >>> 24 is METHOD_SPEC or MEMBER_REF
                && method.Module.ResolveMethod(token, typeArguments, methodArguments) is { } named
                && modules.Contains(named.Module) && !named.ContainsGenericParameters)
            {
                if (named.DeclaringType!.IsConstructedGenericType)
                {
                    foreach (MethodBase member in Methods(named.DeclaringType))
                    {
                        yield return member;
                    }
                }
                else if (named.IsGenericMethod && !named.IsAbstract)
                {
                    yield return named;
                }
            }

            at += OperandSize(code.OperandType, body, at);
        }
    }

    private static int OperandSize(OperandType operand, byte[] body, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(body, at)),
        _ => 4,
    };
}
