/*
 * Tests the records and rules that the game looks up rather than plays. Most tests fill a record
 * or registry by hand and read it back, under a bare host where they need its clock, log or scene,
 * while the last runs on a started game and overwrites its configuration. Expected values are
 * worked out from the inputs set in the same test, so changing an input means working out its
 * results again.
 */
namespace Runnel.Tests;

using static _BaseBehaviour;

/// <summary>The registries, the memos, the player record and the rules worked out from switches and settings.</summary>
public sealed class RecordTests
{
    [Fact]
    public void TheRegistriesMakeAMissingRecordOnceAndLogWhatTheyRefuse()
    {
        using var host = new BareHost();
        // Asked for before any factory is set, so the registry itself makes this record. It must
        // remain the shared one through all the calls below.
        Game shared = Pool.Get<Game>();
        Pool.SetCreate(() => new Game { abVersion = 7 });
        Game made = Pool.GetCreate<Game>();
        Pool.Set<Game>(null);
        Controllers.Add<DataController>(null);

        Assert.Same(shared, Pool.Get<Game>());
        Assert.Equal(7, made.abVersion);
        // GetCreate runs the factory again at each call, whereas Get keeps returning one shared
        // record.
        Assert.NotSame(made, Pool.GetCreate<Game>());
        Assert.Null(Controllers.Get<DataController>());
        Assert.Null(Controllers.Get<SoundController>());
        // Exactly two errors: refusing null is logged, but asking for an absent controller just
        // gives null.
        Assert.Equal(
            ["Cannot set null object to Pool", "add null controller"],
            host.Logged.Where(entry => entry.Kind == LogKind.Error).Select(entry => entry.Message));
    }

    [Fact]
    public void AMemoKeepsItsFirstAnswerEvenANullOne()
    {
        using var host = new BareHost();
        Probe probe = null!;
        Scene.Load(() =>
        {
            var scene = new SceneObject("scene");
            probe = scene.AddChild("probe").Add(new Probe());
            probe.Owner.AddChild("hidden").SetActive(false).Add(new Marker());
            return scene;
        });
        int made = 0;

        Marker? visible = probe.SingleGetChild<Marker>(includeInactive: false);
        // The marker exists, but the first search skipped it as inactive. That null is remembered,
        // so this wider search is not carried out.
        Marker? any = probe.SingleGetChild<Marker>(includeInactive: true);
        probe.SingleCreateIfNotExist(() => ++made, "");
        probe.SingleCreateIfNotExist<int>(null, () => ++made);

        Assert.NotNull(probe.Owner.FindInChildren<Marker>(includeInactive: true));
        Assert.Null(visible);
        Assert.Null(any);
        // These calls give the key in different forms, the last being the full type name of int,
        // yet share one memo. The factory runs once, so the counter stays at 1.
        Assert.Equal((1, 1), (made, probe.SingleCreateIfNotExist(() => ++made, typeof(int).FullName)));
    }

    [Fact]
    public void TheDailyHistoryCountsStartsAndTheFirstWinOfEachDay()
    {
        var player = new PlayerSecret();
        var day = new DateTime(2025, 3, 9);
        player.AddDailyChallengeDay(new DateTime(2024, 12, 31));
        for (int i = 0; i < 3; i++)
        {
            player.AddDailyChallengeDay(day);
        }

        // Added after March though earlier in the calendar, so the last date must come from
        // comparing months, not from the order of adding.
        player.AddDailyChallengeMonth(new DateTime(2025, 1, 20));
        bool[] wins = [player.SetDailyChallengeDone(day), player.SetDailyChallengeDone(day)];

        Assert.Equal((3, 0), (player.GetDayCount(day), player.GetDayCount(day.AddDays(1))));
        // Three starts on one day raise that day's count to 3 but leave a single entry.
        Assert.Single(player.GetMonthData(day)!.listDayData);
        Assert.Null(player.GetMonthData(new DateTime(2025, 2, 9)));
        Assert.Equal([true, false], wins);
        Assert.Equal(
            (new DateTime(2024, 12, 1), new DateTime(2025, 3, 1)),
            (player.GetFirstDateDailyChallenge(), player.GetLastDateDailyChallenge()));
    }

    [Fact]
    public void TheCountersOfThePlayerRecordFollowTheCalendarAndTheLevel()
    {
        using var host = new BareHost();
        var player = new PlayerSecret();
        player.IncreaseNumberInterShow(2);
        int today = player.GetNumberInterShow();
        // Dating the count to yesterday makes it read as 0, though nothing has reset it.
        player.currentInterShowDate = Time.Today.AddDays(-1);

        Assert.Equal((2, 0), (today, player.GetNumberInterShow()));
        Assert.Equal(
            [1, 4, 7], Enumerable.Range(1, 8).Where(level => new PlayerSecret { level = level }.IsShowPopupRating()));
        Assert.False(new PlayerSecret { isClickedRate = true }.IsShowPopupRating());
    }

    [Fact]
    public void TheSwitchesAndSettingsPickTheirRows()
    {
        using var game = new GameDriver(new PlaySetup());
        Game.isHaveDynamicInter = true;
        // The highest threshold reached sets the delay: 1 showing gives 45, 4 give 60 and 5 give
        // 90, with 30 below them all. A requirement of 0 switches its row off, so even 500
        // showings stay at 90.
        Config.interDelayConfig = new InterDelayConfig
        {
            inter120CountRequire = 0,
            inter90CountRequire = 5,
            inter60CountRequire = 3,
            inter45CountRequire = 1,
        };
        List<float> delays = [];
        foreach (int shown in new[] { 0, 1, 4, 5, 500 })
        {
            (PlayerData.numberInterShow, PlayerData.currentInterShowDate) = (shown, Time.Today);
            delays.Add(Game.DelayInterstitial);
        }

        // 59.9 seconds must come out as 59: the time is cut to whole seconds, not rounded.
        Game.timeEndLevel = Game.timeStartLevel.AddSeconds(59.9);
        ReskinConfig third = Config.listReskin[2]!;
        // A version past the end of the list falls back to the third row, and so does the null row
        // tried next.
        Game.reskinVer = Config.listReskin.Count + 1;
        ReskinConfig pastTheEnd = Config.ReskinConfig;
        (Game.reskinVer, Config.listReskin[1]) = (2, null);
        // Outer spaces are trimmed and each inner space splits, so the double space leaves an
        // empty word and later words keep their index.
        var words = new DataTextConfig { txtData = " a b  c " };
        words.SetData();

        Assert.Equal([30, 45, 60, 90, 90], delays);
        Assert.Equal(59, Game.TimeFinishLevel);
        Assert.Same(third, pastTheEnd);
        Assert.Same(third, Config.ReskinConfig);
        Assert.Equal(["a", "b", "", "c"], words.listText);
    }

    private sealed class Probe : BaseBehaviour;

    private sealed class Marker : Component;
}
