namespace Runnel.Tools;

/// <summary>What one colour-grid level is to be like.</summary>
/// <param name="Size">The cells along each side.</param>
/// <param name="Taps">The taps that lead from the start to the listed solution.</param>
internal sealed record GridRecipe(int Size, int Taps)
{
    /// <summary>The trees of pipe that share the board, each with a fountain of its own.</summary>
    public int Networks { get; init; } = 1;

    /// <summary>How many of the three primary colours the networks share out.</summary>
    public int Colors { get; init; } = 1;

    public int EmptyCells { get; init; }

    /// <summary>The fewest and the most plots.</summary>
    public (int Least, int Most) Plots { get; init; } = (1, 1);

    /// <summary>The chance that a network grows on from an old cell, not from its newest.</summary>
    public float Branching { get; init; } = 0.1f;

    /// <summary>The pipes that leave through the wall and come back on the other side.</summary>
    public int Crossings { get; init; }

    /// <summary>The fountains that have several openings.</summary>
    public int ForkedFountains { get; init; }

    /// <summary>The extra fountains, which pour a second colour into a network.</summary>
    public int PipeMixes { get; init; }

    /// <summary>The extra openings, by which plots take a further colour from a neighbouring network.</summary>
    public int PlotMixes { get; init; }

    /// <summary>Whether one plot needs all three colours.</summary>
    public bool HasWhite { get; init; }

    /// <summary>Whether the level is in the game's colour of the moment, not in colours of its own.</summary>
    public bool IsSingleColor => Colors == 1 && PipeMixes == 0;
}
