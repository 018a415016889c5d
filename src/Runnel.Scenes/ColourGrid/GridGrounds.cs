namespace Runnel.Scenes;

/// <summary>Fits the ground to each new board: a footing of its size, and the meadow of its level.</summary>
internal sealed class GridGrounds : _BaseBehaviour
{
    private const float FOOTING_MARGIN = 0.14f;

    /// <summary>The board size, walls included, beside which plants have their natural size.</summary>
    private const float NATURAL_SIZE = 9.5f;

    /// <summary>The camera sees about this many board widths beyond the board's middle.</summary>
    private const float EXTENT_PER_SIZE = 1.3f;

    /// <summary>The viewport points of the buttons and the level's title, behind which nothing tall grows.</summary>
    private static readonly Vector2[] s_Buttons =
        [new(0.1f, 0.92f), new(0.37f, 0.92f), new(0.63f, 0.92f), new(0.9f, 0.92f), new(0.5f, 0.14f)];

    private readonly Dictionary<Vector2, Mesh> m_Footings = [];
    private BaseComponent?[,]? m_Board;
    private (int Level, Vector2 Size, float Yaw) m_Planted;
    private SceneObject? m_Garden;

    /// <summary>The mode's own background, in which the meadow is planted.</summary>
    public required SceneObject Meadow { get; init; }

    /// <summary>What the cells and walls stand on.</summary>
    public required MeshRenderer Footing { get; init; }

    protected override void OnLateFrame()
    {
        // The level number moves on at a win, while the won board is still in view; so it is read once for each board.
        if (GameKOV.grids != m_Board && GameKOV.listGrids.Count > 0)
        {
            m_Board = GameKOV.grids;
            Vector2 size = new Vector2(GameKOV.colSize - 2, GameKOV.rowSize - 2)
                + new Vector2(2 * (WallModels.THICKNESS + FOOTING_MARGIN));
            Footing.IsEnabled = !Game.IsReskinKOV;
            Footing.Mesh =
                m_Footings.TryGetValue(size, out Mesh? made) ? made : m_Footings[size] = WallModels.Footing(size);
            if (Meadow.IsActiveSelf)
            {
                Plant(PlayerData.GetLevel(), size, GamePlayKOV.transMainCam.EulerAngles.Y);
            }
        }
    }

    private static Rect LawnBehind(Vector2 button, float plantScale)
    {
        Ray sight = GamePlayKOV.mainCamera.ViewportToRay(button);
        Vector3 place = sight.At((WallModels.GROUND_Y - sight.Origin.Y) / sight.Direction.Y);
        return Rect.Around(new Vector2(place.X, place.Z), new Vector2(2 * plantScale));
    }

    private void Plant(int level, Vector2 size, float yaw)
    {
        if (m_Planted == (level, size, yaw))
        {
            return;
        }

        float plantScale = GameKOV.MaxSize / NATURAL_SIZE;
        m_Planted = (level, size, yaw);
        m_Garden?.Destroy();
        m_Garden = Meadow.AddChild(Garden.Build(new GardenPlan
        {
            Seed = level,
            GroundY = WallModels.GROUND_Y,
            Extent = GameKOV.MaxSize * EXTENT_PER_SIZE,
            PlantScale = plantScale,
            ViewYaw = yaw,
            Clearings = [Rect.Around(default, size)],
            Lawns = Array.ConvertAll(s_Buttons, button => LawnBehind(button, plantScale)),
        }));
    }
}
