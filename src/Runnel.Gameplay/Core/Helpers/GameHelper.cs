namespace Runnel.Core;

/// <summary>Quarter turns of tiles.</summary>
public static class GameHelper
{
    /// <summary>The quarter turns that a tile with these angles stands at.</summary>
    public static int GetRotateTime(Vector3 rotate) => (int)MathF.Round(rotate.Y / 90);

    public static int[,] RotateMatrixClockwise(int[,] matrix) => MathHelper.RotateMatrix(matrix, matrix.GetLength(0));

    /// <summary>Counts the fewest taps that would bring a level to its solved copy.</summary>
    public static LevelConfig GetLevelConfig(LevelObject level, LevelObject solution)
    {
        List<int> taps = solution.listGridHaveWater.ConvertAll(solved =>
        {
            BaseGrid played = level.GetGrid(solved)!;
            int turns = (GetRotateTime(solved.Owner.EulerAngles - played.Owner.EulerAngles) + 4) % 4;
            return played.shapeType == ShapeTypeEnum.Straight ? turns % 2 : turns;
        });
        return new LevelConfig
        {
            listRotateConfig = GamePlay.curLevelConfig!.listRotateConfig,
            levelData = GamePlay.curLevelConfig.levelData,
            minMove = taps.Sum(),
            gridMoveCount = taps.Count(count => count > 0),
            gridSolutionCount = taps.Count,
        };
    }

    private static GamePlayGroup GamePlay => Pool.Get<GamePlayGroup>();
}
