namespace Runnel.ColourGrid;

/// <summary>The kinds of cell. <see cref="GRID_CROSS"/> is the three-way pipe.</summary>
public enum GridType
{
    NONE,
    WALL,
    GRID_SOURCE,
    GRID_TARGET,
    GRID_STRAIGHT,
    GRID_CROSS,
    GRID_CURVE,
}

/// <summary>The sides of a cell, clockwise, and its middle.</summary>
public enum StartPoint
{
    TOP,
    RIGHT,
    BOT,
    LEFT,
    CENTER,
}
