/*
 * Checks when ads may be shown, which callbacks they run and what is reported about them. Most
 * cases drive the hub of a HubRig: they change the local ad service or the config, let the rig
 * settle, show an ad, close its card and compare the names in m_Calls with the expected order. The
 * waterfall case instead gives EcpmAdsModule several PricedAds that write to the same list, so
 * loads and shows can be compared in sequence.
 */
namespace Runnel.Tests;

public sealed class AdTests
{
    private readonly List<string> m_Calls = [];

    [Fact]
    public void AnInterstitialPausesTheGameAndTheNextWaitsFromItsClosing()
    {
        using var rig = new HubRig();
        rig.Settle();

        Assert.True(rig.Hub.ShowFullAdsWithTime(30, Call("close"), Call("shown")));
        // Clearing here leaves only what is raised while the ad is open. Forty seconds then pass
        // without an event or a callback, which shows that the game stands still.
        rig.Heard.Clear();
        rig.Host.Step(40, seconds: 1);
        Assert.Empty(rig.Heard);
        Assert.Empty(m_Calls);
        rig.CloseCard();
        Assert.Equal(["shown", "close"], m_Calls);

        // The wait runs from the closing, so the 40 seconds under the ad do not count: 29 seconds
        // is refused, with the close callback run at once, and 30 is allowed.
        rig.Host.Step(29, seconds: 1);
        Assert.False(rig.Hub.ShowFullAdsWithTime(30, Call("too soon")));
        Assert.Equal("too soon", m_Calls[^1]);
        rig.Host.Step(seconds: 1);
        Assert.True(rig.Hub.IsCanShowFullAdsWithTime(30));
    }

    /// <summary>
    /// A failed interstitial runs its not-shown callback and then close, and a failed rewarded ad
    /// runs skip. An ad closed early still counts as shown, but its reward is neither paid nor
    /// skipped. With ads off, the reward is paid without an ad.
    /// </summary>
    [Theory]
    [InlineData("no fill", "not shown,close,skip")]
    [InlineData("offline", "not shown,close,skip")]
    [InlineData("no key", "not shown,close,skip")]
    [InlineData("no unit", "not shown,close,skip")]
    [InlineData("broken", "not shown,close,skip")]
    [InlineData("closed early", "shown,close")]
    [InlineData("ads off", "close,reward")]
    public void WhateverBecomesOfAnAdTheGameGoesOn(string fault, string calls)
    {
        // The faults are set in the rig's configure callback, so that they are in place before the
        // first loads. A blank app ID counts as no key.
        using var rig = new HubRig(config =>
        {
            AdsPlatformConfig ids = config.ApplovinConfig.android;
            HubRig.Ads.HasFill = fault != "no fill";
            HubRig.Ads.FailsToShow = fault == "broken";
            HubRig.Ads.ClosesEarly = fault == "closed early";
            Phone.Current.Device = new DesktopDevice { IsNetworkReachable = fault != "offline" };
            config.IsNoAds = fault == "ads off";
            ids.appID = fault == "no key" ? " " : ids.appID;
            (ids.interstitialID, ids.rewardID) = fault == "no unit" ? ("", "") : (ids.interstitialID, ids.rewardID);
        });
        rig.Settle();

        rig.Hub.ShowFullAds(Call("close"), Call("shown"), Call("not shown"));
        rig.Settle();
        rig.Hub.ShowRewardAds(Call("reward"), Call("skip"), true);
        rig.Settle();

        Assert.Equal(calls, string.Join(',', m_Calls));
        Assert.Null(App.Cover);
    }

    [Fact]
    public void ARewardIsPaidOnceAndOnlyAfterThreeSeconds()
    {
        using var rig = new HubRig();
        rig.Settle();

        rig.Hub.ShowRewardAds(Call("first"), Call("skip"), true);
        rig.CloseCard(afterSeconds: 2.5f);
        Assert.Empty(m_Calls);
        // An ad closed after 2.5 seconds pays nothing and leaves interstitials allowed. The one
        // that pays starts their 30-second wait.
        Assert.True(rig.Hub.IsCanShowFullAdsWithTime(30));

        rig.Hub.ShowRewardAds(Call("second"), Call("skip"), true);
        rig.CloseCard(afterSeconds: 10);
        Assert.Equal(["second"], m_Calls);
        Assert.False(rig.Hub.IsCanShowFullAdsWithTime(30));
    }

    [Fact]
    public void AnInterstitialStandsInForAMissingRewardedAdIfTheRecordAllowsIt()
    {
        using var rig = new HubRig(config => config.ApplovinConfig.android.rewardID = "");
        rig.Settle();
        // Without a rewarded unit only the interstitial can pay, and only because of this flag.
        // When that one fails to show as well, the player gets skip and no reward.
        HubRig.Record.isInterFallbackForReward = true;

        rig.Hub.ShowRewardAds(Call("reward"), Call("skip"), true);
        rig.CloseCard();
        HubRig.Ads.FailsToShow = true;
        rig.Hub.ShowRewardAds(Call("reward"), Call("skip"), true);
        rig.Settle();

        Assert.Equal(["reward", "skip"], m_Calls);
    }

