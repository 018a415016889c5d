namespace Runnel.Tools;

/// <summary>
/// Plays as nobody should: it taps anywhere at any moment, leaves and comes back, on a machine that stutters and with
/// ads that fail. Enough of its moves are right for it to get through levels. A run repeats from its seed.
/// </summary>
public sealed class Monkey
{
    private const float SHORTEST_FRAME = 0.001f;
    private const float LONGEST_FRAME = 0.3f;
    private const int LONGEST_WAIT_FRAMES = 30;
    private const int LONGEST_STREAK = 300;
    private const double AD_FAULT_CHANCE = 0.2;
    private const double HASTE_CHANCE = 0.5;
    private const int PRESSES_TOLD = 3;

    /// <summary>Longer than any win takes to be announced.</summary>
    private const float LONGEST_HASTE = 2.5f;

    private readonly GameDriver m_Driver;
    private readonly Random m_Random;
    private readonly Action[] m_Deeds;
    private long m_Taps;

    /// <summary>The buttons pressed last, the latest at the end, which tell how a failure came about.</summary>
    private readonly Queue<string> m_Pressed = [];

    private Monkey(GameDriver driver, int seed)
    {
        (m_Driver, m_Random) = (driver, new Random(seed));
        (Action Deed, int Weight)[] habits =
        [
            (TapAnywhere, 16), (TapTwiceInOneFrame, 2), (TapAnyTile, 6), (MakeRightMove, 50), (PressAnyButton, 10),
            (Linger, 8), (ChangeFrameRate, 6), (LeaveAndReturn, 1), (UpsetAds, 1), (Concentrate, 1),
        ];
        m_Deeds = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Deed, habit.Weight))];
    }

    /// <summary>Makes so many taps, has the bot win from there, and tells how far the game got.</summary>
    /// <exception cref="PlaytestException">The game broke.</exception>
    public static string Play(PlaySetup setup, long taps)
    {
        using var driver = new GameDriver(setup);
        var referee = new Referee();
        driver.Stepped += _ => referee.Check();
        var monkey = new Monkey(driver, setup.Seed);
        try
        {
            while (monkey.m_Taps < taps)
            {
                monkey.AnyOf(monkey.m_Deeds)!.Invoke();
            }

            driver.FrameTime = Playtest.FRAME_TIME;
            new Bot(driver).WinFromAnywhere();
            return $"{taps} taps won {referee.LevelsWon} levels and {referee.DaysWon} days";
        }
        catch (PlaytestException failure)
        {
            throw new PlaytestException(
                $"seed {setup.Seed}, tap {monkey.m_Taps}, level {_BaseBehaviour.PlayerData.level}, after pressing "
                + $"{string.Join(", ", monkey.m_Pressed)}: {failure.Message}");
        }
    }

    private T? AnyOf<T>(IReadOnlyList<T> choices) =>
        choices.Count == 0 ? default : choices[m_Random.Next(choices.Count)];

    private Vector2 AnyPoint() => new Vector2(m_Random.NextSingle(), m_Random.NextSingle()) * Screen.Size;

    private void Tap(Vector2 point)
    {
        m_Taps++;
        m_Driver.Tap(point);
    }

    private void Tap(SceneObject? tile) => Tap(tile is null ? AnyPoint() : Board.ScreenPositionOf(tile));

    private void TapAnywhere() => Tap(AnyPoint());

    /// <summary>The first of the two is a drag, which ends somewhere else.</summary>
    private void TapTwiceInOneFrame()
    {
        Input.PostPress(AnyPoint());
        Input.PostRelease(AnyPoint());
        TapAnyTile();
        m_Driver.Step();
    }

    private void TapAnyTile() => Tap(AnyOf([.. Board.Tiles]));

    private void MakeRightMove()
    {
        if (Board.IsAtRest)
        {
            List<SceneObject> wrong = [.. Board.WrongTiles().Take(2)];
            Tap(wrong.FirstOrDefault());
            if (wrong.Count == 1 && m_Random.NextDouble() < HASTE_CHANCE)
            {
                Hurry();
            }
        }
        else
        {
            m_Driver.Step(2);
        }
    }

    /// <summary>
    /// Presses a button or two in the moment after what may have been the last move, while the win is on its way:
    /// during the last turn, while the water runs or the plots grow, or before the win screen.
    /// </summary>
    private void Hurry()
    {
        for (int presses = 1 + m_Random.Next(2); presses > 0; presses--)
        {
            m_Driver.Wait(m_Random.NextSingle() * LONGEST_HASTE);
            PressAnyButton();
        }
    }

    /// <summary>Without such streaks, the restart button would keep it from ever winning a large board.</summary>
    private void Concentrate()
    {
        for (int left = m_Random.Next(LONGEST_STREAK); left > 0 && !Board.IsSolved; left--)
        {
            MakeRightMove();
        }
    }

    private void PressAnyButton()
    {
        if (AnyOf(Scene.FindAll<Button>().FindAll(GameDriver.CanClick)) is { } button)
        {
            m_Pressed.Enqueue($"{button.Owner.Parent?.Name}/{button.Owner.Name}");
            if (m_Pressed.Count > PRESSES_TOLD)
            {
                m_Pressed.Dequeue();
            }

            Tap(Canvas.ScreenPositionOf(button.Owner));
        }
    }

    private void Linger() => m_Driver.Step(m_Random.Next(LONGEST_WAIT_FRAMES));

    /// <summary>Spread evenly by ratio, so that quick frames are as common as slow ones.</summary>
    private void ChangeFrameRate() =>
        m_Driver.FrameTime = SHORTEST_FRAME * MathF.Pow(LONGEST_FRAME / SHORTEST_FRAME, m_Random.NextSingle());

    private void LeaveAndReturn()
    {
        m_Driver.Host.SetInBackground(true);
        m_Driver.Host.SetInBackground(false);
    }

    private void UpsetAds()
    {
        var ads = (SampleAds)Phone.Current.Ads;
        ads.HasFill = m_Random.NextDouble() >= AD_FAULT_CHANCE;
        ads.FailsToShow = m_Random.NextDouble() < AD_FAULT_CHANCE;
        ads.ClosesEarly = m_Random.NextDouble() < AD_FAULT_CHANCE;
    }
}
