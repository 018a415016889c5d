namespace Runnel.Core;

/// <summary>The shapes of classic tiles; from 99 on, those that no level lists.</summary>
public enum ShapeTypeEnum
{
    Empty = 0,
    Straight = 1,
    Corner = 2,
    Tee = 3,
    StraightFixed = 4,
    CornerFixed = 5,
    TeeFixed = 6,
    Watermill = 7,
    Screw = 8,
    Geyser = 9,
    LongStraight = 99,
    End = 100,
    GeyserStraight = 101,
    GeyserCorner = 102,
    GeyserTee = 103,
    StraightReskinKOV = 104,
    CornerReskinKOV = 105,
    TeeReskinKOV = 106,
    WallReskinKOV = 107,
}

/// <summary>Whether a cell is the level's source (<see cref="In"/>) or its finish (<see cref="Out"/>).</summary>
public enum LinkTypeEnum
{
    Regular,
    In,
    Out,
}

/// <summary>One cell of a classic level.</summary>
/// <param name="Position">Its x and z are the board cell.</param>
/// <param name="Rotation">In degrees.</param>
public readonly record struct ScriptableObjStruct(
    Vector3 Position, Vector3 Rotation, ShapeTypeEnum ShapeType, LinkTypeEnum LinkType = LinkTypeEnum.Regular)
{
    public Int2 BoardId => new((int)Position.X, (int)Position.Z);

    public bool IsEmpty => ShapeType == ShapeTypeEnum.Empty;

    public bool IsSpecial => ShapeType.IsSpecial();

    public bool IsFixed => ShapeType.IsFixed();
}

/// <summary>The families of shapes.</summary>
public static class ShapeTypeExt
{
    /// <summary>Whether a shape is one of the three end pieces that move when the level is won.</summary>
    public static bool IsSpecial(this ShapeTypeEnum shape) =>
        shape is ShapeTypeEnum.Watermill or ShapeTypeEnum.Screw or ShapeTypeEnum.Geyser;

    /// <summary>Whether a shape is one of the three that ignore taps.</summary>
    public static bool IsFixed(this ShapeTypeEnum shape) =>
        shape is ShapeTypeEnum.StraightFixed or ShapeTypeEnum.CornerFixed or ShapeTypeEnum.TeeFixed;
}