    [Fact]
    public void AFailedLoadIsRetriedThreeTimesAndThenLeftToThePreload()
    {
        using var rig = new HubRig(_ => HubRig.Ads.HasFill = false);
        rig.Host.Step(120);
        // One first load and three retries make four failures. Nothing more is tried until the
        // preload, which succeeds once there is fill.
        Assert.Equal(4, rig.Messages.Count(message => message == "Interstitial ad LoadFailed: NoFill"));
        Assert.Contains("Reload reward after failed to load:3", rig.Messages);

        HubRig.Ads.HasFill = true;
        rig.Host.Step(120);

        Assert.True(rig.Hub.IsCanShowFullAds() && rig.Hub.IsRewardLoaded());
    }

    [Fact]
    public void AdCountsAreReportedAtTheirMilestonesWithTheRevenueSinceTheLast()
    {
        using var rig = new HubRig(_ => HubRig.Ads.ClosesEarly = true);
        for (int shown = 1; shown <= 100; shown++)
        {
            rig.Settle();
            rig.Hub.ShowFullAds(null);
            if (shown == 7)
            {
                // The restart falls between two milestones, at 7 ads, so both the count and the
                // revenue gathered since the last report have to survive it.
                rig.Settle();
                rig.Restart();
            }
        }

        rig.Settle();

        List<Report> social = Report.Social;
        Assert.Equal(Enumerable.Range(1, 9).Select(n => $"inter_{n}0"), Report.Names(startingWith: "inter_"));
        // A report after every fifth ad gives 20 for 100 ads. Each carries only the five ads since
        // the last, 5 × 0.004 = 0.02.
        Assert.Equal(Enumerable.Repeat(0.02, 20), Report.Amounts("rev_inter_5"));
        List<Report> purchases = social.FindAll(report => report.Type == "purchase");
        Assert.Equal(10, purchases.Count);
        // The purchases together must equal the total revenue, so nothing is lost or counted twice
        // across the restart.
        Assert.Equal(rig.Hub.GetRevAllAd(), purchases.Sum(report => report.Amount), 5);
    }

    [Fact]
    public void TheWaterfallLoadsFromTheTopAndShowsTheBestThatIsLoaded()
    {
        using var rig = new HubRig();
        PricedAds house = new(1, m_Calls), good = new(5, m_Calls), poor = new(2, m_Calls);
        PricedAds dry = new(9, m_Calls) { HasFill = false };
        var ads = new EcpmAdsModule(house, [dry, good, poor], rig.Hub);
        // Before eCPM is switched on only the house service loads. After that, loading starts at
        // 9, which has no fill, and stops at 5, so 2 is never asked. The show takes 5 over the
        // loaded house ad at 1.
        ads.Load(AdsEnum.REWARD, null);
        ads.SetUseEcpm(AdsEnum.REWARD, true);

        ads.Load(AdsEnum.REWARD, null);
        rig.Host.Step(10, seconds: 1);
        ads.Show(AdsEnum.REWARD, null);

        Assert.Equal(["load 1", "load 9", "load 5", "show 5"], m_Calls);
    }

    [Fact]
    public void TheWhiteStripLiesExactlyUnderTheBanner()
    {
        using var rig = new HubRig();
        Resources.Register(BannerAds.RESOURCE, _ => ServicesContent.BuildWhiteBanner());
        rig.Settle();

        rig.Hub.ShowWhiteBanner();

        Graphic banner = Scene.Interface.GraphicAt(new Vector2(500, 1))!;
        Graphic strip = Scene.Find<BannerAds>()!.Owner.Get<Graphic>();
        Assert.Equal(banner.Size.Y, strip.Size.Y, 0.01f);
        Assert.Equal(banner.Owner.Position.Y, strip.Owner.Position.Y, 0.001f);
    }

    private Action Call(string name) => () => m_Calls.Add(name);

    /// <summary>
    /// Stands in for an ad service with a fixed price. Load never runs its callback, so the
    /// waterfall has to learn the outcome from IsLoaded. The members that the waterfall has no need
    /// of throw, so a call to one fails the test.
    /// </summary>
    private sealed class PricedAds(double ecpm, List<string> calls) : IAdsService
    {
        private bool m_IsLoaded;

        public bool HasFill { get; init; } = true;

        public void Load(AdsEnum kind, Action<AdsEventArgs>? callback)
        {
            calls.Add($"load {ecpm}");
            m_IsLoaded = HasFill;
        }

        public void Show(AdsEnum kind, Action<AdsEventArgs>? callback) => calls.Add($"show {ecpm}");

        public bool IsLoaded(AdsEnum kind) => m_IsLoaded;

        public double GetEcpm(AdsEnum kind) => ecpm;

        public string GetInfo(AdsEnum kind) => "unit";

        public bool IsAcceptGDPR() => throw new NotSupportedException();

        public void SetOnClick(AdsEnum kind, Action? onClick) => throw new NotSupportedException();

        public void Hide(AdsEnum kind) => throw new NotSupportedException();

        public float GetBannerHeight() => throw new NotSupportedException();
    }
}
