namespace Runnel.Tools;

using static _BaseBehaviour;

/// <summary>How a <see cref="Bot"/> solves a level.</summary>
public enum PlayStyle
{
    /// <summary>It taps the tiles.</summary>
    Taps,

    /// <summary>It only presses the hint button, and watches the ads that this brings.</summary>
    Hints,
}

/// <summary>
/// Plays the game. It may read the solution, but acts only through taps at screen positions, so whatever would stop a
/// player stops it with a <see cref="PlaytestException"/>.
/// </summary>
public sealed partial class Bot(GameDriver driver, PlayStyle style = PlayStyle.Taps)
{
    private const string CLOSE_AD = "Close ad";
    private const float REWARD_TIME = 3.5f;

    /// <summary>Far more than any level needs; a bot that gets this far is going round in circles.</summary>
    private const int MOST_MOVES = 500;

    /// <summary>The taps on tiles and on the hint button so far.</summary>
    public int Moves { get; private set; }

    /// <summary>Wins the level that is starting, and goes on to the next.</summary>
    public void PlayLevel()
    {
        int level = PlayerData.level;
        Win();
        Expect(PlayerData.level == level + 1, $"the win left the saved level at {PlayerData.level}");
        Next();
    }

    /// <summary>Plays a level that has just started until its win screen shows.</summary>
    public void Win()
    {
        WaitForRest();
        Expect(!Board.IsSolved, "starts solved");
        Expect(Finish(), "was lost");
    }

    /// <summary>Plays on from wherever the level stands until it ends, and tells whether it was won.</summary>
    public bool Finish()
    {
        for (int limit = Moves + MOST_MOVES; WaitForRest() && !Board.IsSolved;)
        {
            Expect(Moves < limit, $"is not solved after {MOST_MOVES} moves");
            Move();
        }

        WaitFor(() => IsOver, "the win screen");
        return UI.ScreenLevelWin.IsShow;
    }

    /// <summary>Puts a share of the wrong tiles right, without waiting for the water.</summary>
    public void Solve(float share = 1)
    {
        WaitForRest();
        int left = (int)(Board.WrongTiles().Count() * (1 - share));
        while (WaitForRest() && !Board.IsSolved && Board.WrongTiles().Count() > left)
        {
            Move();
        }
    }

    /// <summary>Makes one move towards the solution on a board at rest.</summary>
    public void Move()
    {
        Moves++;
        if (style == PlayStyle.Taps)
        {
            Tap(Board.WrongTiles().FirstOrDefault()
                ?? throw new PlaytestException("is not won although it matches its solution"));
        }
        else if (GamePlay.curLevelObj?.listGrid.Find(tile => tile.onClick is not null) is { } taught)
        {
            // The tutorial keeps the hint button back until the tile under its hand has been tapped.
            Tap(taught.Owner);
        }
        else
        {
            AskForHint();
        }
    }

    /// <summary>
    /// Taps the middle of a tile, once nothing covers it: a popup that has just begun to hide still lies over the board
    /// for a moment, and a player waits for it to go.
    /// </summary>
    public void Tap(SceneObject tile)
    {
        try
        {
            WaitFor(() => Board.ObstacleTo(tile) is null, $"the tile {tile.Name} to show");
        }
        catch (PlaytestException) when (Board.ObstacleTo(tile) is { } obstacle)
        {
            throw new PlaytestException($"the tile {tile.Name} {obstacle}");
        }

        driver.Tap(Board.ScreenPositionOf(tile));
    }

    /// <summary>Presses the hint button, sits through its ad and waits for the hint.</summary>
    public void AskForHint()
    {
        Click(UI.ScreenInGame.btnHint.btn);
        WatchAd();
        WaitFor(() => !Game.isDelayShowHint, "the hint");
    }

    /// <summary>Watches the rewarded ad that was just asked for, if one comes, to its end.</summary>
    public void WatchAd()
    {
        driver.Step(2);
        if (App.Cover is not null)
        {
            driver.Wait(REWARD_TIME);
            WaitFor(() => App.Cover is null, "the ad to close");
            driver.Step(2);
        }
    }

    /// <summary>Leaves the win screen for the next level.</summary>
    public void Next() => Leave(UI.ScreenLevelWin, UI.ScreenLevelWin.btnNext);

    /// <summary>Waits until the board takes taps; false if the level ends first.</summary>
    public bool WaitForRest()
    {
        WaitFor(() => IsOver || Board.IsAtRest, "the board to take taps");
        return !IsOver;
    }

    private static bool IsOver => UI.ScreenLevelWin.IsShow || UI.ScreenLevelLose.IsShow;

    private static void Expect(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new PlaytestException(otherwise);
        }
    }

    private void Click(Button button)
    {
        WaitFor(() => GameDriver.CanClick(button), $"the button {button.Owner.Name}");
        driver.Click(button);
    }

    private void Leave(ScreenUI screen, Button button)
    {
        Click(button);
        WaitFor(() => screen.IsHide, $"{screen.Owner.Name} to go");
    }

    /// <summary>Waits for something, and meanwhile waves away the ads and prompts that come unasked.</summary>
    private void WaitFor(Func<bool> condition, string expectation) => driver.WaitUntil(
        () =>
        {
            Button? away = App.Cover is not null ? GameDriver.FindButton(CLOSE_AD)
                : UI.popups.PopupRating.IsShow ? UI.popups.PopupRating.btnNoThank
                : UI.popups.PopupMidGame.IsShow ? UI.popups.PopupMidGame.btnContinue
                : null;
            if (away is not null && GameDriver.CanClick(away))
            {
                driver.Click(away);
            }

            return condition();
        },
        expectation,
        seconds: 30);
}
