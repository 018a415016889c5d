namespace Runnel.TrackingEvent;

/// <summary>A level starts, outside the daily challenge.</summary>
public sealed class PlayLevel : Level
{
    public override string Name => "play_level";
}

/// <summary>A level starts for the first time.</summary>
public sealed class PlayLevelFirstTime : Level
{
    public override string Name => "play_level_first_time";
}

/// <summary>A level is lost.</summary>
public sealed class LevelLose : Level
{
    public override string Name => "lose";
}

/// <summary>The player turns a tile that a hint had set right.</summary>
public sealed class RotateHintedGrid : Level
{
    public override string Name => "rotate_hinted_grid";
}

/// <summary>A level ends either way, outside the daily challenge.</summary>
public sealed class GameOver : Level
{
    public override string Name => "game_over";

    public override Dictionary<string, object> GetParams() =>
        new(base.GetParams()) { ["time"] = DataGame.TimeFinishLevel, ["isWin"] = DataGamePlay.IsWin };
}
