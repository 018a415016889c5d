namespace Runnel.Scenes;

/// <summary>Marks a background of the colour grid, and says what kind of garden grows in it.</summary>
internal sealed class GridSetting : Component
{
    /// <summary>The height of the lawn.</summary>
    public required float GroundY { get; init; }

    /// <summary>How far beyond the outer cells the garden begins.</summary>
    public required float Margin { get; init; }

    /// <summary>Makes what lies under cells that cover so much ground, where the board brings no footing.</summary>
    public Func<Vector2, Mesh>? Court { get; init; }

    public bool HasPath { get; init; }
}

/// <summary>Fits the ground to each new board: a footing of its shape, and the garden of its level.</summary>
internal sealed class GridGrounds : _BaseBehaviour
{
    /// <summary>The board size, walls included, beside which plants have their natural size.</summary>
    private const float NATURAL_SIZE = 9.2f;

    /// <summary>The camera sees about this many board widths beyond the board's middle.</summary>
    private const float EXTENT_PER_SIZE = 1.3f;

    private BaseComponent?[,]? m_Board;
    private SceneObject? m_Grounds;

    protected override void OnLateFrame()
    {
        // The level number moves on at a win, while the won board is still in view; so it is read once for each board.
        if (GameKOV.grids == m_Board || GameKOV.listGrids.Count == 0)
        {
            return;
        }

        m_Board = GameKOV.grids;
        m_Grounds?.Destroy();
        m_Grounds = Owner.AddChild("Grounds");
        var size = new Vector2(GameKOV.colSize - 2, GameKOV.rowSize - 2);
        List<Rect> beds = Beds(size);
        if (!Game.IsReskinKOV)
        {
            m_Grounds.AddModel("Footing", WallModels.Footing(size, beds)).OwnMesh();
        }

        if (GamePlayKOV.curBackground is null)
        {
            Plant(
                m_Grounds,
                (GamePlayKOV.curBackgroundReskin ?? GamePlayKOV.mainBackground).Get<GridSetting>(),
                size,
                beds);
        }
    }

    /// <summary>
    /// The ground that the cells cover, row by row. A merged level leaves a quarter of the board bare.
    /// </summary>
    private static List<Rect> Beds(Vector2 size) =>
    [
        .. GameKOV.listGrids.Where(cell => cell.GridType != GridType.WALL).GroupBy(cell => cell.Row).Select(row =>
            new Rect(row.First().Col - 1 - (size.X / 2), (size.Y / 2) - row.Key, row.Count(), 1)),
    ];

    private static void Plant(SceneObject grounds, GridSetting setting, Vector2 size, List<Rect> beds)
    {
        Vector2 outline = size + new Vector2(2 * setting.Margin);
        if (setting.Court is not null)
        {
            grounds.AddModel("Court", setting.Court(size), localPosition: Vector3.UnitY * setting.GroundY).OwnMesh();
        }

        grounds.AddChild(Garden.Build(new GardenPlan
        {
            Seed = PlayerData.GetLevel(),
            GroundY = setting.GroundY,
            Extent = GameKOV.MaxSize * EXTENT_PER_SIZE,
            PlantScale = GameKOV.MaxSize / NATURAL_SIZE,
            IsCameraStill = true,
            HasPath = setting.HasPath && beds.TrueForAll(bed => bed.Width == size.X),
            Clearings = setting.Court is null
                ? [.. beds, .. WallModels.Frame(size, setting.Margin)]
                : [Rect.Around(default, outline)],
        })).Get<Garden>().Plant();
    }
}
