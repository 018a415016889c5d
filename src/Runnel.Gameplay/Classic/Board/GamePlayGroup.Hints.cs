namespace Runnel.Classic;

/// <summary>A played tile that a hint turns, with its twin in the solved copy.</summary>
public sealed record HintData(BaseGrid gridHint, BaseGrid gridSolution);

// Hints, which turn tiles to where the solved copy has them.
public sealed partial class GamePlayGroup
{
    /// <summary>The degrees by which a tile may be off and still count as right.</summary>
    private const float HINT_TOLERANCE = 0.3f;

    private const float HINT_AURA_TIME = 5;

    /// <summary>The tile of the solved copy that the last hint along the path stopped at.</summary>
    public BaseGrid? lastGridHint;

    public void DoHint()
    {
        UI.ScreenInGame.SetCountdownHintSuggestion();
        if (this is not { isCreateSolutionDone: true, curLevelObj: { } played, levelSolution: { } solved })
        {
            return;
        }

        // Angles mean nothing half-way through a turn, and that turn may be the one that ends the level.
        played.listGrid.ForEach(tile => tile.FinishTurn());
        played.ClearHintEffect();
        if (IsWin || GamePlayMain.IsAttemptOver)
        {
            return;
        }

        List<BaseGrid> path = solved.GetListGridToHint();
        int hintCount = MathHelper.RoundCeilToIntGreaterZero(Config.hintConfig.HintGridPercent * path.Count);
        if (Game.hintVersionType == HintVersion.QOR)
        {
            HintWrongTiles(played, path, hintCount);
        }
        else
        {
            HintAlongPath(played, path, hintCount);
        }
    }

    /// <summary>The first few played tiles that are wrong, out of these tiles of the solved copy.</summary>
    public List<HintData> GetListHintData(List<BaseGrid> listGridSolution, int hintCount)
    {
        List<HintData> hints = [];
        foreach (BaseGrid twin in listGridSolution.TakeWhile(_ => hints.Count < hintCount))
        {
            BaseGrid tile = curLevelObj!.GetGrid(twin)!;
            float off = Vector3.Distance(tile.Owner.LocalEulerAngles, twin.Owner.LocalEulerAngles);
            bool isEndForEnd = tile.shapeType == ShapeTypeEnum.Straight
                && !Config.oneWayPipeConfig.IsHaveOneWayPipe
                && MathF.Abs(off - 180) < HINT_TOLERANCE;
            bool isTakenAlong = hints.Exists(hint => hint.gridHint.pairGridData.IsHavePairWithGrid(tile));
            if (off > HINT_TOLERANCE && !tile.isLock && !isEndForEnd && !isTakenAlong)
            {
                hints.Add(new HintData(tile, twin));
            }
        }

        return hints;
    }

    private void HintWrongTiles(LevelObject played, List<BaseGrid> path, int hintCount)
    {
        foreach (var (tile, twin) in GetListHintData(path, hintCount))
        {
            tile.DoRotate(twin.Owner.EulerAngles, Game.isLockHintedPipe ? tile.SetActiveLock : tile.StartHintEffect);
        }

        if (Game.isUseHintEffectKOV)
        {
            Tweens.Kill(TweenId(HINT_KOV));
            Tweens.Delay(HINT_AURA_TIME, played.ClearHintEffect).InRealTime().WithId(TweenId(HINT_KOV));
        }
    }

    private void HintAlongPath(LevelObject played, List<BaseGrid> path, int hintCount)
    {
        foreach (BaseGrid twin in path.Skip(path.FindIndex(tile => tile == lastGridHint) + 1).Take(hintCount))
        {
            lastGridHint = twin;

            // A tile that is turning already is being taken to the same place by its partner.
            if (played.GetGrid(twin) is { isRotating: false } tile)
            {
                tile.DoRotate(twin.Owner.EulerAngles, null);
            }
        }
    }
}
