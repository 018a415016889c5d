namespace Runnel.Engine;

/// <summary>What a run of the game is started with.</summary>
public sealed record HostOptions
{
    /// <summary>The folder of the save and of everything else that the game writes.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Whether this run is the editor's play mode.</summary>
    public bool IsEditor { get; init; }

    /// <summary>The seed of the cosmetic generator.</summary>
    public int Seed { get; init; }

    /// <summary>Where dates come from; without one they follow the frames, from <see cref="StartDate"/> on.</summary>
    public TimeProvider? Calendar { get; init; }

    /// <summary>The local date and time at the first frame of a run without a <see cref="Calendar"/>.</summary>
    public DateTime StartDate { get; init; } = new(2024, 6, 15, 12, 0, 0);
}
