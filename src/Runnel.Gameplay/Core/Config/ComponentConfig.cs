/*
 * Holds one template per kind of cell; each is required, so an object initializer that omits one
 * does not compile.
 */
namespace Runnel.Core;

/// <summary>The templates of the colour grid's cells.</summary>
public sealed class ComponentConfig
{
    public required SceneObject sourceObj;
    public required SceneObject targetObj;
    public required SceneObject wallObj;
    public required SceneObject straightObj;
    public required SceneObject crossObj;
    public required SceneObject curveObj;
    public required SceneObject noneObj;
}
