namespace Runnel.Scenes;

/// <summary>Sides of a cell as a drawing shows them, and as the screen does under the board's usual yaw.</summary>
[Flags]
public enum Sides
{
    None = 0,
    Up = 1,
    Right = 2,
    Down = 4,
    Left = 8,
}

/// <summary>Turning and counting sets of sides.</summary>
public static class SidesExtensions
{
    /// <summary>The sides after some clockwise quarter turns; a negative number turns back.</summary>
    public static Sides Turned(this Sides sides, int turns) =>
        (Sides)((((int)sides << (turns & 3)) | ((int)sides >> (4 - (turns & 3)))) & 15);

    public static Sides Opposite(this Sides sides) => sides.Turned(2);

    public static bool Has(this Sides sides, Sides side) => (sides & side) != 0;

    public static int Count(this Sides sides) => BitOperations.PopCount((uint)sides);

    /// <summary>The fewest taps that turn one set of openings into another; -1 when none do.</summary>
    public static int TapsTo(this Sides from, Sides to)
    {
        for (int taps = 0; taps < 4; taps++)
        {
            if (from.Turned(taps) == to)
            {
                return taps;
            }
        }

        return -1;
    }
}

/// <summary>What stands in a cell of a drawn level.</summary>
public enum PipeKind
{
    Empty,
    Free,
    Fixed,
    Source,
    Finish,
    Watermill,
    Screw,
    Geyser,
}

/// <summary>One cell of a drawn level. The source and the finish have only the opening that faces the board.</summary>
public readonly record struct Pipe(PipeKind Kind, Sides Openings = Sides.None)
{
    /// <summary>The openings of each shape at rotation 0.</summary>
    public const Sides STRAIGHT = Sides.Up | Sides.Down;

    /// <inheritdoc cref="STRAIGHT"/>
    public const Sides CORNER = Sides.Down | Sides.Left;

    /// <inheritdoc cref="STRAIGHT"/>
    public const Sides TEE = Sides.Left | Sides.Up | Sides.Right;

    // Pipes are found by their openings and everything else by its kind; a space marks what has no character.
    private const string FREE_GLYPHS = "   └ │┌├ ┘─┴┐┤┬";
    private const string FIXED_GLYPHS = "   ╚ ║╔╠ ╝═╩╗╣╦";
    private const string KIND_GLYPHS = ".  SFWAG";

    public bool IsEmpty => Kind == PipeKind.Empty;

    public bool IsEnd => Kind >= PipeKind.Source;

    public bool IsFinish => Kind >= PipeKind.Finish;

    public bool IsStraight => Openings == Openings.Opposite() || Kind is PipeKind.Source or PipeKind.Finish;

    public bool IsTee => Openings.Count() == 3;

    /// <summary>The cell's character in a drawing.</summary>
    public char Glyph => Kind switch
    {
        PipeKind.Free => FREE_GLYPHS[(int)Openings],
        PipeKind.Fixed => FIXED_GLYPHS[(int)Openings],
        _ => KIND_GLYPHS[(int)Kind],
    };

    /// <summary>The shape of the cell's tile.</summary>
    public ShapeTypeEnum Shape => Kind switch
    {
        PipeKind.Empty => ShapeTypeEnum.Empty,
        PipeKind.Watermill => ShapeTypeEnum.Watermill,
        PipeKind.Screw => ShapeTypeEnum.Screw,
        PipeKind.Geyser => ShapeTypeEnum.Geyser,
        PipeKind.Fixed => IsStraight ? ShapeTypeEnum.StraightFixed
            : IsTee ? ShapeTypeEnum.TeeFixed
            : ShapeTypeEnum.CornerFixed,
        _ => IsStraight ? ShapeTypeEnum.Straight : IsTee ? ShapeTypeEnum.Tee : ShapeTypeEnum.Corner,
    };

    /// <summary>The quarter turns that the tile stands at.</summary>
    public int Turns => (IsEnd ? Sides.Up : IsStraight ? STRAIGHT : IsTee ? TEE : CORNER).TapsTo(Openings);

    /// <summary>The cell that a character stands for; an end has no opening yet.</summary>
    /// <exception cref="FormatException">The character stands for nothing.</exception>
    public static Pipe Parse(char glyph) => glyph switch
    {
        not ' ' when FREE_GLYPHS.IndexOf(glyph) is > 0 and var at => new Pipe(PipeKind.Free, (Sides)at),
        not ' ' when FIXED_GLYPHS.IndexOf(glyph) is > 0 and var at => new Pipe(PipeKind.Fixed, (Sides)at),
        not ' ' when KIND_GLYPHS.IndexOf(glyph) is >= 0 and var at => new Pipe((PipeKind)at),
        _ => throw new FormatException($"'{glyph}' is not a tile"),
    };

    /// <summary>The drawn form of one of the game's cells; an end has no opening yet.</summary>
    public static Pipe Of(ScriptableObjStruct cell)
    {
        PipeKind kind = cell.IsFixed ? PipeKind.Fixed : PipeKind.Free;
        int turns = GameHelper.GetRotateTime(cell.Rotation);
        return cell switch
        {
            { IsEmpty: true } => default,
            { LinkType: LinkTypeEnum.In } => new Pipe(PipeKind.Source),
            { ShapeType: ShapeTypeEnum.Watermill } => new Pipe(PipeKind.Watermill),
            { ShapeType: ShapeTypeEnum.Screw } => new Pipe(PipeKind.Screw),
            { ShapeType: ShapeTypeEnum.Geyser } => new Pipe(PipeKind.Geyser),
            { LinkType: LinkTypeEnum.Out } => new Pipe(PipeKind.Finish),
            { ShapeType: ShapeTypeEnum.Corner or ShapeTypeEnum.CornerFixed } => new Pipe(kind, CORNER.Turned(turns)),
            { ShapeType: ShapeTypeEnum.Tee or ShapeTypeEnum.TeeFixed } => new Pipe(kind, TEE.Turned(turns)),
            _ => new Pipe(kind, STRAIGHT.Turned(turns)),
        };
    }

    /// <summary>The same pipe after some taps.</summary>
    public Pipe Turned(int turns) => this with { Openings = Openings.Turned(turns) };
}
