namespace Runnel.Tools;

using static _BaseBehaviour;

/// <summary>
/// Decides whether the board is won by a flood of its own, from nothing but the pose of each tile or cell: its shape,
/// its place and its turn. It shares no code with the game's flood, so that a fault in the game's rule shows as a
/// disagreement.
/// </summary>
public static class Judge
{
    private const int TOP = 0;
    private const int RIGHT = 1;
    private const int BOTTOM = 2;
    private const int LEFT = 3;

    /// <summary>The quarter turns from the top, clockwise, as steps of (column, row) on a colour grid.</summary>
    private static readonly (int Col, int Row)[] s_GridSteps = [(0, -1), (1, 0), (0, 1), (-1, 0)];

    /// <summary>The same sides of a classic tile in its own space, where the top is +z.</summary>
    private static readonly Vector3[] s_TileSides = [Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitX];

    /// <summary>
    /// Whether the level is built and no intro moves it, so that its pose can be read, as it stands or as the turns
    /// under way will leave it.
    /// </summary>
    public static bool IsInPlay => GamePlayMain.isLevelKOV
        ? GameKOV is { GameState: GameState.Playing or GameState.GameOver }
        : GamePlay.curLevelObj is { } level && GamePlay.isCreateSolutionDone && !Game.isDoingIntro
            && level.listGrid.TrueForAll(static tile => !tile.isDoingIntro);

    /// <summary>Whether the level is in play and nothing on it turns.</summary>
    public static bool IsAtRest => IsInPlay && (GamePlayMain.isLevelKOV
        ? GameKOV.listGrids.TrueForAll(static cell => !cell.m_IsRotating)
        : GamePlay.curLevelObj!.listGrid.TrueForAll(static tile => !tile.isRotating));

    /// <summary>Whether the board is won as it stands, or as the turns under way will leave it.</summary>
    public static bool IsBoardWon =>
        GamePlayMain.isLevelKOV ? IsGridWon() : GamePlay.curLevelObj is { } level && IsLevelWon(level);

    /// <summary>
    /// A classic level is won when the water from the sources reaches the finish and no wet tile but the finish has an
    /// open end that meets no wet one: the source's end that points away from the board takes the water in, and a
    /// one-way tile takes water only at its inlet. A tile that turns is judged as its turn will leave it.
    /// </summary>
    public static bool IsLevelWon(LevelObject level)
    {
        Dictionary<(int, int), BaseGrid> tiles = [];
        Dictionary<BaseGrid, List<(int X, int Z)>> ends = [];
        SceneObject board = level.Owner;
        Vector3 origin = board.ToLocal(level.listGrid.FirstOrDefault()?.Owner.Position ?? default);
        foreach (BaseGrid tile in level.listGrid)
        {
            tiles.TryAdd(Place(tile), tile);
            ends.TryAdd(tile, [.. Openings(tile.OriginLine).Select(side => Towards(tile, s_TileSides[side]))]);
        }

        var wet = new HashSet<BaseGrid>();
        var flowing = new Queue<BaseGrid>();
        foreach (BaseGrid source in level.listGrid.Where(static tile => tile.isSource))
        {
            wet.Add(source);
            flowing.Enqueue(source);
        }

        while (flowing.TryDequeue(out BaseGrid? tile))
        {
            foreach ((int X, int Z) end in ends[tile])
            {
                if (Across(tile, end) is { } next
                    && (next.connectorIn is null || Inlet(next, next.connectorIn) == (-end.X, -end.Z))
                    && wet.Add(next))
                {
                    flowing.Enqueue(next);
                }
            }
        }

        // Water that runs against the outlet of a one-way tile spills there as it does at an open end.
        return wet.Any(static tile => tile.isFinish) && wet.All(tile => tile.isFinish || !ends[tile].Exists(end =>
            Across(tile, end) is not { } next ? !tile.isSource || end != Intake(tile) : !wet.Contains(next)));

        // The tile that an end meets with an end of its own.
        BaseGrid? Across(BaseGrid tile, (int X, int Z) end)
        {
            (int x, int z) = Place(tile);
            return tiles.TryGetValue((x + end.X, z + end.Z), out BaseGrid? next)
                && ends[next].Contains((-end.X, -end.Z)) ? next : null;
        }

        // Tiles stand one unit apart on the board, which may be turned, with its middle between them or on one.
        (int X, int Z) Place(BaseGrid tile)
        {
            Vector3 place = board.ToLocal(tile.Owner.Position) - origin;
            return ((int)MathF.Round(place.X), (int)MathF.Round(place.Z));
        }

        // The side of the board to which a point of a tile's own space lies from its middle, as the tile is turned or
        // will be once its turn ends.
        (int X, int Z) Towards(BaseGrid tile, Vector3 point)
        {
            Vector3 middle = tile.Owner.Position;
            Vector3 along = tile.isRotating
                ? Vector3.Transform(point, Euler.ToRotation(tile.TurnEnd))
                : tile.Owner.ToWorld(point) - middle;
            return Step(board.ToLocal(middle + along) - board.ToLocal(middle));
        }

        (int X, int Z) Inlet(BaseGrid tile, ModuleConnector inlet) =>
            Towards(tile, tile.Owner.ToLocal(inlet.Owner.Position));

        // The end that lies farthest from the board's middle.
        (int X, int Z) Intake(BaseGrid source) => ends[source].MaxBy(end =>
            (board.ToLocal(source.Owner.Position) + (new Vector3(end.X, 0, end.Z) / 2)).Length());
    }

