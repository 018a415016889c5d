/*
 * Turns frame, pause, quit and service events into work for the service modules. Each update runs
 * what is queued on the phone's dispatcher, while pausing and quitting both end in SaveData. The
 * Firebase event also starts the loading of remote data, and a time request comes back through
 * OnTimeServerAnswer.
 */
namespace Runnel.Services;

/// <summary>The one place through which the game reaches everything that is not game logic.</summary>
public sealed partial class ServicesController
    : Component, IController, IEventListener, IEventAwake, IEventStart, IEventUpdate, IEventPauseApp, IEventQuitApp
{
    public const string SERVICE_DATA_KEY = "ServiceData";
    public const string SERVICE_FIRST_TIME = "ServiceFirstTime";
    public const string SERVER_URL_KEY = "ServerUrl";

    /// <summary>The settings.</summary>
    public required ServicesConfig config;

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => Owner.IsActiveSelf;

    public void BehaviourUpdate(float deltaTime) => Phone.Current.Dispatcher.RunQueued();

    public void BehaviourPauseApp(bool isPause)
    {
        // Resuming saves nothing; pausing must, because a phone may end a paused app without a
        // quit call.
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
                DataRemote.Load(OnRemoteDataLoaded);
                break;
            case EventList.Service.INIT_AD_DONE:
                StartAds();
                break;
        }
    }

    /// <summary>Writes the ad-revenue record and flushes both stores.</summary>
    public void SaveData()
    {
        // The record must enter the secure store before the flush below, or its newest revenue
        // would miss this save.
        DataSecure.SetObject(SERVICE_DATA_KEY, ServiceData);
        DataNormal.Save();
        DataSecure.Save();
    }

    /// <summary>Asks the time server now, without waiting for the next poll.</summary>
    public void RequestTimeServer() => TimeServer.RequestTimeNow(OnTimeServerAnswer);

    private void OnTimeServerAnswer(bool isSuccess)
    {
        // Under AllOffline and Mix this is true even without a server time, and retention then
        // counts by the device's clock.
        if (isSuccess)
        {
            // Runs before the event so that its listeners read the new day counts.
            Modules.Retention.UpdateTimeNow();
            Raise(EventList.Service.UPDATE_TIME_SERVER);
        }
    }

    private void Raise(string gameEvent) => EventController.RaiseEvent(gameEvent, new EventParam(this));
}
