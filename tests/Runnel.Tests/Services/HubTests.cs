namespace Runnel.Tests;

public sealed class HubTests
{
    [Fact]
    public void AnSdkThatAnswersBeforeTheBusStartsIsAnnouncedWhenItDoes()
    {
        using var rig = new HubRig(_ => Phone.Current.Social.Start(() => { }));
        Assert.Empty(rig.Heard);

        rig.Host.Step(130);

        Assert.Equal(
            "FACEBOOK_LOADED FIREBASE_LOADED UPDATE_TIME_SERVER INIT_AD_DONE COUNT_ONE_SEC COUNT_ONE_SEC",
            string.Join(' ', rig.Heard).Replace("Service.", ""));
    }

    [Fact]
    public void IdleFramesNeitherAllocateNorLog()
    {
        using var rig = new HubRig();
        rig.Host.Step(10, seconds: 1);
        rig.Heard.Capacity = 100;
        rig.Host.Logged.Clear();

        long before = GC.GetAllocatedBytesForCurrentThread();
        rig.Host.Step(600);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Empty(rig.Host.Logged);
    }

    [Fact]
    public void ADamagedRevenueRecordIsKeptAsideAndTheBackupUsed()
    {
        using var rig = new HubRig(config => config.ApplovinConfig.android.bannerID = "");
        rig.Hub.SetRevAllAd(3);
        rig.Hub.SaveData();
        rig.Hub.DataSecure.SetString(ServicesController.SERVICE_DATA_KEY, """{"revTotalAd":[]}""");
        rig.Hub.Owner.SetActive(false);

        rig.Restart();

        Assert.Equal(3, rig.Hub.GetRevAllAd());
        Assert.Single(Directory.GetFiles(App.DataFolder, "*.damaged-*"));
    }

    [Fact]
    public void DeletingEveryPreferenceAndQuittingLeavesANewInstallButForTheRevenue()
    {
        using var rig = new HubRig(config => config.abTestConfigs[^1].IsOnlyNewInstall = true);
        rig.Settle();
        rig.Hub.SetRevAllAd(3);
        rig.Hub.SaveData();

        Prefs.DeleteAll();
        rig.Restart();

        Assert.Equal(3, rig.Hub.GetRevAllAd());
        Assert.Equal([1, 1], Report.Events("AB_20221022").Select(report => report["count"].GetInt32()));
    }

    [Fact]
    public void FilesThatCannotBeWrittenStopNothing()
    {
        string[] files =
        [
            LocalAnalytics.FILE_NAME, LocalSocial.FILE_NAME, LocalAttribution.FILE_NAME, DraftFileComposer.FILE_NAME,
            ServicesController.SUPPORT_LOG_FILE, "advertising-id.txt",
        ];
        using var rig = new HubRig(
            _ => Array.ForEach(files, file => Directory.CreateDirectory(Path.Combine(App.DataFolder, file))));
        rig.Settle();

        rig.Hub.SendEmail();

        Assert.Contains("Log file is in use", rig.Messages);
        string social = Path.Combine(App.DataFolder, LocalSocial.FILE_NAME);
        Assert.Single(
            rig.Messages, message => message.StartsWith($"Could not write {social}:", StringComparison.Ordinal));
        Assert.Empty(rig.Host.Host.Opened);
        Assert.True(rig.Hub.IsCanShowFullAds());
    }

    [Fact]
    public void TheSupportLogHoldsWhatPassedTheFilterAndNoSecret()
    {
        using var rig = new HubRig();
        rig.Settle();
        Log.Filter = LogKind.Warning;
        Log.Info("filtered out");
        Log.Warning("let through");

        Assert.True(rig.Hub.SaveLogToFile());

        string log = Report.TextOf(ServicesController.SUPPORT_LOG_FILE);
        ServicesConfig config = rig.Hub.config;
        Assert.StartsWith($"IDFA:{Phone.Current.Device.GetAdvertisingId()}\n\nLog:\n[", log);
        Assert.Contains(
            """{"condition":"let through","stackTrace":"","type":2,"dateTime":"06/15/2024 12:00:00"}""", log);
        Assert.Contains(config.ApplovinConfig.android.bannerID, log);
        Assert.All(
            ["filtered out", config.ApplovinConfig.android.appID, config.adjustConfig.androidID, config.supportLogKey],
            text => Assert.DoesNotContain(text, log));
    }

