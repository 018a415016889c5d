namespace Runnel.Engine;

/// <summary>The tree of live objects, and the loading of scenes into it.</summary>
public sealed partial class SceneGraph
{
    private readonly HashSet<SceneObject> m_Kept = [];
    private Func<SceneObject>? m_Build;
    private bool m_IsReloadDue;

    /// <summary>The object under which everything live hangs.</summary>
    public SceneObject Root { get; } = SceneObject.CreateRoot();

    /// <summary>The light that the scene is drawn in.</summary>
    public Lighting Lighting { get; set; } = new();

    /// <summary>The enabled camera that became active last, or null.</summary>
    public Camera? ActiveCamera
    {
        get
        {
            Camera? active = null;
            foreach (Camera camera in m_Cameras)
            {
                active = camera.IsEnabled ? camera : active;
            }

            return active;
        }
    }

    /// <summary>
    /// Replaces the scene, but for the kept objects, with what <paramref name="build"/> makes. The whole of it is in
    /// place before the first creation call runs.
    /// </summary>
    public void Load(Func<SceneObject> build)
    {
        m_Build = build;
        SceneObject scene = build();
        m_Kept.RemoveWhere(kept => kept.IsDestroyed);
        foreach (SceneObject kept in m_Kept)
        {
            kept.SetParent(Root);
        }

        foreach (SceneObject old in Root.Children.Except(m_Kept).ToList())
        {
            old.Destroy();
        }

        Root.AddChild(scene);
    }

    /// <summary>Loads the current scene again at the start of the next frame.</summary>
    public void Reload() => m_IsReloadDue = true;

    /// <summary>Lets an object outlive scene loads.</summary>
    public void KeepAcrossLoads(SceneObject kept) => m_Kept.Add(kept);

    /// <summary>The first component of a type on an active object, or null.</summary>
    public T? Find<T>()
        where T : class => Root.FindInChildren<T>();

    /// <summary>Every component of a type on an active object.</summary>
    public List<T> FindAll<T>()
        where T : class => Root.FindAllInChildren<T>();

    /// <summary>The nearest collider under a screen point, seen through the active camera, or null.</summary>
    public BoxCollider? ColliderAt(Vector2 screenPoint)
    {
        if (ActiveCamera?.ScreenToRay(screenPoint) is not { } ray)
        {
            return null;
        }

        BoxCollider? nearest = null;
        float nearestDistance = float.PositiveInfinity;
        foreach (BoxCollider collider in m_Colliders)
        {
            if (collider.IsEnabled && collider.Intersect(ray) is { } distance && distance < nearestDistance)
            {
                (nearest, nearestDistance) = (collider, distance);
            }
        }

        return nearest;
    }
}
