namespace Runnel.Water;

/// <summary>One end of a pipe: a child of the tile, where the pipe meets the tile's edge, facing out.</summary>
public sealed partial class ModuleConnector : _BaseBehaviour
{
    /// <summary>Two pipe ends that are closer than this meet.</summary>
    public const float JOIN_DISTANCE = 0.03f;

    /// <summary>The side, which is also the index into the water mesh's side table.</summary>
    public required ModuleConnectorType type;

    public WaterStateEnum WaterState;

    /// <summary>The end at which a source's water starts.</summary>
    public bool IsStarter;

    /// <summary>The end at which the water leaves the level.</summary>
    public bool IsFinal;

    /// <summary>This end never gets a waterfall.</summary>
    public bool isLockWaterfall;

    /// <summary>The link is for good.</summary>
    public bool isLockConnector;

    /// <summary>Marks the end in the editor.</summary>
    public bool debug;

    /// <summary>Made on first need, and then reused.</summary>
    public Waterfall? waterfall;

    /// <summary>The water mesh that lists this end; it introduces itself when it is initialised.</summary>
    public WaterMeshAnim waterMeshAnim = null!;

    /// <summary>The neighbour's end that this one is linked to.</summary>
    public ModuleConnector? connectedConnector;

    /// <summary>The end's role on a one-way tile.</summary>
    public ConnectType connectType;

    /// <summary>The way that the last flood went through it.</summary>
    public ConnectType curConnectState;

    public bool IsHaveConnector => connectedConnector is not null;

    public bool IsHaveWater => WaterState != WaterStateEnum.WaterTurnOff;

    public bool IsConnectWithWater => connectedConnector is { WaterState: WaterStateEnum.WaterFall };

    /// <summary>Whether this is an outlet of a one-way tile, through which no water enters.</summary>
    public bool IsOutlet => connectType == ConnectType.Out;

    /// <summary>The tile; null on a pipe of the background.</summary>
    public BaseGrid? Grid => waterMeshAnim.grid;

    private bool IsFedFromOutside => IsStarter && !GamePlayMain.IsInLevelKOVReskin;

    /// <summary>Seen from above with the tile at rest, so that no intro or shake cuts the water.</summary>
    private Vector3 PlaceOnBoard => (Owner.Position - (Grid?.ShakeOffset ?? default)) with { Y = 0 };

    /// <summary>How far another end is from this one, across the board.</summary>
    public float DistanceTo(ModuleConnector other) => Vector3.Distance(PlaceOnBoard, other.PlaceOnBoard);

    /// <summary>The water level at this end, where 1 is full.</summary>
    public float GetWaterLevel() => waterMeshAnim.GetWaterLevelForConnector((int)type);

    /// <summary>The water level at the linked end, or -1 without a link.</summary>
    public float GetYAtSameConnector() => connectedConnector?.GetWaterLevel() ?? -1;

    /// <summary>Lets water into the tile through this end.</summary>
    public void Fill(bool isSlow)
    {
        if (WaterState == WaterStateEnum.WaterTurnOn)
        {
            return;
        }

        Grid?.DoFadeBlankBlock(isFadeIn: false);
        SoundController.PlayOne(Config.soundConfig.waterFlow);
        SetWaterState(WaterStateEnum.WaterTurnOn);
        waterMeshAnim.FillFromConnector(this, isSlow);
    }

    /// <summary>Stores the state, and stops the waterfall if it was running.</summary>
    public void SetWaterState(WaterStateEnum state)
    {
        if (WaterState == WaterStateEnum.WaterFall && state != WaterState)
        {
            waterfall?.StopWaterfall();
        }

        WaterState = state;
    }

    /// <summary>Lets the water spill from this end, if it may.</summary>
    public void CreateWaterfall()
    {
        if (!isLockWaterfall && !IsFedFromOutside && WaterState != WaterStateEnum.WaterFall)
        {
            (waterfall ??= GamePlay.CreateWaterfall(this)).StartWaterfall();
            WaterState = WaterStateEnum.WaterFall;
        }
    }

    /// <summary>Links this end to another, or to none. A locked link stays.</summary>
    public void SetConnect(ModuleConnector? connected, bool isLockConnect = false)
    {
        if (!isLockConnector)
        {
            (connectedConnector, isLockConnector) = (connected, isLockConnect);
        }
    }

    /// <summary>Whether the water at this end has somewhere to go.</summary>
    public bool IsStillConnect() =>
        isLockConnector || IsFedFromOutside || (connectedConnector is { } other && DistanceTo(other) <= JOIN_DISTANCE);

    /// <summary>Stops the waterfalls of two wet ends that have met.</summary>
    public void CheckRemoveWaterfall()
    {
        if (IsHaveWater && IsStillConnect() && connectedConnector is { IsHaveWater: true } other)
        {
            SetWaterState(WaterStateEnum.WaterTurnOn);
            other.SetWaterState(WaterStateEnum.WaterTurnOn);
        }
    }

    public void SetConnectType(ConnectType role) => connectType = role;

    /// <summary>Notes the way that water goes through. The ends of a one-way tile keep theirs.</summary>
    public void SetCurConnectState(ConnectType curState)
    {
        if (connectType == ConnectType.Both)
        {
            curConnectState = curState;
        }
    }
}
