namespace Runnel.Core;

/// <summary>Pooled copies of templates.</summary>
public static class PrefabHelper
{
    /// <summary>Makes copies of a template in advance.</summary>
    public static void SetUpPrefab(SceneObject? prefab, int initNumber = 0)
    {
        if (prefab is null)
        {
            Log.Info("prefab is null");
            return;
        }

        TemplatePool.Prepare(prefab, initNumber);
    }

    public static SceneObject Clone(SceneObject prefab, SceneObject? parent = null) =>
        TemplatePool.Spawn(prefab, parent ?? Scene.Root);

    public static T Clone<T>(SceneObject prefab, SceneObject? parent = null)
        where T : class => Clone(prefab, parent).Get<T>();

    /// <summary>A copy at the template's place in the world.</summary>
    public static SceneObject CloneTransform(SceneObject prefab, SceneObject? parent = null)
    {
        SceneObject copy = Clone(prefab, parent);
        (copy.Position, copy.Rotation) = (prefab.Position, prefab.Rotation);
        return copy;
    }

    /// <summary>A copy of a piece of interface beside its template, in the same place and size.</summary>
    public static SceneObject CloneRectTransform(SceneObject prefab)
    {
        SceneObject copy = CloneTransform(prefab, prefab.Parent);
        copy.LocalScale = prefab.LocalScale;
        copy.Find<Graphic>()?.Size = prefab.Get<Graphic>().Size;
        return copy;
    }

    /// <summary>A copy that shows the template's sprite.</summary>
    public static SpriteRenderer CloneRenderer(SpriteRenderer prefab)
    {
        SpriteRenderer copy = Clone<SpriteRenderer>(prefab.Owner);
        copy.Sprite = prefab.Sprite;
        return copy;
    }

    /// <summary>Gives a copy back to its template's pool.</summary>
    public static void Destroy(SceneObject obj) => TemplatePool.Recycle(obj);
}
