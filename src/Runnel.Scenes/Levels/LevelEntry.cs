namespace Runnel.Scenes;

/// <summary>One classic level as the level file holds it.</summary>
public sealed class LevelEntry
{
    /// <summary>The yaw under which the screen shows a level as it is drawn, with the water running down.</summary>
    public const float USUAL_YAW = 90;

    private const string GAP = "   ";

    public required string name;
    public required GameModesEnum mode;

    /// <summary>The base of the move limit.</summary>
    public required int steps;

    /// <summary>Half tiles by which the board is moved towards its first row, away from the buttons.</summary>
    public required int lift;

    /// <summary>The board's yaw under each rotate version.</summary>
    public required List<float> yaws;

    /// <summary>The rows of the level as it starts, each with the same row of its solution beside it.</summary>
    public required List<string> board;

    /// <summary>The rows of two boards side by side, as <see cref="board"/> holds them.</summary>
    public static List<string> Draw(PipeBoard start, PipeBoard solved) =>
        [.. start.Draw().Zip(solved.Draw(), (left, right) => left + GAP + right)];

    /// <summary>The yaw that a rotate row gives its board.</summary>
    public static float YawOf(LevelRotateConfig row) => row.isRotate ? row.rotation.Y : USUAL_YAW;

    /// <summary>Reads the drawing.</summary>
    /// <exception cref="FormatException">It is not a level beside its solution.</exception>
    public (PipeBoard Start, PipeBoard Solved) Parse()
    {
        List<string[]> rows = board.ConvertAll(row => (row ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries));
        if (rows.Exists(row => row.Length != 2 || row[0].Length != row[1].Length))
        {
            throw new FormatException("each row holds the level and, after a space, its solution");
        }

        var start = PipeBoard.Parse(rows.ConvertAll(row => row[0]));
        var solved = PipeBoard.Parse(rows.ConvertAll(row => row[1]));
        for (int cell = 0; cell < start.Width * start.Height; cell++)
        {
            int taps = start[cell].Openings.TapsTo(solved[cell].Openings);
            if (start[cell].Kind != solved[cell].Kind || taps < 0 || (taps > 0 && start[cell].Kind != PipeKind.Free))
            {
                throw new FormatException($"no taps turn '{start[cell].Glyph}' into '{solved[cell].Glyph}'");
            }
        }

        return (start, solved);
    }

    /// <summary>The game's entry for the level, and its solution asset.</summary>
    /// <exception cref="FormatException">The entry does not describe a level.</exception>
    public (LevelConfig Config, LevelScriptableObject Solution) Build()
    {
        if (yaws.Count == 0 || steps < 1 || lift < 0)
        {
            throw new FormatException("needs at least one yaw, at least one step and a lift of 0 or more");
        }

        var (start, solved) = Parse();
        List<int> taps = solved.Flood().ConvertAll(TapsAt);
        var config = new LevelConfig
        {
            // Counted back from the solution, so that a straight pipe is never half a turn further from it than it
            // looks: that would cost two more taps whenever it is made one-way.
            levelData = Asset(solved, cell => solved[cell].Turns - TapsAt(cell)),
            listRotateConfig = yaws.ConvertAll(yaw =>
                new LevelRotateConfig { rotation = new Vector3(0, yaw, 0), isRotate = yaw != USUAL_YAW }),
            minMove = taps.Sum(),
            gridSolutionCount = taps.Count,
            gridMoveCount = taps.Count(count => count > 0),
        };
        return (config, Asset(solved, cell => solved[cell].Turns));

        int TapsAt(int cell) => start[cell].Openings.TapsTo(solved[cell].Openings);
    }

    private LevelScriptableObject Asset(PipeBoard drawing, Func<int, int> turnsAt) => new()
    {
        name = name,
        Cols = drawing.Height + lift,
        Rows = drawing.Width,
        LevelFeatures = new LevelFeatures { GameMode = mode, StepsNum = steps },
        LevelGrid =
        [
            .. drawing.Tiles.Select(cell => new ScriptableObjStruct(
                new Vector3(cell / drawing.Width, 0, cell % drawing.Width),
                new Vector3(0, 90 * (turnsAt(cell) & 3), 0),
                drawing[cell].Shape,
                drawing[cell].IsFinish ? LinkTypeEnum.Out
                : drawing[cell].IsEnd ? LinkTypeEnum.In
                : LinkTypeEnum.Regular)),
        ],
    };
}
