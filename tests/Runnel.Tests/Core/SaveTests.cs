using System.Globalization;

namespace Runnel.Tests;

using static _BaseBehaviour;

public sealed class SaveTests : IDisposable
{
    private readonly TemporaryFolder m_Folder = new();

    public static TheoryData<string> Damages =>
        ["empty", "truncated", "garbled", "wrong shape", "bad digest", "bad record"];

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
    public void ADamagedSaveIsKeptAndTheBackupIsUsedIfItIsSound(string damage)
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
                Assert.Contains(game.Errors, error => error.Contains("damaged", StringComparison.Ordinal));
            }

            Assert.Contains(damaged, Directory.GetFiles(m_Folder.Path, "*.damaged-*").Select(File.ReadAllText));
            Array.ForEach(Directory.GetFiles(m_Folder.Path), File.Delete);
        }
    }

    [Fact]
    public void AFailedWriteIsLoggedAndTriedAgainAtTheNextFlush()
    {
        using GameDriver game = Start();
        Directory.CreateDirectory(SaveFile + ".new");
        Prefs.SetInt("unsaved", 1);
        Prefs.Save();
        Assert.Contains(game.Errors, error => error.StartsWith("Could not write", StringComparison.Ordinal));

        Directory.Delete(SaveFile + ".new");
        Prefs.Save();

        Assert.Contains("unsaved", File.ReadAllText(SaveFile), StringComparison.Ordinal);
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
                Prefs.SetString(name, (cipher[0] == 'A' ? 'B' : 'A') + cipher[1..]);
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
    }
}
