namespace Runnel.Core;

/// <summary>Holds the controllers that outlive scene loads. The bus walks them before its own.</summary>
public sealed class StaticObjectsContainer : Component
{
    public required SceneObject staticControllersParent;
}
