namespace Runnel.Tests;

using static _BaseBehaviour;

/// <summary>The real scene with classic levels only, which can also play a level that a test has drawn.</summary>
internal sealed class ClassicGame : IDisposable
{
    /// <summary>A multiple of five, so that pairs and blank blocks apply when they are switched on.</summary>
    private const int LEVEL = 10;

    private const float TURN_TIME = 0.2f;

    public ClassicGame(params string[] switches)
        : this(Setup(switches))
    {
    }

    /// <summary>A game of its own set-up, such as the shipped tables with the A/B tests' switches.</summary>
    public ClassicGame(PlaySetup setup) => Driver = new GameDriver(setup with { Level = LEVEL });

    /// <summary>Four straights in a row, of which the first and the third lie across.</summary>
    public static string[] Line => ["S S", "─ │", "│ │", "─ │", "│ │", "F F"];

    /// <summary>A ring between two tees, which one tap on the upper tee solves.</summary>
    public static string[] Ring => [".S. .S.", "┌┤┐ ┌┴┐", "│.│ │.│", "└┬┘ └┬┘", ".F. .F."];

    public GameDriver Driver { get; }

    public LevelObject Level => GamePlay.curLevelObj!;

    /// <summary>The tile in a row and a column of the drawing.</summary>
    public BaseGrid this[int row, int column = 0] => Level.GetGrid(new Int2(row, column))!;

    /// <summary>Designed levels with no intro and no features, unless the switches say otherwise.</summary>
    public static PlaySetup Setup(params string[] switches) => new()
    {
        IsEditor = true,
        Switches =
        [
            "isHaveLevelKOV=false", "isAutoLevel=false", "levelIntro=None", "isHaveBlankBlockLevel=false",
            "isFreeMove=false", "isHavePopupRating=false", "popupMidGameVer=0", "isRotateLastGridNotCountMove=false",
            "hintVersionType=QOR", "isLockHintedPipe=false", "fixedPipeVer=1", "oneWayPipeVer=1", "pipePairVer=0",
            .. switches,
        ],
        Prepare = assets => SetFeatures(assets.Config),
    };

    /// <summary>Switches the features on, from the first level, for each amount that is not 0.</summary>
    public static void SetFeatures(GameConfig config, float fixedShare = 0, float oneWayShare = 0, int pairs = 0)
    {
        config.fixedPipeConfig.listFixedPipeInfo =
            [new() { isActive = fixedShare > 0, startLevel = 1, maxPercent = fixedShare }];
        config.oneWayPipeConfig.listOneWayPipeInfo =
            [new() { isActive = oneWayShare > 0, startLevel = 1, maxPercent = oneWayShare }];
        config.pairPipeConfig.listData =
            [new() { isActive = pairs > 0, listState = [new() { startLevel = 1, pairCount = pairs }] }];
    }

    /// <summary>Starts a level that is drawn beside its solution, as in the level file.</summary>
    public void Start(string[] board, int moveLimit = 0)
    {
        var (config, solution) = new LevelEntry
        {
            name = "Garden001",
            mode = moveLimit > 0 ? GameModesEnum.LimitedSteps : GameModesEnum.Simple,
            steps = Math.Max(moveLimit, 1),
            lift = 0,
            yaws = [LevelEntry.USUAL_YAW],
            board = [.. board],
        }.Build();
        Config.levelConfig = new ListLevelConfig { listLevelConfig = [.. Enumerable.Repeat(config, 100)] };
        Game.isCreateBgLongPipe = true;
        Resources.Register("levelsolutions/", _ => solution);
        Restart();
    }

    /// <summary>Starts the saved level, whatever is going on.</summary>
    public void Restart()
    {
        EventController.RaiseEvent(EventList.GamePlay.NEW_GAME);
        Driver.Step();
    }

    /// <summary>Taps a tile, and does not wait for its turn.</summary>
    public void Tap(BaseGrid tile) => Driver.Tap(Board.ScreenPositionOf(tile.Owner));

    /// <summary>Taps tiles one after another, and waits for each turn.</summary>
    public void Turn(params BaseGrid[] tiles)
    {
        foreach (BaseGrid tile in tiles)
        {
            Tap(tile);
            Driver.Wait(TURN_TIME);
        }
    }

    public void Hint()
    {
        EventController.RaiseEvent(EventList.GamePlay.GAME_HINT_CLICK);
        Driver.Wait(TURN_TIME);
    }

    public void WaitForWinScreen() => Driver.WaitUntil(() => UI.ScreenLevelWin.IsShow, "the win screen");

    public void Dispose() => Driver.Dispose();
}
