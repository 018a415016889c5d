using static Runnel.Core.ShapeTypeEnum;

namespace Runnel.Classic;

/// <summary>The tile template of one shape.</summary>
public sealed class GridData
{
    public required ShapeTypeEnum type;

    /// <summary>Its root carries a <see cref="BaseGrid"/>.</summary>
    public required SceneObject prefab;
}

/// <summary>The tile templates.</summary>
public sealed class GridConfig
{
    // By line style.
    private static readonly ShapeTypeEnum[] s_BasinSkins = [End, GeyserStraight, GeyserCorner, GeyserTee];
    private static readonly ShapeTypeEnum[] s_PipeSkins = [End, StraightReskinKOV, CornerReskinKOV, TeeReskinKOV];

    public required List<GridData> listGrid;

    /// <summary>A shape's template, or the straight one's when it has none.</summary>
    public GridData GetGridData(ShapeTypeEnum type) =>
        listGrid.Find(data => data.type == type) ?? listGrid.First(data => data.type == Straight);

    /// <summary>The tile that a colour-grid cell wears in the classic look.</summary>
    public GridData GetGridReskinKOV(int lineStyle, GridType gridType) => gridType switch
    {
        GridType.WALL => GetGridData(WallReskinKOV),
        _ when lineStyle < 0 || lineStyle >= s_PipeSkins.Length => listGrid[0],
        GridType.GRID_SOURCE or GridType.GRID_TARGET => GetGridData(s_BasinSkins[lineStyle]),
        _ => GetGridData(s_PipeSkins[lineStyle]),
    };
}
