namespace Runnel.ColourGrid;

/// <summary>A level line, or the solution line beside it, that does not read.</summary>
public sealed class LevelFormatException(string message, bool isInSolution) : FormatException(message)
{
    /// <summary>Whether the solution line is at fault, where the level line reads well.</summary>
    public bool IsInSolution { get; } = isInSolution;
}
