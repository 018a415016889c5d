namespace Runnel.Classic.Generator;

/// <summary>A generated level: its solved and its scrambled cells, with the source and the finish.</summary>
/// <param name="MinMove">The taps that undo the scramble.</param>
public sealed record RandomLevel(List<ScriptableObjStruct> Solution, List<ScriptableObjStruct> Scrambled, int MinMove)
{
    private const int RENEWED_SEEDS = 1000;
    private const int SECOND_PATH_SEED_OFFSET = 1000;

    /// <summary>Fills a layout for a level number. With no usable path it logs an error and gives null.</summary>
    public static RandomLevel? Make(
        GridGraph graphA, GridGraph graphB, LevelScriptableObject layout, AutoLevelDesign design, int level)
    {
        int seed = design.isRenewLevel ? Rng.Range(0, RENEWED_SEEDS) : level;
        Prepare(graphA, seed);
        graphA.MakeRandomPath();
        if (!graphA.HasUsablePath)
        {
            Log.Error($"Found no random path through {layout.name} for level {level}");
            return null;
        }

        graphB.preGraph = graphA;
        Prepare(graphB, seed + SECOND_PATH_SEED_OFFSET);
        if (!design.isSinglePath)
        {
            graphB.MakeRandomPath();
        }

        graphA.MakeOutputLevel(graphA.objPath, graphB.objPath);
        List<ScriptableObjStruct> ends = layout.LevelGrid.FindAll(cell => cell.LinkType != LinkTypeEnum.Regular);
        List<ScriptableObjStruct> scrambled = graphA.GetShufflePath(design.shuffleRatio, out int minMove);
        return new RandomLevel([.. graphA.resultPath, .. ends], [.. scrambled, .. ends], minMove);

        void Prepare(GridGraph graph, int graphSeed)
        {
            graph.randomSeed = graphSeed;
            graph.maxCountOppositeDirect = design.oppositeNumber;
            graph.pathFillMinMaxRatio = new Vector2(design.minPathRatio, 1);
            graph.MakeGridGraph(layout);
        }
    }
}
