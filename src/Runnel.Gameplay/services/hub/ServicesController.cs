/*
 * Binds its modules in one go and passes engine and SDK events on to them. Reading a bound
 * property goes through Bound, which calls Init; the first such call runs InitBindingInjection, so
 * no caller has to initialise first. Each update runs the work queued on the phone's dispatcher,
 * and pausing or quitting saves both stores. A successful time-server answer updates Retention and
 * then raises UPDATE_TIME_SERVER.
 */
namespace Runnel.Services;

/// <summary>The one place through which the game reaches everything that is not game logic.</summary>
public sealed partial class ServicesController
    : Component, IController, IEventListener, IEventAwake, IEventStart, IEventUpdate, IEventPauseApp, IEventQuitApp
{
    public const string SERVICE_DATA_KEY = "ServiceData";
    public const string SERVICE_FIRST_TIME = "ServiceFirstTime";
    public const string SERVER_URL_KEY = "ServerUrl";

    public required ServicesConfig config;

    private bool m_IsInit;

    // Asking for any module binds them all, so it does not matter which controller wakes first.
    public IJsonService Json { get => Bound(ref field); private set; } = null!;

    public ITimeService Time { get => Bound(ref field); private set; } = null!;

    public IDataService DataNormal { get => Bound(ref field); private set; } = null!;

    public SecurePlayerPrefsModule DataSecure { get => Bound(ref field); private set; } = null!;

    public IUserLocation Location { get => Bound(ref field); private set; } = null!;

    public ITimeServer TimeServer { get => Bound(ref field); private set; } = null!;

    public IAdsService Ads { get => Bound(ref field); private set; } = null!;

    public ILoginService Login { get => Bound(ref field); private set; } = null!;

    public ILeaderBoardService LeaderBoard { get => Bound(ref field); private set; } = null!;

    public IScoreService Score { get => Bound(ref field); private set; } = null!;

    public IAnalyticABTestService ABTest { get => Bound(ref field); private set; } = null!;

    /// <summary>The store of remote values. Nothing fetches any, so it is the plain store.</summary>
    public IDataService DataRemote => DataNormal;

    private ServiceData ServiceData { get => Bound(ref field); set; } = null!;

    private EventCountModule EventCount { get => Bound(ref field); set; } = null!;

    private RetentionModule Retention { get => Bound(ref field); set; } = null!;

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => Owner.IsActiveSelf;

    public void BehaviourUpdate(float deltaTime) => Phone.Current.Dispatcher.RunQueued();

    public void BehaviourPauseApp(bool isPause)
    {
        // A paused mobile app can be killed without a quit call, so progress is saved here too.
        // Resuming saves nothing.
        if (isPause)
        {
            SaveData();
        }
    }

    public void BehaviourQuitApp() => SaveData();

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        switch (gameEvent)
        {
            case EventList.Service.FACEBOOK_LOADED:
                PushCachedEvents();
                break;
            case EventList.Service.FIREBASE_LOADED:
                PushCachedEvents();
                // DataRemote returns DataNormal, so this loads into the same store that the local
                // values use. Only the Firebase event starts it.
                DataRemote.Load(OnRemoteDataLoaded);
                break;
            case EventList.Service.INIT_AD_DONE:
                StartAds();
                break;
        }
    }

    /// <summary>Binds the modules, unless they are bound.</summary>
    public void Init()
    {
        if (!m_IsInit)
        {
            // Set before binding starts, because InitBindingInjection reads properties such as
            // Json and DataNormal, whose getters call Init again. With the flag set afterwards,
            // those reads would recurse without end.
            m_IsInit = true;
            InitBindingInjection();
        }
    }

    /// <summary>Writes the ad-revenue record and flushes both stores.</summary>
    public void SaveData()
    {
        // Only the debug reset removes this key, and it must leave a new install, without the old revenue.
        bool wasWiped = m_IsInitAllServices && !DataNormal.HasKey(SERVICE_FIRST_TIME);
        // Until m_IsInitAllServices is set, a missing first-run key does not count as a wipe, and
        // the record is written. After a wipe only the record is skipped; both stores are still
        // flushed.
        if (!wasWiped)
        {
            DataSecure.SetObject(SERVICE_DATA_KEY, ServiceData);
        }

        DataNormal.Save();
        DataSecure.Save();
    }

    /// <summary>Asks the time server now, without waiting for the next poll.</summary>
    public void RequestTimeServer() => TimeServer.RequestTimeNow(OnTimeServerAnswer);

    /// <summary>
    /// Takes the backing field by reference, so the value is read after Init has filled it. Passed
    /// by value, the first read of a property would hand back the null from before binding.
    /// </summary>
    private T Bound<T>(ref T module)
    {
        Init();
        return module;
    }

    /// <summary>
    /// The order matters: a module must be assigned above the lines that pass it on, since a getter
    /// read during binding returns null without an error. Score, for example, needs DataSecure and
    /// LeaderBoard, and Retention needs TimeServer.
    /// </summary>
    private void InitBindingInjection()
    {
        SecurityPlayerPrefs.Init(config.secureStore);
        Json = new FullJsonModule();
        Time = new TimeModule();
        DataNormal = new PlayerPrefsModule(Json);
        DataSecure = App.IsEditor ? new SecurePlayerPrefsUtilModule(Json) : new SecurePlayerPrefsModule(Json);
        Location = new UserLocationIP(this, Json, config.locationUrl);
        TimeServer = new TimeServerModule(this, config.timeServerUrl);
        EventCount = new EventCountModule(DataNormal);
        Retention = new RetentionModule(DataNormal, TimeServer);
        Ads = new AdsMock(isTestLoaded: false);
        Login = new LoginMock();
        LeaderBoard = new LeaderBoardMock();
        Score = new ScoreModule(DataSecure, LeaderBoard);
        ABTest = new AnalyticABTestModule(DataNormal);

        ServiceData = DataSecure.GetRecord(SERVICE_DATA_KEY, new ServiceData());
        // The record is given its settings and the PushEvent callback before Pool.Set publishes
        // it, so code that takes it from the pool finds it initialised.
        ServiceData.Init(config.adjustEventConfig, PushEvent);
        InitMilestoneAd();
        Pool.Set(ServiceData);
    }

    private void OnTimeServerAnswer(bool isSuccess)
    {
        if (isSuccess)
        {
            // The counts change before the event goes out, so its listeners read the new day
            // numbers. A failed answer changes nothing and raises nothing.
            Retention.UpdateTimeNow();
            Raise(EventList.Service.UPDATE_TIME_SERVER);
        }
    }

    private void Raise(string gameEvent) => EventController.RaiseEvent(gameEvent, new EventParam(this));
}
