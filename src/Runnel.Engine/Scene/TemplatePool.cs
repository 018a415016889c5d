using System.Runtime.CompilerServices;

namespace Runnel.Engine;

/// <summary>Hands out copies of templates and takes them back for reuse. A copy comes back as it was left.</summary>
public static class TemplatePool
{
    // Weak, so that the spares of a template that nobody holds any more go with it.
    private static readonly ConditionalWeakTable<SceneObject, Stack<SceneObject>> s_SparesOfTemplate = [];
    private static readonly ConditionalWeakTable<SceneObject, Stack<SceneObject>> s_HomeOfCopy = [];

    /// <summary>Makes copies in advance until the template has that many to spare.</summary>
    public static void Prepare(SceneObject template, int count)
    {
        Stack<SceneObject> spares = s_SparesOfTemplate.GetOrCreateValue(template);
        while (spares.Count < count)
        {
            spares.Push(template.Copy(null));
        }
    }

    /// <summary>A switched-on copy of a template under a parent.</summary>
    public static SceneObject Spawn(SceneObject template, SceneObject parent)
    {
        Prepare(template, 1);
        Stack<SceneObject> spares = s_SparesOfTemplate.GetOrCreateValue(template);
        SceneObject copy = spares.Pop();
        s_HomeOfCopy.AddOrUpdate(copy, spares);
        return parent.AddChild(copy).SetActive(true);
    }

    /// <summary>Takes a spawned copy out of the scene and keeps it. Does nothing to one that is back already.</summary>
    public static void Recycle(SceneObject copy)
    {
        if (copy is { IsDestroyed: false, Parent: not null } && s_HomeOfCopy.TryGetValue(copy, out var spares))
        {
            copy.SetActive(false).SetParent(null);
            spares.Push(copy);
        }
    }
}
