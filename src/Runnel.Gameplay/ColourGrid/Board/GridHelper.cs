namespace Runnel.ColourGrid;

/// <summary>Three small rules of the board: the checkerboard, the way through the wall, and how colours mix.</summary>
public static class GridHelper
{
    public const int RED = 1;
    public const int YELLOW = 2;
    public const int BLUE = 3;
    public const int ORANGE = 4;
    public const int GREEN = 5;
    public const int PURPLE = 6;
    public const int WHITE = 7;

    public static Material GetTerrainType(int row, int col, List<Material> listTerrainType) =>
        listTerrainType[(row + col) % 2];

    /// <summary>The wall at the other end of a wall's row or column, if water of this colour may enter it.</summary>
    public static BaseComponent? GetOppositeWall(int row, int col, int color, GameKOV game)
    {
        return game.GetGrid(Across(row, game.rowSize - 1), Across(col, game.colSize - 1), color);

        static int Across(int index, int last) => index == last ? 0 : index == 0 ? last : index;
    }

    /// <summary>The colour that one or more colours make together; 0, the level's own, when they do not mix.</summary>
    public static int GetColorIndex(List<int> listWaterColor) => listWaterColor.Count switch
    {
        3 when listWaterColor.Contains(RED) && listWaterColor.Contains(YELLOW)
            && listWaterColor.Contains(BLUE) => WHITE,
        2 or 3 => GetMix2Colors(listWaterColor),
        _ => listWaterColor[0],
    };

    private static int GetMix2Colors(List<int> colors) =>
        (colors.Contains(RED), colors.Contains(YELLOW), colors.Contains(BLUE)) switch
        {
            (true, true, _) => ORANGE,
            (_, true, true) => GREEN,
            (true, _, true) => PURPLE,
            _ => 0,
        };
}
