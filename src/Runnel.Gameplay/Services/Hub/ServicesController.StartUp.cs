/*
 * Starts the hub in two steps. BehaviourAwake binds the modules, registers and initialises the
 * analytics sinks, asks the SDKs to start and launches the background routines, and BehaviourStart
 * then releases the events held until that point. SDK callbacks go through RaiseInitEvent, which
 * uses m_IsInitializing to choose between queueing in m_InitEvents and raising at once. A/B
 * variants are drawn last in InitServices, because reporting one pushes an event through the
 * sinks.
 */
using System.Globalization;

namespace Runnel.Services;

// The SDKs are all asked to start in one pass, and each reports later on its own.
public sealed partial class ServicesController
{
    private const float TIME_SERVER_POLL_SECONDS = 60;

    private readonly List<string> m_InitEvents = [];
    private bool m_IsInitAwake;
    private bool m_IsInitializing = true;
    private bool m_IsNewInstall = true;
    private ISetUpSdkService m_SetUpFirebase = new SetUpSdkMock();
    private ISetUpSdkService m_SetUpFacebook = new SetUpSdkMock();

    public void BehaviourAwake()
    {
        // A second pass would subscribe to the log again, add every sink twice and run duplicate
        // routines.
        if (m_IsInitAwake)
        {
            return;
        }

        m_IsInitAwake = true;
        Log.Written += KeepForSupport;
        Init();
        InitServices();
        TimeServer.SetServerURL(DataSecure.GetString(SERVER_URL_KEY, config.timeServerUrl));
        TimeServer.SetCheckType(ServiceData.timeCheckType);
        TimeServer.RequestTimeAuto(TIME_SERVER_POLL_SECONDS, OnTimeServerAnswer);
        StartRoutine(IE_CountOneSec());
        StartRoutine(IE_GetPlayReviewInfo());
    }

    public void BehaviourStart()
    {
        // Cleared before the queue is replayed, so an event that arrives from a listener is raised
        // directly. Adding it to m_InitEvents during ForEach would throw.
        m_IsInitializing = false;
        m_InitEvents.ForEach(Raise);
        m_InitEvents.Clear();
    }

    /// <summary>Gives the player a variant of a test if they are due one, and reports it.</summary>
    public void SetUpAbTest(ABTestConfig test, int versionCode) =>
        ABTest.SetUpTest(test, versionCode, m_IsNewInstall, variant => ReportVariant(test, variant));

    /// <summary>The log and the ad SDK outlive the scene, and must not report to a hub that has gone with it.</summary>
    protected override void OnDestroy()
    {
        // Teardown goes through the m_Modules field, not the Ads property, which would bind all
        // modules just to dispose of one.
        Log.Written -= KeepForSupport;
        (m_Modules?.Ads as IDisposable)?.Dispose();
    }

    private void InitServices()
    {
        // Read before it is overwritten: the default of true survives only while the key is
        // missing, and SetUpAbTest later passes the result on.
        m_IsNewInstall = DataNormal.GetBool(SERVICE_FIRST_TIME, true);
        DataNormal.SetBool(SERVICE_FIRST_TIME, false);

        m_SetUpFirebase = new SetUpFirebaseModule();
        m_SetUpFirebase.Init(isReady =>
        {
            if (isReady)
            {
                RaiseInitEvent(EventList.Service.FIREBASE_LOADED);
            }
        });
        // Needs m_SetUpFirebase from above, since the analytics module is constructed with it.
        InitAnalytics();
        InitSDKAfterATT(isTrackingAllowed: true);
        // Runs after both methods above have added their sinks; one added later would receive
        // events without Init.
        m_ListAnalytics.ForEach(sink => sink.Init());

        // Settles which tests are active before any variant is drawn.
        config.SetActiveAbByVersion();
        Array.ForEach(config.abTestConfigs, test => SetUpAbTest(test, config.bundleVersion));
    }

    private void InitAnalytics()
    {
        if (App.IsEditor || config.IsTestNoAnalytic)
        {
            m_ListAnalytics.Add(new AnalyticEventMock(Json));
            return;
        }

        // Events with isPushEventFirebase off are passed as the ignored ones; without a table the
        // list is empty.
        List<string> ignored = config.adjustEventConfig?.GetListEvent(cell => !cell.isPushEventFirebase) ?? [];
        m_FirebaseAnalytic = new FirebaseAnalyticModule(m_SetUpFirebase, ignored);
        m_ListAnalytics.AddRange(new FBAnalyticEvent(), m_FirebaseAnalytic);
        Log.Warning("Analytics SDK version: " + config.firebaseSDKVersion);
    }

    private void InitSDKAfterATT(bool isTrackingAllowed)
    {
        m_AdjustAnalytic = new AdjustAnalyticModule(config.adjustConfig.androidID, config.adjustConfig.iosID);
        if (config.adjustEventConfig is { } table)
        {
            m_AdjustAnalytic.SetEvents(table.GetDictEvent(), table.GetListEvent(cell => cell.isAdjustRev));
        }

        m_ListAnalytics.Add(m_AdjustAnalytic);
        m_SetUpFacebook = new SetUpFacebookModule();
        // The outcome is discarded, so FACEBOOK_LOADED follows any answer, whereas FIREBASE_LOADED
        // needs a successful one.
        m_SetUpFacebook.Init(_ =>
        {
            Phone.Current.Social.SetAdvertiserTracking(isTrackingAllowed);
            RaiseInitEvent(EventList.Service.FACEBOOK_LOADED);
        });
        InitAdsAfterGDPR();
    }

    /// <summary>Holds an event back until the bus has started, since its listeners are not ready before.</summary>
    private void RaiseInitEvent(string gameEvent)
    {
        if (m_IsInitializing)
        {
            m_InitEvents.Add(gameEvent);
        }
        else
        {
            Raise(gameEvent);
        }
    }

    private void OnRemoteDataLoaded()
    {
        RaiseInitEvent(EventList.Service.REMOTE_CONFIG_LOADED);
        SetPushCustomEventFirebase();
    }

    private void SetPushCustomEventFirebase()
    {
        if (config.remoteCustomEventFirebase is { } remoteSwitch)
        {
            m_FirebaseAnalytic?.IsDisable = !DataRemote.GetBool(remoteSwitch.keyName, true);
        }
    }

    private void ReportVariant(ABTestConfig test, string variant)
    {
        Log.Info("AB Test event:" + variant);
        // Takes the third underscore-separated part without its first character: "AB_20220414_B2"
        // gives "2", so 2. A missing part or "AB_20220414_B", which leaves no digits, falls back
        // to 1, and the event is still sent.
        if (variant.Split('_') is not [_, _, [_, .. var digits], ..]
            || !int.TryParse(digits, CultureInfo.InvariantCulture, out int number))
        {
            Log.Error("Version Ab is not a number");
            number = 1;
        }

        Log.Warning($"AbTest event value:{number}");
        PushEvent(test.KeyName, number, new() { ["version"] = variant });
        SetUserProperty("AB_Version", variant);
    }

    private IEnumerator<Wait> IE_CountOneSec()
    {
        while (true)
        {
            // Waiting comes first, so the first tick is raised a second after the start.
            yield return Wait.RealSeconds(1);
            Raise(EventList.Service.COUNT_ONE_SEC);
        }
    }
}
