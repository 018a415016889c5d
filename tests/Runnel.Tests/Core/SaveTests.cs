using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Runnel.Tests;

using static _BaseBehaviour;

public sealed class SaveTests : IDisposable
{
    /// <summary>A value of the encrypted store that no record holds, as the A/B test forced on a player.</summary>
    private const string LOOSE_VALUE = "LooseValue";

    private readonly TemporaryFolder m_Folder = new();

    /// <summary>Each damage, with what the one line that tells of it says is wrong.</summary>
    public static TheoryData<string, string> Damages => new()
    {
        { "empty", "is cut short" },
        { "truncated", "is cut short" },
        { "garbled", "is not a save at all" },
        { "wrong shape", "is not a save at all" },
        { "bad digest", "holds a PlayerData record that fails its checks" },
        { "bad record", "holds a PlayerData record that is not a record at all" },
    };

    private string SaveFile => m_Folder.File(Preferences.FILE_NAME);

    public void Dispose() => m_Folder.Dispose();

    // The player moves from a country with another calendar and other digits to one with a decimal comma.
    [Fact]
    public void TheRecordSurvivesARestartInAnotherCultureAndALevelBelowOneReadsAsOne()
    {
        CultureInfo own = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("fa-IR");
            using (Start())
            {
                PlayerData.level = -3;
                PlayerData.AddDailyChallengeDay(Time.Today);
                PlayerData.AddDailyChallengeDay(Time.Today);
                PlayerData.IncreaseNumberInterShow(2);
            }

            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            using (Start())
            {
                Assert.Equal((2, 1, 2), (PlayerData.session, PlayerData.level, PlayerData.GetDayCount(Time.Today)));
                Assert.Equal(
                    (new PlaySetup().Date, 2), (PlayerData.GetLastPlayDateTime(), PlayerData.GetNumberInterShow()));
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = own;
        }
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedSaveIsToldInOneLineKeptAndTheBackupIsUsedIfItIsSound(string damage, string fault)
    {
        foreach (var (hasBackup, expectedLevel) in new[] { (true, 7), (false, 1) })
        {
            SaveLevel7ThenDamage(damage);
            string damaged = File.ReadAllText(SaveFile);
            if (!hasBackup)
            {
                File.Delete(SaveFile + ".bak");
            }

            using (GameDriver game = Start())
            {
                Assert.Equal(expectedLevel, PlayerData.level);
                string told = Assert.Single(game.Errors);
                Assert.StartsWith($"The save file {SaveFile} {fault}", told, StringComparison.Ordinal);
                Assert.Contains($" kept as {SaveFile}.damaged-1", told, StringComparison.Ordinal);
                Assert.EndsWith(
                    hasBackup ? $" from the backup {SaveFile}.bak." : " afresh.", told, StringComparison.Ordinal);
            }

            // Quitting wrote a sound file in place of the damaged one, which is kept, and never became the backup.
            Assert.Equal(damaged, File.ReadAllText(Assert.Single(DamagedFiles())));
            Assert.NotEqual(damaged, File.Exists(SaveFile + ".bak") ? File.ReadAllText(SaveFile + ".bak") : null);
            Array.ForEach(Directory.GetFiles(m_Folder.Path), File.Delete);
        }
    }

    // Neither file reads, so the consent too is gone: the player is told on screen, once, over the consent screen.
    [Fact]
    public void ASaveAndABackupThatBothFailToReadAreToldOnScreenOnceAndBothKept()
    {
        SaveLevel7ThenDamage("garbled");
        string backup = File.ReadAllText(SaveFile + ".bak");
        File.WriteAllText(SaveFile + ".bak", backup[..(backup.Length / 2)]);
        using (GameDriver game = new(new PlaySetup { DataFolder = m_Folder.Path, HasConsent = false }))
        {
            Assert.Equal(1, PlayerData.level);
            Assert.Equal(
                $"The save file {SaveFile} is not a save at all and is kept as {SaveFile}.damaged-1; the backup "
                + $"{SaveFile}.bak is cut short and is kept as {SaveFile}.bak.damaged-1; the game starts afresh.",
                Assert.Single(game.Errors));
            Assert.True(IsNoticeShown());
            game.Wait(7);
            Assert.True(IsNoticeShown());
            Assert.NotNull(GameDriver.FindButton("btnAccept"));
            game.Wait(2);
            Assert.False(IsNoticeShown());
            game.Click("btnAccept");
            game.Wait(10);
            Assert.False(IsNoticeShown());
        }

        Assert.Equal(2, DamagedFiles().Length);
        using (Start())
        {
            Assert.False(IsNoticeShown());
        }

        static bool IsNoticeShown() =>
            Overlay.Items.Any(item => item.Text == "Your saved progress could not be read.") &&
            Overlay.Items.Any(item => item.Text == "The damaged files are kept.");
    }

    // One character of each encrypted value is changed: both records fail their digests, and each is restored.
    [Fact]
    public void ASaveWhoseValuesFailTheirDigestsIsKeptOnceAndTheSoundBackupOutlivesEveryFlush()
    {
        SaveLevel7ThenDamage("bad digests");
        string damaged = File.ReadAllText(SaveFile);
        string backup = File.ReadAllText(SaveFile + ".bak");

        // A first run whose saves all fail leaves the damaged file in place, and the next start finds it again.
        Directory.CreateDirectory(SaveFile + ".new");
        using (Start())
        {
            Assert.Equal(7, PlayerData.level);
        }

        Directory.Delete(SaveFile + ".new");
        using (GameDriver game = Start())
        {
            Assert.Equal(7, PlayerData.level);
            for (int flush = 1; flush <= 3; flush++)
            {
                string before = File.ReadAllText(SaveFile);
                PlayerData.level = 7 + flush;
                EventController.RaiseEvent(EventList.SAVE_DATA);
                game.Step();

                // The first flush puts a sound file in the damaged one's place; only later ones make a backup of it.
                Assert.Equal(flush == 1 ? backup : before, File.ReadAllText(SaveFile + ".bak"));
            }
        }

        // The backup that is left is the second flush's file, and a start from it alone finds a sound record.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(DamagedFiles())));
        using var copy = new TemporaryFolder();
        File.Copy(SaveFile + ".bak", copy.File(Preferences.FILE_NAME));
        using (GameDriver game = new(new PlaySetup { DataFolder = copy.Path }))
        {
            Assert.Equal(9, PlayerData.level);
            Assert.DoesNotContain(game.Errors, error => error.Contains("damaged", StringComparison.Ordinal));
        }
    }

    // A value that is not a record reads as absent, and its file is kept as a damaged record's is.
    [Fact]
    public void AValueThatFailsItsDigestKeepsItsFileOnceAndLeavesTheBackup()
    {
        SaveLevel7ThenDamage("bad value");
        string damaged = File.ReadAllText(SaveFile);
        string backup = File.ReadAllText(SaveFile + ".bak");
        using (GameDriver game = Start())
        {
            Assert.Equal(7, PlayerData.level);
            Assert.Equal("", SecurityPlayerPrefs.GetSecurityValue(LOOSE_VALUE));
            Assert.Equal("", SecurityPlayerPrefs.GetSecurityValue(LOOSE_VALUE));
            string told = Assert.Single(game.Errors);
            Assert.Contains(" holds a value that fails its checks; a copy of it is kept as ", told);
            PlayerData.level = 8;
            EventController.RaiseEvent(EventList.SAVE_DATA);
            game.Step();
            Assert.Equal(backup, File.ReadAllText(SaveFile + ".bak"));
        }

        Assert.Equal(damaged, File.ReadAllText(Assert.Single(DamagedFiles())));
    }

    // The flushes fail as any would whose new file cannot be made, here because a folder stands in its place.
    [Fact]
    public void AWriteThatFailsInPlayIsToldOnScreenOnceTriedAgainAtEachFlushAndLoggedOncePerRunOfFailures()
    {
        using GameDriver game = Start();
        Controllers.Get<DataController>()!.SaveData();
        Directory.CreateDirectory(SaveFile + ".new");
        new Bot(game).Win();
        Assert.True(IsNoticeShown());
        game.Wait(5);
        Assert.True(IsNoticeShown());
        game.Wait(2);
        Assert.False(IsNoticeShown());

        SaveLevel(20);
        Assert.False(IsNoticeShown());
        Assert.False(IsRecordOnDisk());

        Directory.Delete(SaveFile + ".new");
        SaveLevel(21);
        Assert.True(IsRecordOnDisk());
        byte[] lastGood = File.ReadAllBytes(SaveFile);

        // Saves that fail again after one has worked are a new trouble, and told anew.
        Directory.CreateDirectory(SaveFile + ".new");
        SaveLevel(22);
        Assert.True(IsNoticeShown());
        Assert.False(IsRecordOnDisk());
        SaveLevel(23);

        // The support log has each run of failed saves once, where it began, and where it ended if it did. It counts
        // the writes: the first run is the win's save and level 20's, each of which writes the file twice, for the
        // plain store and then for the encrypted one.
        Assert.True(Services.SaveLogToFile());
        string log = File.ReadAllText(m_Folder.File(ServicesController.SUPPORT_LOG_FILE));
        Assert.Equal((2, 1), (Count("Could not write"), Count("again, after")));
        Assert.Contains(
            $"Saved {SaveFile} again, after {2 * 2} writes that failed.",
            SaveLog.GetLog().Select(entry => entry.condition));

        // The last save fails too, and the player is told where their progress stands.
        game.Dispose();
        Assert.Equal($"The latest progress could not be saved; the last good save is {SaveFile}.", game.Host.NotSaved);
        Assert.Equal(lastGood, File.ReadAllBytes(SaveFile));

        void SaveLevel(int level)
        {
            PlayerData.level = level;
            EventController.RaiseEvent(EventList.SAVE_DATA);
            game.Step();
        }

        int Count(string text) => Regex.Count(log, Regex.Escape(text));

        static bool IsNoticeShown() =>
            Overlay.Items.Any(item => item.Text == "Your progress could not be saved.") &&
            Overlay.Items.Any(item => item.Text == "The game will keep trying.");
    }

    // A folder stands where the backup goes, so the last save cannot become the backup, and the new one cannot take its
    // place.
    [Fact]
    public void ASaveWhoseLastCannotBecomeTheBackupSaysSoInWordsAndKeepsTheLastAsItWas()
    {
        using var host = new BareHost();
        string save = Path.Combine(App.DataFolder, Preferences.FILE_NAME);
        SaveLevel(1);
        SaveLevel(2);
        byte[] last = File.ReadAllBytes(save);
        File.Delete(save + ".bak");
        Directory.CreateDirectory(save + ".bak");

        SaveLevel(3);
        SaveLevel(4);
        Assert.True(Prefs.IsWriteFailing);
        Assert.Equal(last, File.ReadAllBytes(save));
        Directory.Delete(save + ".bak");
        SaveLevel(5);

        Assert.False(Prefs.IsWriteFailing);
        Assert.Equal(last, File.ReadAllBytes(save + ".bak"));
        List<string> told = [.. host.Logged.Select(entry => entry.Message).Where(line => line.Contains(save))];
        Assert.Equal(2, told.Count);
        Assert.Matches(
            $@"^Could not write {Regex.Escape(save)}: the last save cannot be kept as the backup "
            + $@"{Regex.Escape(save)}\.bak while the new one takes its place \(.+\)\. The last save stays as it was, "
            + @"without the progress since\. Each later save tries again\.$",
            told[0]);
        Assert.Equal($"Saved {save} again, after 2 writes that failed.", told[1]);

        static void SaveLevel(int level)
        {
            Prefs.SetInt("level", level);
            Prefs.Save();
        }
    }

    // A power cut must find the new file whole once it has its name, and the rename itself on the disk. The playtest
    // is the whole game on a save of its own, whose wins are flushed.
    [StraceFact]
    public void AFlushSyncsTheNewFileBeforeTheRenameAndThenTheFolder()
    {
        string trace = m_Folder.File("trace");
        string tools = Path.Combine(AppContext.BaseDirectory, "runnel-tools.dll");
        Assert.True(SystemCommand.Run(
            "strace",
            "-f", "--seccomp-bpf", "-qq", "-y", "-o", trace, "-e", "trace=fsync,fdatasync,rename,renameat,renameat2",
            "dotnet", tools, "playtest", "--levels", "1-3"));

        // N: the new file is synced, R: it is renamed over the save, F: the folder is synced.
        string fresh = "/" + Preferences.FILE_NAME + ".new";
        string? folder = null;
        var steps = new StringBuilder();
        foreach (string line in File.ReadLines(trace))
        {
            if (Regex.Match(line, @"f(?:data)?sync\(\d+<((?:[^>\\]|\\.)*)>") is { Success: true } sync)
            {
                string path = Unescaped(sync.Groups[1].Value);
                folder ??= path.EndsWith(fresh, StringComparison.Ordinal) ? path[..^fresh.Length] : null;
                steps.Append(path == folder + fresh ? "N" : path == folder ? "F" : "");
            }
            else if (Regex.Match(line, @"rename\w*\([^""]*""((?:[^""\\]|\\.)*)""") is { Success: true } rename)
            {
                string path = Unescaped(rename.Groups[1].Value);
                folder ??= path.EndsWith(fresh, StringComparison.Ordinal) ? path[..^fresh.Length] : null;
                steps.Append(path == folder + fresh ? "R" : "");
            }
        }

        Assert.Matches("^(NRF){3,}$", steps.ToString());

        // strace writes the bytes past ASCII of a path as escapes, and more of them in the name of a file that it
        // gives in marks than in a quoted string, so each is read back as the path itself.
        static string Unescaped(string traced) => Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(Regex.Replace(
            traced,
            @"\\([0-7]{1,3}|x[0-9a-fA-F]{2}|.)",
            escape => escape.Groups[1].Value switch
            {
                ['x', .. var hex] => $"{(char)Convert.ToByte(hex, 16)}",
                [>= '0' and <= '7', ..] and var octal => $"{(char)Convert.ToByte(octal, 8)}",
                "n" => "\n",
                "t" => "\t",
                var other => other,
            })));
    }

