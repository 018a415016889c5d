namespace Runnel.Classic;

/// <summary>The spring on a tile that skins a colour-grid source.</summary>
public sealed class GridSource : _BaseBehaviour
{
    public required MeshRenderer water;

    public void SetActive(bool isActive) => Owner.SetActive(isActive);

    public void SetWaterMat(Material material) => water.Material = material;
}
