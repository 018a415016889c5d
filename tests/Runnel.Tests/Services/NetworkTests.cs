using static Runnel.Tests.ScriptedServer;

namespace Runnel.Tests;

public sealed class NetworkTests : IDisposable
{
    private const string GERMANY = """{"ipAddress":"192.0.2.1","countryCode":"DE","countryName":"Germany","zip":7}""";

    private readonly ScriptedServer m_Server = new();
    private readonly HubRig m_Rig;

    public NetworkTests()
    {
        m_Rig = new HubRig(
            config => config.timeServerUrl = config.locationUrl = config.trackingCollectorUrl = m_Server.Url);
        m_Rig.Settle();
    }

    public static TheoryData<string> BadServers =>
        ["hangs", "closes", "stops short", "fails", "not HTTP", "garbage", "huge"];

    private ITimeServer Clock => m_Rig.Hub.TimeServer;

    private IUserLocation Location => m_Rig.Hub.Location;

    public void Dispose()
    {
        m_Rig.Dispose();
        m_Server.Dispose();
    }

    [Fact]
    public void WithTheShippedSettingsThePollSucceedsEachMinuteWithoutARequest()
    {
        m_Rig.Host.Step(130, seconds: 1);

        Assert.Equal(3, m_Rig.Heard.Count(name => name == EventList.Service.UPDATE_TIME_SERVER));
        Assert.Equal(Time.Now, Clock.GetTimeNowToLocal());
        Assert.Empty(m_Server.Requests);
    }

    [Theory]
    [InlineData("0", "1970-01-01T00:00:00")]
    [InlineData(" +1700000000\n", "2023-11-14T22:13:20")]
    [InlineData("253402300799", "9999-12-31T23:59:59")]
    [InlineData("253402300800", null)]
    [InlineData("-9223372036854775808", null)]
    public void ANumberIsTheTimeIfItIsADate(string body, string? utc)
    {
        Clock.SetCheckType(TimeCheckType.AllOnline);

        Assert.Equal(utc is not null, Ask(Clock.RequestTimeNow, Http(body)));
        Assert.Equal(utc ?? $"{Time.UtcNow:s}", $"{Clock.GetTimeNow():s}");
        Assert.Equal(utc is null, m_Rig.Messages.Contains("error to long"));
    }

    [Theory]
    [MemberData(nameof(BadServers))]
    public void ABadServerFailsOneRequestAndNotTheNext(string fault)
    {
        Clock.SetCheckType(TimeCheckType.AllOnline);
        Assert.True(Ask(Location.RequestInfo, Http(GERMANY)));
        string? reply = fault switch
        {
            "hangs" => null,
            "closes" => "",
            "stops short" => Http("1700000000")[..^4],
            "fails" => Http("1700000000", "503 Unavailable"),
            "not HTTP" => "1700000000\r\n\r\n",
            "garbage" => Http("<html>\0\u00ff"),
            _ => "HTTP/1.1 200 OK\r\n\r\n" + new string(' ', 1 << 20) + "1700000000",
        };

        Assert.False(Ask(Clock.RequestTimeNow, reply));
        Assert.False(Ask(Location.RequestInfo, reply));

        Assert.Equal(Time.Now, Clock.GetTimeNowToLocal());
        Assert.Equal(("192.0.2.1", "Germany"), (Location.GetAddressInfo(), Location.GetCountryName()));
        Assert.True(Ask(Clock.RequestTimeNow, Http("1700000000")));
    }

    [Fact]
    public void AMixedCheckSucceedsWithoutTheServerAndRequestsNeverOverlap()
    {
        Clock.SetCheckType(TimeCheckType.Mix);

        Assert.True(Ask(
            answer =>
            {
                Clock.RequestTimeNow(answer);
                Clock.RequestTimeNow(_ => Assert.Fail("The second request was answered."));
            },
            Http("", "500 Broken")));

        Assert.False(Clock.IsHaveTimeNow());
        Assert.StartsWith("GET / ", Assert.Single(m_Server.Requests));
    }

    [Fact]
    public void TheSavedAddressAndCheckKindFeedTheServersDateIntoRetention()
    {
        m_Server.Reply = Http($"{new DateTimeOffset(Time.Now.AddDays(4.1)).ToUnixTimeSeconds()}");
        HubRig.Record.timeCheckType = TimeCheckType.AllOnline;
        m_Rig.Hub.DataSecure.SetString(ServicesController.SERVER_URL_KEY, m_Server.Url + "other");
        m_Rig.Restart();

        StepUntil(Clock.IsHaveTimeNow);
        m_Rig.Hub.PushEvent("probe", 1, null);

        Report probe = Assert.Single(Report.Events("probe"));
        Assert.Equal((2, 5), (probe["Dx"].GetInt32(), probe["Dy"].GetInt32()));
        Assert.StartsWith("GET /other ", Assert.Single(m_Server.Requests));
    }

    [Fact]
    public void ACountryBelongsToTheFirstRegionThatListsIt()
    {
        (string Code, string Region)[] countries =
        [
            ("DE", "gdpr"), ("no", "europe"), ("NA", "africa"), ("GD", "north america"), ("AM", "europe"),
            ("d", ""), ("", ""),
        ];
        foreach (var (code, region) in countries)
        {
            Assert.True(Ask(Location.RequestInfo, Http(GERMANY.Replace("DE", code))));
            Assert.Equal((region, region == "gdpr"), (Location.GetRegion(), Location.IsRegionGDPR()));
        }
    }

    [Fact]
    public void ATrackingAnswerIsPostedAsAForm()
    {
        m_Server.Reply = Http("");

        Task<HttpAnswer> sent = m_Rig.Hub.SendATTAnalytic("a b&c");
        StepUntil(() => sent.IsCompleted);

        Assert.StartsWith("POST /sendAnalyticEvent.php ", m_Server.Requests[0]);
        Assert.Contains("&data%5BeventName%5D=a%20b%26c&", m_Server.Requests[0]);
    }

    private bool Ask(Action<Action<bool>> request, string? reply)
    {
        m_Server.Reply = reply;
        Phone.Current.Http = reply is null ? new SystemHttp { Timeout = TimeSpan.FromSeconds(0.2) } : new SystemHttp();
        bool? answer = null;
        request(result => answer = result);
        Assert.Null(answer);
        StepUntil(() => answer is not null);
        return answer!.Value;
    }

    /// <summary>The frames take no game time, so that the minute's poll never joins in.</summary>
    private void StepUntil(Func<bool> isDone) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            m_Rig.Host.Step(seconds: 0);
            return isDone();
        },
        TimeSpan.FromMinutes(1)));
}
