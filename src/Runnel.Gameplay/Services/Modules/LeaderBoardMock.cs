namespace Runnel.Services;

/// <summary>The leaderboards of a game server.</summary>
public interface ILeaderBoardService
{
    void ConnectService(Action<bool>? callback);

    int GetPlayerScore(string leaderBoardID, int defaultValue);

    void SubmitPlayerScore(string leaderBoardID, int value, Action<bool>? callback);

    /// <summary>Submits to two boards at once.</summary>
    void SubmitPlayerScore(string leaderBoardID, int value, string secondID, int secondValue, Action<bool>? callback);

    /// <summary>The server's last answer, as it came.</summary>
    string GetLastResult();
}

/// <summary>Leaderboards without a server, which remember the player's scores for one run.</summary>
public sealed class LeaderBoardMock : ILeaderBoardService
{
    private readonly Dictionary<string, int> m_Scores = [];

    public void ConnectService(Action<bool>? callback) => callback?.Invoke(true);

    public int GetPlayerScore(string leaderBoardID, int defaultValue) =>
        m_Scores.GetValueOrDefault(leaderBoardID, defaultValue);

    public void SubmitPlayerScore(string leaderBoardID, int value, Action<bool>? callback)
    {
        m_Scores[leaderBoardID] = value;
        callback?.Invoke(true);
    }

    public void SubmitPlayerScore(
        string leaderBoardID, int value, string secondID, int secondValue, Action<bool>? callback)
    {
        SubmitPlayerScore(leaderBoardID, value, null);
        SubmitPlayerScore(secondID, secondValue, callback);
    }

    public string GetLastResult() => "";
}
