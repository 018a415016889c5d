namespace Runnel.Tools;

/// <summary>
/// How a <see cref="GameDriver"/> starts the game. The defaults are a new player who has given consent.
/// </summary>
public sealed record PlaySetup
{
    /// <summary>The level to start at, in place of the saved one.</summary>
    public int? Level { get; init; }

    /// <summary>Switches as "name=value"; see <see cref="SwitchSetting"/>.</summary>
    public IReadOnlyList<string> Switches { get; init; } = [];

    /// <summary>
    /// Whether a logged error ends the run as an exception does, apart from those that the game logs by design
    /// (<see cref="GameDriver.ErrorsByDesign"/>).
    /// </summary>
    public bool IsFailingOnErrors { get; init; }

    /// <summary>Whether the run is the editor's play mode, with the substitute services.</summary>
    public bool IsEditor { get; init; }

    /// <summary>Whether the consent screen has been passed before.</summary>
    public bool HasConsent { get; init; } = true;

    /// <summary>The seed of the cosmetic generator.</summary>
    public int Seed { get; init; }

    /// <summary>The local date and time of the start.</summary>
    public DateTime Date { get; init; } = new(2024, 6, 15, 12, 0, 0);

    /// <summary>A data folder that outlives the run. Without one, a temporary folder is made and removed.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The content to play.</summary>
    public ContentFolder Content { get; init; } = ContentFolder.Shipped;

    /// <summary>Makes the host from its options and a log listener.</summary>
    public Func<HostOptions, Action<LogEntry>, Host> CreateHost { get; init; } =
        (options, log) => new HeadlessHost(options, log);

    /// <summary>Runs before the scene loads, to change settings, preferences or the phone's stand-ins.</summary>
    public Action<GameAssets>? Prepare { get; init; }
}
