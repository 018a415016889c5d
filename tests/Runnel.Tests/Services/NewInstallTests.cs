using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Security.Cryptography;
using System.Text;
using MimeKit;

namespace Runnel.Tests;

using static _BaseBehaviour;

/// <summary>The services in the whole game, judged by what the stand-ins have recorded.</summary>
public sealed class NewInstallTests : IDisposable
{
    private const int LEVELS_BEFORE_RESTART = 8;
    private const int LEVELS = 12;
    private const int HINTED_LEVEL = 5;

    /// <summary>The player lingers over each level this long, so the ads fall the same whatever it holds.</summary>
    private const float SECONDS_A_LEVEL = 22;

    private readonly TemporaryFolder m_Folder = new();
    private readonly NetworkWatch m_Network = new();

    /// <summary>The levels after which an interstitial came.</summary>
    private readonly List<int> m_LevelsWithAd = [];

    public void Dispose()
    {
        m_Network.Dispose();
        m_Folder.Dispose();
    }

    [Fact]
    public void ADozenLevelsAHintAndARestartAreReportedPacedAndAccountedFor()
    {
        using (GameDriver game = Start(new DateTime(2024, 6, 15, 12, 0, 0)))
        {
            game.Click(Scene.Find<ConsentController>()!.btnAccept);
            Play(game, LEVELS_BEFORE_RESTART);
        }

        using GameDriver again = Start(new DateTime(2024, 6, 17, 13, 0, 0));
        Play(again, LEVELS);

        AssertLevelEvents();
        AssertAdEvents();
        AssertRevenue();
        AssertEverySinkAgrees();
        Assert.Empty(m_Network.Attempts);
    }

    [Fact]
    public void TheSupportMailsAttachmentDecryptsToTheRecords()
    {
        using var game = new GameDriver(new PlaySetup { Level = 7 });
        game.Click(UI.ScreenInGame.btnSetting);
        game.Click(UI.popups.PopupSetting.btnFeedback);

        using var mail = MimeMessage.Load(Assert.Single(((HeadlessHost)game.Host).Opened).LocalPath);
        Assert.Equal(("support@example.com", "Runnel Android Support"), ($"{mail.To}", mail.Subject));
        Assert.Equal($"Runnel version: {Application.Version}\n\nHello, \n", mail.TextBody!.ReplaceLineEndings("\n"));
        var attachment = (TextPart)Assert.Single(mail.Attachments);
        Assert.Equal("log.txt", attachment.FileName);
        var json = new FullJsonModule();
        Assert.Equal(json.ToJson(PlayerData), Decrypt("PlayerData"));
        Assert.Equal(7, json.FromJson<PlayerSecret>(Decrypt("PlayerData"))!.level);
        Assert.Equal((float)SampleAds.BANNER_REVENUE, json.FromJson<ServiceData>(Decrypt("ServiceData"))!.revTotalAd);

        string Decrypt(string record)
        {
            string text = attachment.Text.ReplaceLineEndings("\n").Split($"\n\n{record}:\n2")[1].Split('\n')[0];
            using var aes = Aes.Create();
            aes.Key = Encoding.ASCII.GetBytes(game.Assets.Services.supportLogKey);
            return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
        }
    }

    private static IEnumerable<int> Numbers(string name, string parameter) =>
        Report.Events(name).Select(report => report[parameter].GetInt32());

