/*
 * Checks the way of an event from PushEvent to the social, analytics and attribution sinks, and
 * the data that decides which events are sent. The hub cases push through a HubRig and read what
 * arrived from Report, including events that were queued until their SDK had started. The others
 * test single pieces directly: the event table with its milestones and sheet import, the revenue
 * record, the figures told about a win, and the capped report file.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Runnel.TrackingEvent;

namespace Runnel.Tests;

public sealed class AnalyticsTests
{
    /// <summary>The header of a sheet of the event table: the events' names, then every column that it reads.</summary>
    internal const string EVENT_COLUMNS = "Event,Adjust Android,Adjust iOS,Firebase Android,Firebase iOS,"
        + "Adjust in app revenue Android,Adjust in app revenue iOS";

    /// <summary>
    /// The same header as a JSON array, which is the form in which a sheet answers.
    /// </summary>
    private static readonly string s_EventHeader = JsonSerializer.Serialize(EVENT_COLUMNS.Split(','));

    [Fact]
    public void EachSinkGetsAnEventInItsOwnForm()
    {
        using var rig = new HubRig();
        rig.Settle();
        rig.Hub.SetRevAllAd(2.5f);
        // A parameter set on the record for an event wins over the general one, so Dy arrives as
        // custom.
        HubRig.Record.SetDictEventParam("big-win now", () => new() { ["Dy"] = "custom" });

        // Each value tests one conversion for the analytics SDK: true becomes 1, the char is left
        // out, and the caller's count of 99 is replaced by the real count of 1. The social sink
        // keeps the event's name and the boolean as they are.
        rig.Hub.PushEvent("big-win now", 1, new() { ["level"] = 12, ["isWin"] = true, ["odd"] = 'x', ["count"] = 99 });
        rig.Hub.PushEvent("rev_all_ad", 0.25f, null);
        rig.Hub.PushEvent("play_level_5", 1, null);

        Report social = Assert.Single(Report.Events("big-win now"));
        Assert.Equal((1, true), (social.Amount, social["isWin"].GetBoolean()));
        Report analytics = Report.Analytics.Single(report => report.Name == "big_win_now");
        Assert.Equal(
            "value=12 currency=USD level=12 isWin=1 count=1 Dx=1 Dy=custom cumulative_revenue=2.5",
            string.Join(' ', analytics.Parameters!.Select(parameter => $"{parameter.Key}={parameter.Value}")));

        Dictionary<string, string> tokens = rig.Hub.config.adjustEventConfig!.GetDictEvent();
        // Attribution gets only events that have a token, so big-win now is absent, and
        // play_level_5 goes without a value. The 0.0005 is not pushed by this test but was
        // reported while the rig settled.
        Assert.Equal(
            [$"{tokens["rev_all_ad"]} 0.0005", $"{tokens["rev_all_ad"]} 0.25", $"{tokens["play_level_5"]} "],
            Report.Attribution.Skip(1).Select(report => $"{report.Name} {report.Value}"));

        // The table keeps this one from the analytics SDK.
        Assert.Single(Report.Events("rev_banner_ad"));
        Assert.DoesNotContain(Report.Analytics, report => report.Name == "rev_banner_ad");
    }

    [Fact]
    public void AParameterWithoutAValueIsLeftOutOfTheAnalyticsSdkAndTheRestOfThePushGoesOn()
    {
        using var rig = new HubRig();
        rig.Settle();
        List<string> hooked = [];
        rig.Hub.onPushEvent = hooked.Add;

        // The null forgets the compiler's check on purpose. It costs the analytics event that one
        // parameter and a warning, while the social sink, the attribution and the hook still get
        // the event.
        rig.Hub.PushEvent("play_level_5", 1, new() { ["mode"] = null!, ["level"] = 5 });

        Report analytics = Report.Analytics.Single(report => report.Name == "play_level_5");
        Assert.Equal(
            ["value", "currency", "level", "count", "Dx", "Dy", "cumulative_revenue"], analytics.Parameters!.Keys);
        Assert.Contains(
            rig.Host.Logged, entry => entry.Kind == LogKind.Warning && entry.Message.Contains("mode"));
        Assert.Single(Report.Events("play_level_5"));
        string token = rig.Hub.config.adjustEventConfig!.GetDictEvent()["play_level_5"];
        Assert.Contains(Report.Attribution, report => report.Name == token);
        Assert.Equal(["play_level_5"], hooked);
    }

    [Fact]
    public void EventsWaitForTheirSdkAndThenArriveOnceAndInOrder()
    {
        using var rig = new HubRig(_ => Phone.Current.Social = new LocalSocial { FailsToStart = true });
        rig.Hub.PushEvent("early", 1, null);
        rig.Hub.SetUserProperty("Level", "1");
        rig.Hub.SetUserProperty("Level", "2");
        Assert.Empty(Report.Analytics);

        rig.Settle();
        // Queued events come first, in order, and the user properties follow. Level was set twice
        // while waiting, and only the later 2 is sent.
        Assert.Equal(
            ["AB_20221022", "early", "AB_Version", "Level"], Report.Analytics.Take(4).Select(report => report.Name));
        Assert.Equal("2", Report.Analytics[3].Value.GetString());
        // The loaded event is raised even though the social SDK failed to start, so that the rest
        // can go on. Its events stay queued.
        Assert.Contains(EventList.Service.FACEBOOK_LOADED, rig.Heard);
        Assert.Empty(Report.Events("early"));

        ((LocalSocial)Phone.Current.Social).FailsToStart = false;
        // Now the SDK starts. The event that has waited since the beginning must arrive before the
        // new one, and neither may arrive twice, which the counts 1 and 2 show.
        new SetUpFacebookModule().Init(null);
        rig.Hub.PushEvent("early", 1, null);
        rig.Hub.PushCachedEvents();
        Assert.Equal([1, 2], Report.Events("early").Select(report => report["count"].GetInt32()));
    }

    [Fact]
    public void AnAnalyticsSdkThatCannotStartIsNeverUsed()
    {
        using var rig = new HubRig(
            _ => Phone.Current.Analytics = new LocalAnalytics { Status = DependencyStatus.Missing });
        rig.Settle();

        Assert.DoesNotContain(EventList.Service.FIREBASE_LOADED, rig.Heard);
        Assert.Empty(Report.Analytics);
        // The other sinks do not depend on the analytics SDK and still get their events.
        Assert.NotEmpty(Report.Events("AB_20221022"));
    }

    [Fact]
    public void InTheEditorEventsGoToTheLogAndAdsAreReadyBeforeTheBusStarts()
    {
        using var rig = new HubRig(isEditor: true);
        // This is checked before the rig settles, because in the editor the ads are ready during
        // construction.
        Assert.Equal([EventList.Service.INIT_AD_DONE], rig.Heard);
        rig.Settle();

        rig.Hub.PushEvent("probe", 1, null);

        Assert.Contains("""AnalyticMockEvent probe: {"count":1,"Dx":1,"Dy":1,"cumulative_revenue":0}""", rig.Messages);
        Assert.Empty(Report.Events("probe"));
        Assert.Empty(Report.Analytics);
    }

    [Fact]
    public void TheTablesNamesGiveTheMilestones()
    {
        string[] names =
        [
            "play_level_7", "play_level_first_time_5", "rev_inter_n_reward_3", "rev_inter_4", "rev_inter_x",
            "rev_all_ad_25_cent", "rev_all_ad_9", "rev_all_ad",
        ];
        var table = new AdjustAnalyticEventConfig { listData = [] };
        // The rows hold just the name and leave out the other columns, which the table accepts.
        table.LoadRows([[.. EVENT_COLUMNS.Split(',')], .. names.Select(name => new List<string> { name })]);

        Assert.Equal([7], table.GetListPlayLevel());
        Assert.Equal([5], table.GetListPlayLevelFirstTime());
        // The four lists are kinds of milestone: rev_inter_4 lands in the second and
        // rev_inter_n_reward_3 in the fourth. A name without a number, such as rev_inter_x, gives
        // none, and rev_all_ad_9 is no cent milestone since it lacks the ending.
        Assert.Equal([[], [4], [], [3]], table.GetListMilestone().Values);
        Assert.Equal(0.25f, Assert.Single(table.GetListRevAllAdCentMilestone()).step);
        Assert.True(table.AreMilestonesPositive());
        // Row 3 is rev_inter_4. A step of zero can never be a milestone, so the whole check turns
        // false.
        table.listData[3].gameEvent = "rev_inter_0";
        Assert.False(table.AreMilestonesPositive());
    }

    [Fact]
    public void ACentMilestoneFiresOnceHoweverManyStepsArePassedAndGoesOnAfterALoad()
    {
        List<string> fired = [];
        var json = new FullJsonModule();
        var record = new ServiceData();
        record.Init(null, Note);
        Array.ForEach([0.004f, 0.004f, 0.004f], revenue => record.OnAdRevenue(AdsEnum.REWARD, revenue));
        record.OnAdRevenue((AdsEnum)99, 0.05f);

        // The round trip stands for a save and a load, with one dictionary made null as an
        // incomplete save would have it. The callback is not part of the record, so Init must pass
        // it again.
        record = json.FromJson<ServiceData>(json.ToJson(record).Replace("Banner\":{}", "Banner\":null"))!;
        record.Init(null, Note);
        record.OnAdRevenue(AdsEnum.BANNER_TOP, 0.007f);
        record.OnAdRevenue(AdsEnum.INTERSTITIAL, 0.002f);

        // Amounts are thousandths since the same milestone last fired. The total of 12 passes 10,
        // and 62 passes five more cents but fires once, with 50. After the load 69 passes nothing,
        // and 71 passes 70 and fires with 71 - 62 = 9.
        Assert.Equal(["1_cent 12", "1_cent 50", "5_cent 62", "1_cent 9"], fired);
        // The last sum joins interstitials and rewards, 2 + 12 = 14. The 50 of the unknown kind
        // counts towards the milestones above but is in none of these sums.
        Assert.Equal(
            [7, 2, 12, 14], Enum.GetValues<RevAdType>().Select(kind => Mills(record.GetValueToSumRevAd(kind, 5))));

        void Note(string name, float amount, Dictionary<string, object>? _) =>
            fired.Add($"{name["rev_all_ad_".Length..]} {Mills(amount)}");

        static int Mills(float amount) => (int)MathF.Round(amount * 1000);
    }

    /// <summary>
    /// A null sheet stands for a failed request, which makes LoadData return false. A sheet that
    /// came but cannot be read throws instead, with rows counted from the header as row 1.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("", "the header is missing")]
    [InlineData("""{"error":"no such sheet"}""", "not rows of texts")]
    [InlineData("""[HEADER,["rev_inter_0"]]""", "row 2, column 1")]
    public void AnImportKeepsTheOldTableUnlessTheSheetCameAndReads(string? sheet, string fault)
    {
        using var host = new BareHost(isEditor: true);
        Pool.Set(new SheetProxyConfig { host = "127.0.0.1", token = "" });
        var table = new AdjustAnalyticEventConfig { adjustEventConfigUrl = "sheet", listData = [] };
        table.LoadRows([[.. EVENT_COLUMNS.Split(',')], ["play_level_3"]]);

        sheet = sheet?.Replace("HEADER", s_EventHeader, StringComparison.Ordinal);
        Phone.Current.Http = new AnsweringHttp(sheet is null ? new("", "refused") : new(sheet));
        if (sheet is null)
        {
            Assert.False(table.LoadData());
        }
        else
        {
            Assert.Contains(fault, Assert.Throws<SheetException>(() => table.LoadData()).Message);
        }

        // The rows loaded at first must survive either failure. The good sheet below then replaces
        // them entirely, so 3 is gone.
        Assert.Equal([3], table.GetListPlayLevel());
        Phone.Current.Http = new AnsweringHttp(new($"""[{s_EventHeader},["play_level_8"]]"""));
        Assert.True(table.LoadData());
        Assert.Equal([8], table.GetListPlayLevel());
    }

    /// <summary>
    /// The solution covers columns 0 to 7, so a move at 9 is a miss. One miss in four moves gives
    /// 0.25 and one in six gives 0.167, rounded to three places. Repeated moves are no misses, and
    /// an empty list gives 0.
    /// </summary>
    [Theory]
    [InlineData(new int[0], "from_begin", 0)]
    [InlineData(new[] { 9, 2, 2, 2 }, "from_begin", 0.25)]
    [InlineData(new[] { 4, 1, 7 }, "from_mix", 0)]
    [InlineData(new[] { 7, 9, 4, 7, 1, 5 }, "from_end", 0.167)]
    public void AWinTellsHowThePlayerWentAboutIt(int[] moves, string tactical, double failRatio)
    {
        List<Int2> solution = [.. Enumerable.Range(0, 8).Select(column => new Int2(column, 0))];
        List<Int2> moved = [.. moves.Select(column => new Int2(column, 0))];

        Assert.Equal(tactical, LevelWin.GetTactical(moved, solution));
        Assert.Equal(failRatio, LevelWin.GetFailRatio(moved, solution));
    }

    [Fact]
    public void AReportFileIsCappedAndKeepsTheLatestLines()
    {
        using var host = new BareHost();
        var file = new JsonLinesFile("test.jsonl");

        for (int line = 1; line <= 200; line++)
        {
            // Two hundred lines of over 10,000 characters come to about 2 MB, enough to pass the
            // cap. JSON has no number for NaN, so it is written as text.
            file.Append("event", ("padding", new string('x', 10_000)), ("value", float.NaN), ("line", line));
        }

        FileInfo[] files = new DirectoryInfo(App.DataFolder).GetFiles("test.*");
        Assert.Equal(2, files.Length);
        Assert.All(files, written => Assert.InRange(written.Length, 1, JsonLinesFile.MAX_BYTES));
        Assert.EndsWith("\"value\":\"NaN\",\"line\":200}\n", Report.TextOf("test.jsonl"));
    }

    // The writes fail as any would whose file cannot be made, here because a folder stands in its place.
    [Fact]
    public void ARunOfFailedWritesOfAReportIsLoggedOnceWhereItBeginsAndOnceWhereItEnds()
    {
        using var host = new BareHost();
        string path = Path.Combine(App.DataFolder, "test.jsonl");
        var file = new JsonLinesFile("test.jsonl");
        Directory.CreateDirectory(path);
        for (int line = 1; line <= 3; line++)
        {
            file.Append("event", ("line", line));
        }

        Directory.Delete(path);
        file.Append("event", ("line", 4));
        file.Append("event", ("line", 5));

        List<LogEntry> told = [.. host.Logged.Where(entry => entry.Message.Contains(path, StringComparison.Ordinal))];
        Assert.Equal(2, told.Count);
        Assert.Matches(
            $@"^Could not write {Regex.Escape(path)}: .+ Its lines are lost until a write works again\.$",
            told[0].Message);
        Assert.Equal($"Wrote {path} again, after 3 writes that failed, whose lines are lost.", told[1].Message);
        Assert.All(told, entry => Assert.Equal(LogKind.Warning, entry.Kind));
        Assert.Equal(["4", "5"], Report.TextOf("test.jsonl").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonDocument.Parse(line).RootElement.GetProperty("line").GetRawText()));
    }

    /// <summary>
    /// Gives every request the same answer in a finished task, so an import runs without a network
    /// or a wait.
    /// </summary>
    private sealed class AnsweringHttp(HttpAnswer answer) : IHttp
    {
        public Task<HttpAnswer> Send(HttpRequest request) => Task.FromResult(answer);
    }
}