    /// <summary>Whether a colour grid as it stands is won.</summary>
    public static bool IsGridWon() => IsGridWon(GameKOV.listGrids, GameKOV.rowSize, GameKOV.colSize,
        GameKOV.IsHaveOneWayBlock);

    /// <summary>
    /// A colour grid is won when every plot holds water whose colours mix to its own. Each fountain's colour spreads
    /// through the open sides that meet, never out of a plot, into a one-way cell only at its inlet, and from a wall
    /// with a pipe also to the wall at the other end of its row or column. A cell that turns is judged as its turn will
    /// leave it.
    /// </summary>
    public static bool IsGridWon(IReadOnlyList<BaseComponent> cells, int rows, int cols, bool isOneWayOn)
    {
        Dictionary<(int, int), BaseComponent> at = [];
        Dictionary<BaseComponent, List<int>> colours = [];
        foreach (BaseComponent cell in cells)
        {
            at.TryAdd((cell.Row, cell.Col), cell);
            colours.TryAdd(cell, []);
        }

        foreach (BaseComponent source in cells.Where(IsSource).OrderBy(cell => cell.Row).ThenBy(cell => cell.Col))
        {
            var flowing = new Queue<BaseComponent>([source]);
            while (flowing.TryDequeue(out BaseComponent? cell))
            {
                if (cell.GridType == GridType.GRID_TARGET)
                {
                    continue;
                }

                foreach (int side in Sides(cell))
                {
                    (int col, int row) = s_GridSteps[side];
                    int entry = (side + 2) % 4;
                    if (at.GetValueOrDefault((cell.Row + row, cell.Col + col)) is { } next
                        && Sides(next).Contains(entry)
                        && (!isOneWayOn || !next.IsOneWayBlock || Inlet(next) == entry))
                    {
                        Pour(next);
                    }
                }

                if (cell is WallComponent)
                {
                    int row = cell.Row == 0 ? rows - 1 : cell.Row == rows - 1 ? 0 : cell.Row;
                    int col = cell.Col == 0 ? cols - 1 : cell.Col == cols - 1 ? 0 : cell.Col;
                    if (at.GetValueOrDefault((row, col)) is { } across)
                    {
                        Pour(across);
                    }
                }

                void Pour(BaseComponent next)
                {
                    if (!IsSource(next) && !colours[next].Contains(source.TrueColor))
                    {
                        colours[next].Add(source.TrueColor);
                        flowing.Enqueue(next);
                    }
                }
            }
        }

        return cells.Where(static cell => cell.GridType == GridType.GRID_TARGET)
            .All(plot => colours[plot].Count > 0 && Mix(colours[plot]) == plot.TrueColor);

        // The open sides of a cell at its turn, which a turn under way sets as it starts; a wall's pipe runs across its
        // border.
        IEnumerable<int> Sides(BaseComponent cell) => cell is WallComponent wall
            ? !wall.IsHavePipe ? []
                : wall.Row == 0 || wall.Row == rows - 1 ? [TOP, BOTTOM] : [LEFT, RIGHT]
            : Openings(cell.DefaultLine).Select(side => (side + cell.m_CurrentRot) % 4);
    }

    /// <summary>
    /// The side by which a one-way cell takes water at its turn: the side by which the solution enters it, turned as
    /// far as the cell now stands from the solution. Worked out here from the pose, and not taken from the inlet that
    /// the game keeps, so that a fault in how the game turns its inlet shows as a disagreement; a cell that the game
    /// never gave a side takes no water.
    /// </summary>
    private static int Inlet(BaseComponent cell) => cell.m_InlineOrigin == StartPoint.CENTER
        ? -1
        : ((int)cell.m_InlineOrigin + cell.m_CurrentRot - cell.TrueRot + 4) % 4;

    /// <summary>
    /// The colour that some colours of water make together: red 1, yellow 2 and blue 3 make orange 4, green 5 and
    /// purple 6 in pairs and white 7 all three; 0 is the level's one colour, and stands for any pair that does not mix.
    /// </summary>
    public static int Mix(IReadOnlyList<int> colours) => colours.Count switch
    {
        2 => MixTwo(colours),
        3 when colours.Contains(1) && colours.Contains(2) && colours.Contains(3) => 7,
        3 => MixTwo(colours),
        _ => colours[0],
    };

    private static int MixTwo(IReadOnlyList<int> colours) =>
        colours.Contains(1) && colours.Contains(2) ? 4
        : colours.Contains(2) && colours.Contains(3) ? 5
        : colours.Contains(1) && colours.Contains(3) ? 6
        : 0;

    private static bool IsSource(BaseComponent cell) => cell.GridType == GridType.GRID_SOURCE;

    /// <summary>The open sides of a 3 x 3 pattern with the top in row 0 and the left in column 0.</summary>
    private static IEnumerable<int> Openings(int[,] pattern)
    {
        (int Row, int Col)[] middles = [(0, 1), (1, 2), (2, 1), (1, 0)];
        return Enumerable.Range(0, 4).Where(side => pattern[middles[side].Row, middles[side].Col] == 1);
    }

    private static (int X, int Z) Step(Vector3 along) => Math.Abs(along.X) > Math.Abs(along.Z)
        ? (Math.Sign(along.X), 0)
        : (0, Math.Sign(along.Z));
}