    [Fact]
    public void GoingToTheBackgroundAndASaveRequestSaveAndADebugResetDoesNot()
    {
        using GameDriver game = Start();
        PlayerData.level = 5;
        game.Host.SetInBackground(true);
        game.Host.SetInBackground(false);
        int inBackground = Stored().level;

        PlayerData.level = 6;
        EventController.RaiseEvent(EventList.SAVE_DATA);
        Assert.Equal(5, Stored().level);
        game.Step();
        int requested = Stored().level;

        (PlayerData.level, Game.isDebugReset) = (9, true);
        EventController.RaiseEvent(EventList.SAVE_DATA);
        game.Step();

        Assert.Equal((5, 6, 6), (inBackground, requested, Stored().level));

        static PlayerSecret Stored() =>
            Services.DataSecure.GetObject(DataController.PLAYER_DATA_KEY, new PlayerSecret());
    }

    [Fact]
    public void ASecondCopyOfTheGameCannotUseTheSameFolder()
    {
        using GameDriver game = Start();

        Assert.Contains("already running", Assert.Throws<StartupException>(Start).Message, StringComparison.Ordinal);
    }

    private GameDriver Start() => new(new PlaySetup { DataFolder = m_Folder.Path });

    private string[] DamagedFiles() => Directory.GetFiles(m_Folder.Path, "*.damaged-*");

