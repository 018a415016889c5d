namespace Runnel.Services;

/// <summary>Where one kind of full-screen ad stands, and who is waiting to hear of it.</summary>
public sealed class AdsStateData
{
    public Action<AdsEventArgs>? onLoad;
    public Action<AdsEventArgs>? onShow;
    public bool isLoading;
    public bool isLoaded;
    public bool isWaitToShow;

    /// <summary>The failed loads that have been retried in this run.</summary>
    public int reloadCount;

    /// <summary>Gives a caller its answer on the main thread.</summary>
    public static void SafeInvoke(Action<AdsEventArgs>? callback, AdsEventArgs result)
    {
        if (callback is not null)
        {
            SafeInvoke(Bind(callback, result));
        }

        // Apart, so that the preload, which wants no answer, makes no closure.
        static Action Bind(Action<AdsEventArgs> callback, AdsEventArgs result) => () => callback(result);
    }

    /// <summary>Runs an action on the main thread.</summary>
    public static void SafeInvoke(Action? action)
    {
        if (action is not null)
        {
            Phone.Current.Dispatcher.Post(action);
        }
    }

    public static void DebugLog(string text) => Log.Info(text);

    public void Reset() => isLoading = isLoaded = isWaitToShow = false;

    /// <summary>Answers the pending load, once.</summary>
    public void AnswerLoad(AdsEventArgs result) => SafeInvoke(Interlocked.Exchange(ref onLoad, null), result);

    /// <summary>Answers the pending show, once.</summary>
    public void AnswerShow(AdsEventArgs result) => SafeInvoke(Interlocked.Exchange(ref onShow, null), result);
}
