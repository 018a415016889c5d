using System.Globalization;

namespace Runnel.Services;

/// <summary>How much the game relies on its time server.</summary>
public enum TimeCheckType
{
    /// <summary>The server is never asked, and every request succeeds.</summary>
    AllOffline,

    /// <summary>A request succeeds only if the server answers.</summary>
    AllOnline,

    /// <summary>The server is asked, but a request succeeds without it too.</summary>
    Mix,
}

/// <summary>A clock that the player cannot set.</summary>
public interface ITimeServer
{
    void SetCheckType(TimeCheckType kind);

    /// <summary>Asks in the next frame, and from then on after every so many seconds of real time.</summary>
    void RequestTimeAuto(float delay, Action<bool>? answer);

    /// <summary>Asks once. While an earlier request is in flight this does nothing, and gives no answer.</summary>
    void RequestTimeNow(Action<bool>? answer);

    /// <summary>Whether the last request brought the server's time.</summary>
    bool IsHaveTimeNow();

    /// <summary><see cref="GetTimeNow"/> in local time.</summary>
    DateTime GetTimeNowToLocal();

    /// <summary>The time of the server's answer, which does not advance, or without one the device's. In UTC.</summary>
    DateTime GetTimeNow();

    void SetServerURL(string url);
}

/// <summary>Asks a server whose answer to a GET is the Unix time in seconds.</summary>
public sealed class TimeServerModule(Component runner, string serverURL) : ITimeServer
{
    private static readonly long s_FirstSecond = DateTimeOffset.MinValue.ToUnixTimeSeconds();
    private static readonly long s_LastSecond = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    private string m_ServerURL = serverURL;
    private TimeCheckType m_TimeCheckType;
    private DateTime? m_Now;
    private Routine? m_RequestCorou;
    private double m_LastRequestTime = double.NegativeInfinity;

    public void SetCheckType(TimeCheckType kind) => m_TimeCheckType = kind;

    public void SetServerURL(string url)
    {
        m_ServerURL = url;
        Log.Info("Set server url: " + url);
    }

    public bool IsHaveTimeNow() => m_Now is not null;

    public DateTime GetTimeNowToLocal() => m_Now?.ToLocalTime() ?? Time.Now;

    public DateTime GetTimeNow() => m_Now ?? Time.UtcNow;

    public void RequestTimeAuto(float delay, Action<bool>? answer) =>
        runner.StartRoutine(IE_RequestAuto(delay, answer));

    public void RequestTimeNow(Action<bool>? answer)
    {
        if (m_RequestCorou is { IsRunning: true })
        {
            return;
        }

        (m_LastRequestTime, m_Now) = (Time.RealTime, null);
        if (m_TimeCheckType == TimeCheckType.AllOffline)
        {
            answer?.Invoke(true);
        }
        else
        {
            m_RequestCorou = runner.StartRoutine(IE_Request(answer));
        }
    }

    private IEnumerator<Wait> IE_RequestAuto(float delay, Action<bool>? answer)
    {
        while (true)
        {
            yield return Wait.NextFrame;
            if (Time.RealTime - m_LastRequestTime >= delay)
            {
                RequestTimeNow(answer);
            }
        }
    }

    private IEnumerator<Wait> IE_Request(Action<bool>? answer)
    {
        double start = Time.GameTime;
        Task<HttpAnswer> request = Phone.Current.Http.Send(new HttpRequest(m_ServerURL));
        yield return Wait.For(request);
        Log.Info($"time run:{Time.GameTime - start}");
        Read(request.Result);
        RaiseCallbacks(answer, IsHaveTimeNow());
    }

    private void Read(HttpAnswer answer)
    {
        if (answer.Error is { } error)
        {
            Log.Info("Error get time server: " + error);
            return;
        }

        Log.Info("TimeServer: " + answer.Body);
        if (!long.TryParse(answer.Body, NumberStyles.Integer, CultureInfo.InvariantCulture, out long seconds)
            || seconds < s_FirstSecond
            || seconds > s_LastSecond)
        {
            Log.Info("error to long");
            return;
        }

        m_Now = DateTimeOffset.FromUnixTimeSeconds(seconds).UtcDateTime;
        Log.Info($"Time Server now:{GetTimeNow():s}");
        Log.Info($"Time Server to Local now:{GetTimeNowToLocal():s}");
    }

    private void RaiseCallbacks(Action<bool>? answer, bool result) =>
        answer?.Invoke(result || m_TimeCheckType != TimeCheckType.AllOnline);
}
