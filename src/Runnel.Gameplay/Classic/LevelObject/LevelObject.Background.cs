namespace Runnel.Classic;

// The pipes outside the board that bring the water and take it away, and the waves on all of it.
public sealed partial class LevelObject
{
    /// <summary>How near a background pipe must end to the source or the finish to belong to it.</summary>
    private const float BACKGROUND_JOIN_DISTANCE = 0.05f;

    /// <summary>From the middle of a tile to the middle of the long pipe that meets it.</summary>
    private const float LONG_PIPE_OFFSET = 6.5f;

    public List<WaterMeshAnim> listWaterInBg = [];

    /// <summary>The end of the exit pipe that meets the finish.</summary>
    public ModuleConnector? endingConnector;

    private float m_WaterWaveOffset;

    /// <summary>Links the finish to the exit pipe.</summary>
    public void CheckFillEndingConnector()
    {
        if (endingConnector is not null)
        {
            FinishGrid!.FinishConnector!.SetConnect(endingConnector);
        }
    }

    /// <summary>Empties the exit pipe, and stops any spill at its far end.</summary>
    public void DrainEndingConnector()
    {
        if (endingConnector is { IsHaveWater: true, waterMeshAnim: var pipe })
        {
            pipe.DrainFromConnector(endingConnector, slow: false);
            pipe.ListActiveConnector.ForEach(static end => end.SetWaterState(WaterStateEnum.WaterTurnOff));
        }
    }

    /// <summary>Moves the waves on by one frame.</summary>
    public void DoWaterWave()
    {
        if (!Game.isHaveWaterWave)
        {
            return;
        }

        m_WaterWaveOffset = (m_WaterWaveOffset + (Time.Delta * Config.waveConfig.speed)) % MathF.Tau;
        foreach (BaseGrid tile in listGridHaveWater)
        {
            tile.water.WaterWave(m_WaterWaveOffset);
        }

        foreach (WaterMeshAnim pipe in listWaterInBg)
        {
            pipe.WaterWave(m_WaterWaveOffset);
        }
    }

    private void StartFillInBg()
    {
        BaseGrid source = SourceGrid!;
        if (Game.isCreateBgLongPipe)
        {
            bool mayHaveGate = Config.prefabConfig.IsActiveGate(background?.FindAllInChildren<MeshRenderer>() ?? []);
            bool hasGate = GamePlay.isUseCommonBackground || (Game.isHaveEndingGate && mayHaveGate);
            CreateLongPipe(source, source.StarterConnector!, hasGate: false);
            CreateLongPipe(FinishGrid!, FinishGrid!.FinishConnector!, hasGate);
        }
        else
        {
            listWaterInBg = background?.FindAllInChildren<WaterMeshAnim>() ?? [];
        }

        foreach (WaterMeshAnim pipe in listWaterInBg)
        {
            pipe.meshRenderer.Material = GamePlay.waterMat!;
            pipe.Init(null);
        }

        BackgroundEndAt(source.StarterConnector!)?.waterMeshAnim.SetFilled();
    }

    private void SetEndWater() => endingConnector = BackgroundEndAt(FinishGrid!.FinishConnector!);

    private ModuleConnector? BackgroundEndAt(ModuleConnector tileEnd) => listWaterInBg
        .SelectMany(static pipe => pipe.ListActiveConnector)
        .LastOrDefault(end => end.DistanceTo(tileEnd) <= BACKGROUND_JOIN_DISTANCE);

    private void CreateLongPipe(BaseGrid tile, ModuleConnector outerEnd, bool hasGate)
    {
        if (tile.IsSpecialGrid)
        {
            return;
        }

        Vector3 outwards = outerEnd.Owner.Forward;
        SceneObject template = Config.gridConfig.GetGridData(ShapeTypeEnum.LongStraight).prefab;
        LongStraightGrid pipe = template.Copy(Owner).Get<LongStraightGrid>();
        pipe.Owner.Position = tile.Owner.Position + (outwards * LONG_PIPE_OFFSET);
        if (MathF.Round(outwards.Z) != 0)
        {
            pipe.Owner.EulerAngles = Vector3.UnitY * BaseGrid.QUARTER_TURN;
        }

        pipe.SetActiveGateway(hasGate);
        pipe.water.SetGrid(pipe);
        listWaterInBg.Add(pipe.water);
    }
}
