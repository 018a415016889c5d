/*
 * Checks the ways into the debug console: corner taps followed by a code that depends on the date,
 * fewer taps once the code was accepted, and taps alone in the editor. Each test starts its own
 * game through ConsoleDriver and reads State, which goes from Hide, through ShowPasswordInput
 * where a code is needed, to ShowCheatCode. Others check that an open console keeps taps from the
 * board, and that a second module root gives way to the first.
 */
using static Runnel.DevTools.CheatCode.ShowCheatCodeState;
using static Runnel.Tests.ConsoleDriver;

namespace Runnel.Tests;

using static _BaseBehaviour;

public sealed class ConsoleAccessTests
{
    [Fact]
    public void EightCornerTapsAndTheCodeOpenItAndThreeTapsDoFromThenOn()
    {
        using var console = new ConsoleDriver(new PlaySetup());
        // The tap elsewhere breaks the run: fourteen corner taps in two sevens leave the console
        // hidden, and the next one, the eighth in a row, opens the code field.
        console.TapCorner(7);
        console.Driver.Tap(new Vector2(1000, 300));
        console.TapCorner(7);
        Assert.Equal(Hide, State);

        console.TapCorner(1);
        console.Type("x");
        Assert.Equal(ShowPasswordInput, State);
        console.Driver.Press(Key.Backspace);
        // The tool and the game must work out the same code for the game's UTC date, and the
        // spaces around it must not matter.
        console.Type($" {ToolRun.Of("access-code", "--date", $"{Time.UtcNow:yyyy-MM-dd}").Output.Trim()} ");
        Assert.Equal(ShowCheatCode, State);

        console.Tap("Close");
        // Two taps are one too few even after the code was accepted; the third opens the list
        // without asking again, and the game's own interface takes no input while it is open.
        console.TapCorner(2);
        Assert.Equal((Hide, true), (State, Scene.Interface.IsInputEnabled));
        console.TapCorner(1);
        Assert.Equal((ShowCheatCode, false), (State, Scene.Interface.IsInputEnabled));
    }

    [Fact]
    public void TheCodeFieldClosesOnSendAndOnATapBelowItAndRefusesYesterdaysCode()
    {
        // The code changes with the UTC date, so the clock starts one second before UTC midnight,
        // given in local time to hold in any time zone. The code is read before the wait that
        // crosses midnight.
        DateTime midnight = new DateTime(2024, 6, 16, 0, 0, 0, DateTimeKind.Utc).ToLocalTime();
        using var console = new ConsoleDriver(new PlaySetup { Date = midnight.AddSeconds(-1) });
        string yesterdays = ConsoleDriver.Console.GetOTPPassword();
        Assert.Matches("^[0-9]{6}$", yesterdays);
        console.Driver.Wait(1);

        console.TapCorner(8);
        console.Type(yesterdays);
        console.Tap("Send");
        Assert.Equal(Hide, State);

        // A refused code earns no shortcut, so the full eight taps are needed again.
        console.TapCorner(8);
        console.Driver.Tap(Screen.Size / 2);
        Assert.Equal(Hide, State);
    }

    [Fact]
    public void TheCodeToolTakesAndShowsItsDateAsYearMonthDayAndRefusesAnyOtherInOneLine()
    {
        Assert.Matches(@"--date <DATE> .* \[default: \d{4}-\d\d-\d\d\]", ToolRun.Of("access-code", "--help").Output);
        Assert.Equal(0, ToolRun.Of("access-code", "--date", "2026-12-31").ExitCode);
        foreach (string other in (string[])["12/31/2026", "31/12/2026", "2026-2-3", "2026-12-31T08:00"])
        {
            ToolRun run = ToolRun.Of("access-code", "--date", other);
            Assert.Equal(1, run.ExitCode);
            // The line break in the expected text fixes where the message ends.
            Assert.StartsWith($"--date takes a date as yyyy-mm-dd, such as 2026-12-31, not '{other}'.\n", run.Output);
        }
    }

    [Fact]
    public void InTheEditorTheThirdTapOpensTheList()
    {
        using var console = new ConsoleDriver(new PlaySetup { IsEditor = true });
        console.TapCorner(3);

        Assert.Equal(ShowCheatCode, State);
    }

    [Fact]
    public void NoTapOnTheOpenConsoleReachesTheBoard()
    {
        using var console = new ConsoleDriver(new PlaySetup { Level = 1 });
        new Bot(console.Driver).WaitForRest();
        Vector2 tile = Board.ScreenPositionOf(Board.WrongTiles().First());

        console.TapCorner(8);
        Assert.True(Overlay.Covers(new Vector2(50, 1800)));
        // The same tile is tapped under the code field and again under a list that the search has
        // emptied.
        console.Driver.Tap(tile);
        console.Open();
        console.Search("no such entry");
        console.Driver.Tap(tile);
        console.Tap("Close");
        Assert.Empty(GamePlay.curLevelObj!.listMoveData);

        // With the console closed the same tap makes a move, which proves that the point was on a
        // tile all along.
        console.Driver.Tap(tile);
        Assert.Single(GamePlay.curLevelObj.listMoveData);
    }

    [Fact]
    public void ASecondModuleRootDestroysItself()
    {
        using var driver = new GameDriver(new PlaySetup());
        CheatCode first = ModuleController.cheatCode;
        SceneObject second = Scene.Root.AddChild(ModuleRoot.Build(driver.Assets.DevTools));

        Assert.True(second.IsDestroyed);
        Assert.Same(first, ModuleController.cheatCode);
    }
}
