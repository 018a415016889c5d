namespace Runnel.Classic;

/// <summary>The settings of the random level generator.</summary>
public sealed class AutoLevelDesign : IData
{
    /// <summary>The seed is drawn anew each time, in place of the level number.</summary>
    public bool isRenewLevel = true;

    public bool isSinglePath;

    /// <summary>The steps that a path may take away from the finish.</summary>
    public int oppositeNumber = 5;

    /// <summary>The share of the cells that a path should cover.</summary>
    public float minPathRatio = 0.5f;

    /// <summary>The share of the path's cells that start turned wrongly.</summary>
    public float shuffleRatio = 0.8f;

    /// <summary>The move limit as a multiple of the scramble's taps.</summary>
    public float maxMoveRatio = 1.5f;

    /// <summary>Takes every setting from a stage of the sheet.</summary>
    public void SetStage(AutoLevelSheetConfig.AutoLevelStage stage)
    {
        isRenewLevel = false;
        isSinglePath = stage.pathType == "Single";
        oppositeNumber = stage.pathComplex;
        minPathRatio = stage.pipeWinRatio / 100f;
        shuffleRatio = stage.wrongPipeWinRatio / 100f;
        maxMoveRatio = stage.limitMove;
    }
}
