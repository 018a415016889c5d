namespace Runnel.Classic;

// The hidden solved copy, and the fixed, one-way and paired tiles that are picked on it.
public sealed partial class GamePlayGroup
{
    private static readonly Vector3 s_SolutionPlace = new(100, 0, 0);

    private void CreateLevelSolution(LevelObject played)
    {
        isCreateSolutionDone = false;
        LevelObject solved = levelSolution = CopyWithoutBackground(played, played.Owner.Name + " - Solution");
        solved.Owner.Position = s_SolutionPlace;
        solved.StartRoutine(
            solved.IEAutoPlaySolve(LevelSolution, isImmediate: true, () => SetFeatures(played, solved)));

        // From here on it is only read, and need not cost the frames anything.
        solved.Owner.SetActive(false);
    }

    /// <summary>The scenery is most of a level's objects, and nobody would ever see its copy.</summary>
    private LevelObject CopyWithoutBackground(LevelObject played, string name)
    {
        SceneObject copy = played.Owner.Copy(null, without: played.background);
        copy.Name = name;
        LevelObject level = copy.Get<LevelObject>();
        (level.background, level.sign, level.endingConnector, level.listWaterInBg) = (null, null, null, []);
        Owner.AddChild(copy);
        return level;
    }

    private void SetFeatures(LevelObject played, LevelObject solved)
    {
        solved.SetListGridHaveWater();
        int plainMoves = played.CountMovesToSolve(solved);
        SetFixedGrid(played, solved);
        SetOneWayGrid(played, solved);
        SetGridPair(played, solved);
        played.CheckConnect();
        KeepUnsolved(played);

        // One-way tiles and pairs cost moves that a limit knows nothing of. The player keeps the moves to spare.
        int moves = played.CountMovesToSolve(solved);
        if (played.IsStepGameMode && moves > played.maxMove)
        {
            played.SetMoveLimit(moves + Math.Max(played.maxMove - plainMoves, 0));
        }

        isCreateSolutionDone = true;

        // With its whole path fixed, a level leaves nothing to do but watch.
        played.TryWin();
    }

    private static void SetFixedGrid(LevelObject played, LevelObject solved)
    {
        foreach (BaseGrid twin in solved.GetListFixedGrid(Level))
        {
            BaseGrid tile = played.GetGrid(twin)!;
            tile.RotateToSolution(twin.Owner.LocalEulerAngles);
            tile.SetLock(true);
        }
    }

    private void SetOneWayGrid(LevelObject played, LevelObject solved)
    {
        int seed = Game.isAutoLevel ? Level : Config.levelConfig.listLevelConfig.IndexOf(curLevelConfig!);
        foreach (BaseGrid twin in solved.GetListOneWayGrid(seed))
        {
            BaseGrid tile = played.GetGrid(twin)!;

            // A straight that cannot be turned may lie end for end, which did not matter until now.
            if (!tile.IsTurnable)
            {
                tile.Owner.LocalRotation = twin.Owner.LocalRotation;
            }

            int inlet = twin.ListActiveConnector.FindIndex(end => end.curConnectState == ConnectType.In);
            tile.SetOneWay(tile.ListActiveConnector[inlet]);
        }
    }

    private void SetGridPair(LevelObject played, LevelObject solved)
    {
        if (!Game.IsHavePairPipe())
        {
            return;
        }

        foreach (var (pairId, pair) in solved.GetListPair(Level).Select(played.GetListGrid).Index())
        {
            foreach (BaseGrid tile in pair)
            {
                tile.AddPair(pair);
                tile.SetActivePair(true, pairId);
                if (IsWetInSolution(tile) && !tile.pairGridData.isSetRotate)
                {
                    LineUpPartners(tile);
                }
            }
        }
    }

    /// <summary>Puts a tile's partners as far from their solution as it is from its own.</summary>
    private void LineUpPartners(BaseGrid tile)
    {
        tile.SetAddRotate();
        Vector3 delta = tile.GetDeltaRotate(TwinOf(tile));
        foreach (BaseGrid partner in tile.TurningPartners)
        {
            partner.SetRotate(TwinOf(partner).Owner.EulerAngles - delta);
        }
    }

    /// <summary>Fixing and pairing may have put the last wrong tile right; then one is turned wrong again.</summary>
    private static void KeepUnsolved(LevelObject played)
    {
        if (played.CheckWin() && played.listGridHaveWater.Find(tile => tile.IsTurnable) is { } free)
        {
            foreach (BaseGrid tile in free.TurningPartners.Append(free))
            {
                tile.Owner.RotateInWorld(Vector3.UnitY * -BaseGrid.QUARTER_TURN);
            }

            played.CheckConnect();
        }
    }
}
