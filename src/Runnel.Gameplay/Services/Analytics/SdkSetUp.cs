/*
 * Brings up the SDKs that need time to start, and tells through IsReady when they can be used.
 * Each Init moves a state from NotInit to Initializing, then hands the SDK's answer to the
 * dispatcher, where a private method settles the state and only then runs the callback. The
 * analytics starter takes its readiness from that state, while the social starter asks the SDK
 * itself.
 */
namespace Runnel.Services;

/// <summary>How far an SDK's start has come.</summary>
public enum SdkState
{
    /// <summary>
    /// Stays first, because the starters' state fields are never set explicitly and so begin at the
    /// enum's zero value.
    /// </summary>
    NotInit,
    Initializing,
    Initialized,
    FailInit,
}

/// <summary>Starts an SDK that cannot be used at once.</summary>
public interface ISetUpSdkService
{
    /// <summary>Starts the SDK, and answers on the main thread whether that succeeded.</summary>
    void Init(Action<bool>? callback);

    SdkState GetState();

    bool IsReady();
}

/// <summary>Starts nothing.</summary>
public sealed class SetUpSdkMock : ISetUpSdkService
{
    public void Init(Action<bool>? callback) => callback?.Invoke(false);

    /// <summary>
    /// Reports a failed start from the outset, so code that waits for IsReady keeps waiting.
    /// </summary>
    public SdkState GetState() => SdkState.FailInit;

    public bool IsReady() => false;
}

/// <summary>Starts the analytics SDK. A failure is final, and only the latest caller hears the outcome.</summary>
public sealed class SetUpFirebaseModule : ISetUpSdkService
{
    private SdkState m_State;
    private Action<bool>? m_CallBack;

    public void Init(Action<bool>? callback)
    {
        // Stored before the state is looked at, so a call made during a running start replaces the
        // earlier callback, even with null, and gets its answer from OnChecked.
        m_CallBack = callback;
        switch (m_State)
        {
            case SdkState.FailInit:
                Log.Error("The analytics SDK's start-up has already failed");
                callback?.Invoke(false);
                break;
            case SdkState.Initialized:
                Log.Error("The analytics SDK is already initialised");
                callback?.Invoke(true);
                break;
            case SdkState.Initializing:
                Log.Error("The analytics SDK's start-up is still running");
                break;
            default:
                m_State = SdkState.Initializing;
                Phone phone = Phone.Current;
                phone.Analytics.CheckDependencies(status => phone.Dispatcher.Post(() => OnChecked(status)));
                break;
        }
    }

    public SdkState GetState() => m_State;

    public bool IsReady() => m_State == SdkState.Initialized;

    private void OnChecked(DependencyStatus status)
    {
        // Settled before the callback runs, so a callback that asks IsReady or GetState already
        // sees the outcome.
        m_State = status == DependencyStatus.Available ? SdkState.Initialized : SdkState.FailInit;
        if (!IsReady())
        {
            Log.Error($"The analytics SDK's dependencies are unresolved: {status}");
        }

        m_CallBack?.Invoke(IsReady());
    }
}

/// <summary>Starts the social SDK. After a failure it can be tried again.</summary>
public sealed class SetUpFacebookModule : ISetUpSdkService
{
    private readonly ISocial m_Sdk = Phone.Current.Social;
    private readonly MainThreadDispatcher m_Dispatcher = Phone.Current.Dispatcher;
    private SdkState m_State;

    public void Init(Action<bool>? callback)
    {
        switch (m_State)
        {
            case SdkState.Initialized:
                Log.Error("The social SDK is already initialised");
                break;
            case SdkState.Initializing:
                Log.Error("The social SDK's start-up is still running");
                break;
            // Reached only from NotInit: the SDK is already up though this object did not start
            // it, so it is activated without a second start.
            case var _ when IsReady():
                Activate();
                callback?.Invoke(true);
                break;
            default:
                m_State = SdkState.Initializing;
                m_Sdk.Start(() => m_Dispatcher.Post(() => OnStarted(callback)));
                break;
        }
    }

    public SdkState GetState() => m_State;

    /// <summary>
    /// Can turn true while the state is still Initializing, in the time between the SDK's start and
    /// the posted OnStarted.
    /// </summary>
    public bool IsReady() => m_Sdk.IsInitialized;

    private void OnStarted(Action<bool>? callback)
    {
        if (IsReady())
        {
            Activate();
        }
        else
        {
            // Going back to NotInit rather than FailInit is what lets a later Init reach the
            // starting branch again.
            m_State = SdkState.NotInit;
            Log.Error("The social SDK's start-up failed");
        }

        Log.Warning("Social SDK version: " + m_Sdk.Version);
        Log.Warning("Social SDK app id: " + (string.IsNullOrWhiteSpace(m_Sdk.AppId) ? "null" : m_Sdk.AppId));
        callback?.Invoke(IsReady());
    }

    private void Activate()
    {
        m_State = SdkState.Initialized;
        m_Sdk.ActivateApp();
        Log.Info("The social SDK's start-up is done");
    }
}
