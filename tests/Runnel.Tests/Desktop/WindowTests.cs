namespace Runnel.Tests;

using static _BaseBehaviour;

/// <summary>The program as a player starts it.</summary>
public sealed class WindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    private readonly TemporaryFolder m_Folder = new();

    private string SaveFile => m_Folder.File(Preferences.FILE_NAME);

    public void Dispose() => m_Folder.Dispose();

    [WindowFact]
    public void ANewPlayerWinsTheFirstLevelWithRealClicksAndFindsTheSecondAfterARestartWithoutSound()
    {
        var (accept, tile) = RehearseFirstLevel();
        using (var game = new GameProcess(display, m_Folder.Path))
        {
            game.ClickUntil(accept, () => File.Exists(SaveFile), "the consent to be stored");
            game.WinWithOneClick(tile);
            Assert.Equal(2, SavedPlayer().level);
            Assert.Equal(new ToolRun(0, ""), game.Signal("TERM"));
        }

        // The second start has no sound to play on, and is ended with the window's close button.
        int starts = SavedPlayer().session;
        using (var game = new GameProcess(display, m_Folder.Path, [], [("SDL_AUDIO_DRIVER", "none")]))
        {
            Assert.Equal(new ToolRun(0, ""), game.Close());
        }

        Assert.Equal((2, starts + 1), (SavedPlayer().level, SavedPlayer().session));
    }

    // X has no close request for a window destroyed by someone else, and its own handler of the errors that follow
    // ends the program at once. A hidden window draws nothing, and the game sleeps until it hears of it. Nothing
    // writes the save between the win, or the pause that hiding is, and the way out, which stamps the time played.
    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWindowDestroyedUnderTheGameSavesOnTheWayOutAndSaysSoInOneLine(bool isHiddenFirst)
    {
        var (accept, tile) = RehearseFirstLevel();
        using var game = new GameProcess(display, m_Folder.Path);
        game.ClickUntil(accept, () => File.Exists(SaveFile), "the consent to be stored");
        game.WinWithOneClick(tile);
        byte[] before = File.ReadAllBytes(SaveFile);
        if (isHiddenFirst)
        {
            game.Hide();
            game.WaitUntil(() => !File.ReadAllBytes(SaveFile).SequenceEqual(before), "the pause to be saved");
            before = File.ReadAllBytes(SaveFile);
        }

        ToolRun run = game.Destroy();
        Assert.NotEqual(before, File.ReadAllBytes(SaveFile));
        Assert.Equal(new ToolRun(0, "Runnel's window was destroyed from outside; the progress is saved.\n"), run);
        Assert.Equal(2, SavedPlayer().level);
    }

    // Without a program on its path, the system has none to open files with. The card says where the mail is.
    [WindowFact]
    public void WhereNothingOpensTheMailToUsTheTerminalSaysSoInWords()
    {
        var (accept, _) = RehearseFirstLevel();
        var (setting, feedback) = RehearseFeedback();
        using var noPrograms = new TemporaryFolder();
        string draft = m_Folder.File(DraftFileComposer.FILE_NAME);
        using (var game = new GameProcess(display, m_Folder.Path, [], [("PATH", noPrograms.Path)]))
        {
            game.ClickUntil(accept, () => File.Exists(SaveFile), "the consent to be stored");
            game.WaitUntil(
                () =>
                {
                    if (File.Exists(draft))
                    {
                        return true;
                    }

                    game.Click(setting);
                    game.Click(feedback);
                    return false;
                },
                "the mail to be written");
            var (exitCode, errors) = game.Close();

            Assert.Equal(0, exitCode);
            string[] lines = errors.TrimEnd().Split('\n');
            Assert.All(lines, line => Assert.Equal($"Error: Nothing on this computer opens {draft}.", line));
        }
    }

    [WindowFact]
    public void WithoutASoundCardTheTerminalStaysQuiet()
    {
        (string, string)[] noCard = [("SDL_AUDIO_DRIVER", "alsa"), ("ALSA_CARD", "no-such-card")];
        using var game = new GameProcess(display, m_Folder.Path, [], noCard);

        Assert.Equal(new ToolRun(0, ""), game.Close());
    }

    [WindowFact]
    public void WhatStopsTheStartIsSaidInOneLine()
    {
        string[] arguments = ["--data-dir", m_Folder.Path];
        AssertOneLine("needs a display", GameProcess.Run(arguments, display: null));
        AssertOneLine(
            "needs OpenGL 3.3", GameProcess.Run(arguments, display.Name, ("MESA_GL_VERSION_OVERRIDE", "2.1")));
        string file = m_Folder.File("not a folder");
        File.WriteAllText(file, "");
        AssertOneLine(
            $"cannot save in the data folder {file}: it is a file", GameProcess.Run(["--data-dir", file], null));
        using var first = new GameProcess(display, m_Folder.Path);
        AssertOneLine(m_Folder.Path, GameProcess.Run(arguments, display.Name));
    }

    // Root writes whatever the file modes say, so this folder is made immutable: it takes no new file, though the lock
    // file and the save that are already in it still open.
    [ImmutableFolderFact]
    public void AFolderWithASaveThatCannotBeWrittenStopsTheStartInOneLineAndKeepsTheSave()
    {
        using (new GameDriver(new PlaySetup { DataFolder = m_Folder.Path }))
        {
            PlayerData.level = 12;
        }

        byte[] save = File.ReadAllBytes(SaveFile);
        Assert.True(SystemCommand.Run("chattr", "+i", m_Folder.Path));
        try
        {
            ToolRun run = GameProcess.Run(["--data-dir", m_Folder.Path], display: null);
            AssertOneLine($"cannot save in the data folder {m_Folder.Path}", run);
        }
        finally
        {
            SystemCommand.Run("chattr", "-i", m_Folder.Path);
        }

        Assert.Equal(save, File.ReadAllBytes(SaveFile));
    }

    // The folder is made immutable during play, as above, once the first level's win is saved: the save at the quit,
    // which stamps the time played, fails.
    [ImmutableFolderFact(isInWindow: true)]
    public void WhenTheLastSaveFailsTheGameSaysInOneLineWhereTheLastGoodSaveIsAndEndsWithOne()
    {
        var (accept, tile) = RehearseFirstLevel();
        using var game = new GameProcess(display, m_Folder.Path);
        game.ClickUntil(accept, () => File.Exists(SaveFile), "the consent to be stored");
        game.WinWithOneClick(tile);
        Assert.True(SystemCommand.Run("chattr", "+i", m_Folder.Path));
        byte[] lastGood = File.ReadAllBytes(SaveFile);
        ToolRun run;
        try
        {
            run = game.Signal("TERM");
        }
        finally
        {
            SystemCommand.Run("chattr", "-i", m_Folder.Path);
        }

        Assert.Equal(
            new ToolRun(1, $"The latest progress could not be saved; the last good save is {SaveFile}.\n"), run);
        Assert.Equal(lastGood, File.ReadAllBytes(SaveFile));
    }

    [Theory]
    [InlineData("--colour", "'--colour'")]
    [InlineData("--size 540", "WxH")]
    [InlineData("--set level=2", "needs --editor")]
    [InlineData("--editor --set luck=1", "'luck' is not a switch")]
    [InlineData("--editor --set isHaveHint=maybe", "true or false")]
    [InlineData("--data-dir here --data-dir", "--data-dir needs a value")]
    [InlineData("--size 540x960 --size", "--size needs a value")]
    public void ABadOptionIsRefused(string arguments, string complaint)
    {
        ToolRun run = GameProcess.Run(arguments.Split(' '), display: null);
        Assert.Equal(1, run.ExitCode);
        Assert.Contains(complaint, run.Output);
    }

    // The save's folder is under the home folder, which is given one named as players name theirs. The tools run in
    // the tests' own folder, whose content is the one beside the program.
    [Fact]
    public void HelpShowsTheDefaultFoldersAsPathsAndWhatSetNeeds()
    {
        const string HOME = "/home/l'été/Mes jeux $HOME [1]";
        ToolRun game = GameProcess.Run(["--help"], display: null, ("HOME", HOME), ("XDG_DATA_HOME", ""));
        ToolRun tools = ToolRun.Of("playtest", "--help");

        Assert.Equal(0, game.ExitCode + tools.ExitCode);
        Assert.EndsWith($" [default: {HOME}/.local/share/Runnel]", HelpLine(game, "--data-dir <DIR>"));
        Assert.EndsWith(" Needs --editor.", HelpLine(game, "--set <name=value>"));
        Assert.EndsWith($" [default: {ContentFolder.Shipped.Root}]", HelpLine(tools, "--content <DIR>"));
        Assert.DoesNotMatch("--set .* --editor", tools.Output);
        Assert.Equal(new ToolRun(0, "1.0.0\n"), GameProcess.Run(["--version"], display: null));
    }

    /// <summary>The help's line of an option.</summary>
    private static string HelpLine(ToolRun help, string option) => Assert.Single(
        help.Output.Split('\n'), line => line.TrimStart().StartsWith(option + " ", StringComparison.Ordinal));

    private static void AssertOneLine(string expected, ToolRun run)
    {
        Assert.Equal(1, run.ExitCode);
        Assert.Contains(expected, Assert.Single(run.Output.Trim().Split('\n')));
    }

    /// <summary>Finds the points to click by playing without a window: the consent and the one tile to turn.</summary>
    private static (Vector2 Accept, Vector2 Tile) RehearseFirstLevel()
    {
        using var game = new GameDriver(new PlaySetup { HasConsent = false });
        ConsentController consent = Scene.Find<ConsentController>()!;
        game.WaitUntil(
            () => consent.panelConsent.LocalScale == Vector3.One && GameDriver.CanClick(consent.btnAccept),
            "the consent card at its full size");
        Vector2 accept = Canvas.ScreenPositionOf(consent.btnAccept.Owner);
        game.Tap(accept);
        game.Step(2);
        List<Vector2> moves = [];
        for (var bot = new Bot(game); bot.WaitForRest() && !Board.IsSolved; bot.Move())
        {
            moves.Add(Board.ScreenPositionOf(Board.WrongTiles().First()));
        }

        return (accept, Assert.Single(moves));
    }

    /// <summary>
    /// Finds the settings button, which moves off the screen as its card comes in, and the feedback button of the card
    /// once the card has told that it is in.
    /// </summary>
    private static (Vector2 Setting, Vector2 Feedback) RehearseFeedback()
    {
        using var game = new GameDriver(new PlaySetup());
        Button setting = UI.ScreenInGame.btnSetting;
        PopupSetting card = UI.popups.PopupSetting;
        bool isIn = false;
        card.onShowDone += () => isIn = true;
        game.WaitUntil(() => GameDriver.CanClick(setting), "the settings button");
        Vector2 settingAt = Canvas.ScreenPositionOf(setting.Owner);
        game.Tap(settingAt);
        game.WaitUntil(() => isIn, "the settings card to come in");
        return (settingAt, Canvas.ScreenPositionOf(card.btnFeedback.Owner));
    }

    /// <summary>The player record that a start from a copy of the save arrives at.</summary>
    private PlayerSecret SavedPlayer()
    {
        using var copy = new TemporaryFolder();
        File.WriteAllBytes(copy.File(Preferences.FILE_NAME), File.ReadAllBytes(SaveFile));
        using var game = new GameDriver(new PlaySetup { DataFolder = copy.Path });
        return PlayerData;
    }
}
