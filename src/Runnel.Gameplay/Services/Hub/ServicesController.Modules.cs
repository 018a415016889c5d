namespace Runnel.Services;

// Asking for any module binds them all, so it does not matter which controller wakes first.
public sealed partial class ServicesController
{
    private BoundModules? m_Modules;

    /// <summary>The ad module. Until the start-up has bound the real one, it answers that nothing is loaded.</summary>
    public IAdsService Ads => Modules.Ads;

    /// <summary>The JSON reader and writer.</summary>
    public IJsonService Json => Modules.Json;

    /// <summary>The formatter of durations.</summary>
    public ITimeService Time => Modules.Time;

    /// <summary>The plain store.</summary>
    public IDataService DataNormal => Modules.DataNormal;

    /// <summary>The encrypted store.</summary>
    public SecurePlayerPrefsModule DataSecure => Modules.DataSecure;

    /// <summary>The store of remote values. Nothing fetches any, so it is the plain store.</summary>
    public IDataService DataRemote => Modules.DataNormal;

    /// <summary>The player's country.</summary>
    public IUserLocation Location => Modules.Location;

    /// <summary>The server's clock.</summary>
    public ITimeServer TimeServer => Modules.TimeServer;

    /// <summary>The player's account.</summary>
    public ILoginService Login => Modules.Login;

    /// <summary>The leaderboards.</summary>
    public ILeaderBoardService LeaderBoard => Modules.LeaderBoard;

    /// <summary>The best scores.</summary>
    public IScoreService Score => Modules.Score;

    /// <summary>The player's A/B variants.</summary>
    public IAnalyticABTestService ABTest => Modules.ABTest;

    private ServiceData ServiceData => Modules.ServiceData;

    private BoundModules Modules => m_Modules ?? InitBindingInjection();

    /// <summary>Binds the modules, unless they are bound.</summary>
    public void Init() => _ = Modules;

    private BoundModules InitBindingInjection()
    {
        SecurityPlayerPrefs.Init(config.secureStore);
        m_Modules = new BoundModules(this);
        ServiceData.Init(config.adjustEventConfig, PushEvent);
        InitMilestoneAd();
        Pool.Set(ServiceData);
        return m_Modules;
    }

    private sealed class BoundModules
    {
        public BoundModules(ServicesController hub)
        {
            DataNormal = new PlayerPrefsModule(Json);
            DataSecure = App.IsEditor ? new SecurePlayerPrefsUtilModule(Json) : new SecurePlayerPrefsModule(Json);
            Location = new UserLocationIP(hub, Json, hub.config.locationUrl);
            TimeServer = new TimeServerModule(hub, hub.config.timeServerUrl);
            EventCount = new EventCountModule(DataNormal);
            Retention = new RetentionModule(DataNormal, TimeServer);
            Score = new ScoreModule(DataSecure, LeaderBoard);
            ABTest = new AnalyticABTestModule(DataNormal);
            ServiceData = DataSecure.GetRecord(SERVICE_DATA_KEY, new ServiceData());
        }

        public IAdsService Ads { get; set; } = new AdsMock(isTestLoaded: false);

        public IJsonService Json { get; } = new FullJsonModule();

        public ITimeService Time { get; } = new TimeModule();

        public ILoginService Login { get; } = new LoginMock();

        public ILeaderBoardService LeaderBoard { get; } = new LeaderBoardMock();

        public IDataService DataNormal { get; }

        public SecurePlayerPrefsModule DataSecure { get; }

        public IUserLocation Location { get; }

        public ITimeServer TimeServer { get; }

        public EventCountModule EventCount { get; }

        public RetentionModule Retention { get; }

        public IScoreService Score { get; }

        public IAnalyticABTestService ABTest { get; }

        public ServiceData ServiceData { get; }
    }
}
