using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Runnel.Engine;

/// <summary>Marks a field of a component that a copy leaves as its constructor made it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>
/// Copies a tree of objects. Each component is constructed anew and takes the original's fields:
/// <list type="bullet">
/// <item>a reference to an object or component inside the tree becomes a reference to its copy;</item>
/// <item>arrays and lists are duplicated, with their elements treated in the same way;</item>
/// <item>delegates, routines, tweens, <see cref="NotCopiedAttribute"/> fields and any other <c>readonly</c> field are
/// the component's own, and stay as constructed;</item>
/// <item>everything else is a value or an asset, and is shared.</item>
/// </list>
/// </summary>
internal sealed class ObjectCopier
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> s_CopiedFields = [];

    /// <summary>
    /// Kept between copies. The tables for a whole level are large objects, and discarded ones would keep every level
    /// that they list alive until the next full collection.
    /// </summary>
    private static ObjectCopier? s_Idle;

    private readonly Dictionary<object, object> m_Twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Twin)> m_Components = [];

    public static SceneObject Copy(SceneObject original, SceneObject? without)
    {
        ObjectCopier copier = Interlocked.Exchange(ref s_Idle, null) ?? new ObjectCopier();
        SceneObject copy = copier.CopyTree(original, without);
        foreach (var (component, twin) in copier.m_Components)
        {
            foreach (FieldInfo field in s_CopiedFields.GetOrAdd(component.GetType(), ListCopiedFields))
            {
                field.SetValue(twin, copier.Translate(field.GetValue(component)));
            }
        }

        foreach (var (_, twin) in copier.m_Components)
        {
            twin.OnCopied();
        }

        copier.m_Twins.Clear();
        copier.m_Components.Clear();
        s_Idle = copier;
        return copy;
    }

    private static FieldInfo[] ListCopiedFields(Type type)
    {
        const BindingFlags OWN_FIELDS =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return type == typeof(Component)
            ? []
            : [.. type.GetFields(OWN_FIELDS).Where(IsCopied), .. ListCopiedFields(type.BaseType!)];
    }

    private static bool IsCopied(FieldInfo field)
    {
        Type type = field.FieldType;
        if (field.IsDefined(typeof(NotCopiedAttribute)) || IsRunningState(type.GetElementType() ?? type))
        {
            return false;
        }

        // An init-only property is scene data, although the field behind it is readonly.
        bool isSceneData = field.Name.StartsWith('<') && field.DeclaringType!.GetProperty(
            field.Name[1..field.Name.IndexOf('>')])?.CanWrite == true;
        return !field.IsInitOnly || isSceneData || type.IsAssignableTo(typeof(IList));
    }

    private static bool IsRunningState(Type type) =>
        type.IsAssignableTo(typeof(Delegate)) || type.IsAssignableTo(typeof(Tween)) || type == typeof(Routine);

    private SceneObject CopyTree(SceneObject original, SceneObject? without)
    {
        var copy = new SceneObject(original.Name)
        {
            Layer = original.Layer,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        m_Twins[original] = copy.SetActive(original.IsActiveSelf);
        for (int i = 0; i < original.Components.Count; i++)
        {
            Component component = original.Components[i];
            Component twin = copy.Add((Component)Activator.CreateInstance(component.GetType())!);
            m_Twins[component] = twin;
            m_Components.Add((component, twin));
        }

        for (int i = 0; i < original.Children.Count; i++)
        {
            if (original.Children[i] != without)
            {
                copy.AddChild(CopyTree(original.Children[i], without));
            }
        }

        return copy;
    }

    private object? Translate(object? value)
    {
        switch (value)
        {
            case null or ValueType:
                return value;
            case SceneObject or Component:
                return m_Twins.GetValueOrDefault(value, value);
            case Array array:
                var duplicate = (Array)array.Clone();
                if (duplicate is object?[] references)
                {
                    for (int i = 0; i < references.Length; i++)
                    {
                        references[i] = Translate(references[i]);
                    }
                }

                return duplicate;
            case IList list when list.GetType().IsGenericType
                && list.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var items = (IList)Activator.CreateInstance(list.GetType())!;
                for (int i = 0; i < list.Count; i++)
                {
                    items.Add(Translate(list[i]));
                }

                return items;
            default:
                return value;
        }
    }
}