    private static void AssertLevelEvents()
    {
        // The level that was open at the restart is started twice, but only once for the first time.
        int[] won = [.. Enumerable.Range(1, LEVELS)];
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 9, 10, 11, 12, 13], Numbers("play_level", "level"));
        Assert.Equal([.. won, LEVELS + 1], Numbers("play_level_first_time", "level"));
        Assert.All(["win", "game_over", "click_btn_next"], name => Assert.Equal(won, Numbers(name, "level")));
        Assert.Equal(["play_level_first_time_5", "play_level_first_time_10"], Report.Names("play_level_first_time_"));
        Assert.Equal([1, 2], Numbers("play_level_9", "count"));
        Assert.Empty(Report.Events("play_level_11"));
        Assert.Equal([1, 2, 3, 4], Numbers("click_rating_btn_no_thank", "show_times"));

        List<Report> wins = Report.Events("win");
        Assert.Equal(won, Numbers("win", "count"));
        Assert.Equal([1, 5, 10], won.Where(level => wins[level - 1].Parameters!.ContainsKey("fail_ratio")));
        Assert.Equal(
            won.Select(level => level <= LEVELS_BEFORE_RESTART ? "1/1" : "2/3"),
            wins.Select(win => $"{win["Dx"]}/{win["Dy"]}"));

        Report variant = Assert.Single(Report.Events("AB_20221022"));
        Assert.Equal($"AB_20221022_v{variant.Amount}", variant["version"].GetString());
    }

    private static void AssertRevenue()
    {
        // Two banners, six interstitials and the hint's ad.
        Assert.Equal(
            [0.0005, 0.004, 0.004, 0.012, 0.004, 0.004, 0.0005, 0.004, 0.004], Report.Amounts("rev_all_ad"));
        Assert.Equal(0.037, _BaseBehaviour.Services.GetRevAllAd(), 5);
        Assert.Equal([0.0205, 0.0125], Report.Amounts("rev_all_ad_1_cent"));
        Assert.Empty(Report.Events("rev_all_ad_5_cent"));
        Assert.Equal([0.012], Report.Amounts("rev_reward_1"));
        Assert.Equal([0.02], Report.Amounts("rev_inter_5"));
        Assert.Equal([0.028], Report.Amounts("rev_inter_n_reward_5"));
    }

    private static void AssertEverySinkAgrees()
    {
        List<string?> pushed = EventsOf(Report.Social);
        Dictionary<string, string> tokens = _BaseBehaviour.Services.config.adjustEventConfig!.GetDictEvent();
        Assert.Equal(pushed.Where(name => name != "rev_banner_ad"), EventsOf(Report.Analytics));
        Assert.Equal(
            pushed.Select(name => tokens.GetValueOrDefault(name!)).OfType<string>(), EventsOf(Report.Attribution));
        Assert.Equal("13", Report.Analytics.Last(report => report.Name == "Level").Value.GetString());

        static List<string?> EventsOf(List<Report> reports) =>
            [.. reports.Where(report => report.Type == "event").Select(report => report.Name)];
    }

    private void AssertAdEvents()
    {
        // A run's first comes at once, and the others after 30 s. The hint's ad puts off the one after level 5.
        Assert.Equal([1, 3, 6, 8, 9, 11], m_LevelsWithAd);
        Assert.Equal([1, 2, 3, 4, 5, 6], Numbers("show_full_ad", "count"));
        Assert.Single(Report.Events("show_reward_ad"));
        Assert.Equal([HINTED_LEVEL], Numbers("reward_ad_hint", "level"));
    }

    private GameDriver Start(DateTime date) => new(new PlaySetup
    {
        DataFolder = m_Folder.Path,
        HasConsent = false,
        Date = date,
    })
    {
        FrameTime = 1f / 30,
    };

    private void Play(GameDriver game, int lastLevel)
    {
        var bot = new Bot(game);
        bot.WaitForRest();
        while (PlayerData.level is var level && level <= lastLevel)
        {
            double end = Time.RealTime + SECONDS_A_LEVEL;
            if (level == HINTED_LEVEL)
            {
                bot.AskForHint();
            }

            bot.Finish();
            Assert.True(Time.RealTime < end, $"Level {level} took too long for the test's timetable.");
            game.Host.Step((float)(end - Time.RealTime));
            int ads = Report.Events("show_full_ad").Count;
            bot.Next();
            bot.WaitForRest();
            if (Report.Events("show_full_ad").Count > ads)
            {
                m_LevelsWithAd.Add(level);
            }
        }

        Assert.Empty(game.Errors);
    }

    /// <summary>Hears every look-up of a name, connection and HTTP request that the process begins.</summary>
    private sealed class NetworkWatch : EventListener
    {
        private static readonly string[] s_Sources =
            ["System.Net.NameResolution", "System.Net.Sockets", "System.Net.Http"];

        public ConcurrentQueue<string> Attempts { get; } = [];

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (s_Sources.Contains(source.Name))
            {
                EnableEvents(source, EventLevel.Informational);
            }
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            if (written.EventName?.EndsWith("Start", StringComparison.Ordinal) == true)
            {
                string payload = string.Join(", ", written.Payload ?? []);
                Attempts.Enqueue($"{written.EventSource.Name} {written.EventName} {payload}");
            }
        }
    }
}
