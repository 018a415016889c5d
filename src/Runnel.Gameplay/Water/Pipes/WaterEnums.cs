namespace Runnel.Water;

/// <summary>The side of its tile that a pipe end is on, in the tile's own frame.</summary>
public enum ModuleConnectorType
{
    R0,
    R90,
    R180,
    R270,
}

/// <summary>The water at a pipe end.</summary>
public enum WaterStateEnum
{
    WaterTurnOff,
    WaterTurnOn,
    WaterFall,
}

/// <summary>Which way water goes through a pipe end, seen from its tile.</summary>
public enum ConnectType
{
    Both,
    In,
    Out,
}