    [Theory]
    [InlineData("https://example.com/privacy", "https://example.com/privacy")]
    [InlineData("services/privacy.html", "content/services/privacy.html")]
    [InlineData(" ", null)]
    [InlineData("javascript:alert(1)//.html", null)]
    [InlineData("ftp://example.com/privacy.html", null)]
    [InlineData("services/services.json", null)]
    [InlineData("{outside}", null)]
    [InlineData("{climbing}", null)]
    [InlineData("file://{outside}", null)]
    public void OnlyAWebAddressOrOneOfTheGamesPagesIsOpened(string setting, string? opened)
    {
        using var rig = new HubRig();
        string outside = Path.Combine(App.DataFolder, "page.html");
        File.WriteAllText(outside, "");
        rig.Hub.config.privacyPolicy = setting
            .Replace("{outside}", outside)
            .Replace("{climbing}", Path.GetRelativePath(rig.Hub.config.contentFolder, outside));

        rig.Hub.OpenPrivacyPolicyURL();

        Assert.Equal(opened, rig.Host.Host.Opened.SingleOrDefault()?.AbsoluteUri[^(opened?.Length ?? 1)..]);
    }

    [Fact]
    public void AFilesAddressSurvivesOddCharactersInItsPath()
    {
        string path = Path.Combine(Path.GetTempPath(), "a b#c%20d é", "page.html");

        Assert.Equal(path, new Uri(FileAddress.Of(path).AbsoluteUri).LocalPath);
    }

    [Fact]
    public void RetentionCountsDatesPlayedAndDaysSinceTheFirst()
    {
        // Neither count is known before the first answer from the time server, on a new install or after a restart.
        using var rig = new HubRig();
        rig.Hub.PushEvent("probe", 1, null);
        rig.Settle();
        rig.Restart();
        rig.Hub.PushEvent("probe", 1, null);
        rig.Settle();
        foreach (int days in new[] { 0, 1, 3 })
        {
            rig.Host.Step(seconds: (days * 86_400) + 60);
            rig.Hub.PushEvent("probe", 1, null);
        }

        Assert.Equal(
            ["0/0", "0/0", "1/1", "2/2", "3/5"],
            Report.Events("probe").Select(probe => $"{probe["Dx"]}/{probe["Dy"]}"));
    }

    [Theory]
    [InlineData(0, "00", "00 : 00 : 00")]
    [InlineData(3605, "01:00:05", "01 : 00 : 05")]
    [InlineData(86_461, "01:00:01:01", "01 : 00 : 01 : 01")]
    public void ADurationIsWrittenFromItsFirstPart(int seconds, string shortest, string atLeastThree)
    {
        var time = new TimeModule();
        time.SetTotalSeconds(seconds);

        Assert.Equal((shortest, atLeastThree), (time.GetTimeString(false), time.GetTimeStringMin3(true)));
    }

    [Fact]
    public void OnlyBetterScoresAreKeptAndSubmitted()
    {
        using var rig = new HubRig();
        var (scores, boards) = (rig.Hub.Score, rig.Hub.LeaderBoard);
        boards.SubmitPlayerScore("high", 8, null);

        Assert.Equal([9], new[] { 7, 9, 9 }.Where(score => scores.SetNewBestHighScore(score, "high")));
        Assert.Equal([7, 6], new[] { 0, 7, 8, 6 }.Where(score => scores.SetNewBestLowScore(score, "low")));
        scores.SubmitBestHighScore("high", null);
        scores.SubmitBestLowScore("low", null);

        Assert.Equal((9, 6), (boards.GetPlayerScore("high", 0), boards.GetPlayerScore("low", 0)));
    }
}