    /// <summary>Whether the file holds the player record as the game holds it now.</summary>
    private bool IsRecordOnDisk()
    {
        string name = SecurityPlayerPrefs.StoredName(DataController.PLAYER_DATA_KEY);
        using var stored = JsonDocument.Parse(File.ReadAllText(SaveFile));
        return stored.RootElement.GetProperty("texts").GetProperty(name).GetString() == Prefs.GetString(name);
    }

    private void SaveLevel7ThenDamage(string damage)
    {
        using (Start())
        {
            PlayerData.level = 7;
            Controllers.Get<DataController>()!.SaveData();

            // So that quitting writes one more file, with the damage below, and not the record again.
            Game.isDebugReset = true;
            Prefs.SetInt("changed", 1);
            string name = SecurityPlayerPrefs.StoredName(DataController.PLAYER_DATA_KEY);
            string cipher = Prefs.GetString(name);
            if (damage == "bad digest")
            {
                Prefs.SetString(name, Garble(cipher));
            }
            else if (damage == "bad digests")
            {
                Prefs.SetString(name, Garble(cipher));
                string services = SecurityPlayerPrefs.StoredName(ServicesController.SERVICE_DATA_KEY);
                Prefs.SetString(services, Garble(Prefs.GetString(services)));
            }
            else if (damage == "bad value")
            {
                SecurityPlayerPrefs.SetSecurityValue(LOOSE_VALUE, "kept");
                string loose = SecurityPlayerPrefs.StoredName(LOOSE_VALUE);
                Prefs.SetString(loose, Garble(Prefs.GetString(loose)));
            }
            else if (damage == "bad record")
            {
                SecurityPlayerPrefs.SetSecurityValue(DataController.PLAYER_DATA_KEY, """{"level":[""");
            }
        }

        string sound = File.ReadAllText(SaveFile);
        File.WriteAllText(SaveFile, damage switch
        {
            "empty" => "",
            "truncated" => sound[..(sound.Length / 2)],
            "garbled" => "\0\u0001 not JSON",
            "wrong shape" => "{}",
            _ => sound,
        });

        static string Garble(string cipher) => (cipher[0] == 'A' ? 'B' : 'A') + cipher[1..];
    }
}
