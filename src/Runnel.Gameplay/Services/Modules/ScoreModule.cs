namespace Runnel.Services;

/// <summary>Keeps the best score of each leaderboard: on some the highest, on others the lowest. 0 is none.</summary>
public interface IScoreService
{
    int GetLocalScore(string leaderBoardID);

    int GetServerScore(string leaderBoardID, int defaultValue);

    /// <summary>The better of the local and the server's score. A better one from the server is kept.</summary>
    int GetBestHighScore(string leaderBoardID, bool isServerScore = true);

    /// <inheritdoc cref="GetBestHighScore"/>
    int GetBestLowScore(string leaderBoardID, bool isServerScore = true);

    /// <summary>Keeps a score if it is the best so far, and answers whether it is.</summary>
    bool SetNewBestHighScore(int score, string leaderBoardID);

    /// <inheritdoc cref="SetNewBestHighScore"/>
    bool SetNewBestLowScore(int score, string leaderBoardID);

    /// <summary>Sends the local score if it beats the server's, and answers whether the server is up to date.</summary>
    void SubmitBestHighScore(string leaderBoardID, Action<bool>? callback);

    /// <inheritdoc cref="SubmitBestHighScore"/>
    void SubmitBestLowScore(string leaderBoardID, Action<bool>? callback);

    /// <summary>Sends the local scores of two boards together if either beats the server's.</summary>
    void SubmitBestHighScore2(string leaderBoardID, string secondID, Action<bool>? callback);
}

/// <summary>Keeps each best score in a store, under its board's id.</summary>
public sealed class ScoreModule(IDataService dataService, ILeaderBoardService leaderBoardService) : IScoreService
{
    private delegate bool Beats(int score, int best);

    public int GetLocalScore(string leaderBoardID) => dataService.GetInt(leaderBoardID, 0);

    public int GetServerScore(string leaderBoardID, int defaultValue) =>
        leaderBoardService.GetPlayerScore(leaderBoardID, defaultValue);

    public int GetBestHighScore(string leaderBoardID, bool isServerScore = true) =>
        GetBest(leaderBoardID, isServerScore, IsHigher);

    public int GetBestLowScore(string leaderBoardID, bool isServerScore = true) =>
        GetBest(leaderBoardID, isServerScore, IsLower);

    public bool SetNewBestHighScore(int score, string leaderBoardID) =>
        KeepIf(IsHigher(score, GetBestHighScore(leaderBoardID)), leaderBoardID, score);

    public bool SetNewBestLowScore(int score, string leaderBoardID) =>
        KeepIf(IsLower(score, GetBestLowScore(leaderBoardID)), leaderBoardID, score);

    public void SubmitBestHighScore(string leaderBoardID, Action<bool>? callback) =>
        Submit(leaderBoardID, IsHigher, callback);

    public void SubmitBestLowScore(string leaderBoardID, Action<bool>? callback) =>
        Submit(leaderBoardID, IsLower, callback);

    public void SubmitBestHighScore2(string leaderBoardID, string secondID, Action<bool>? callback)
    {
        if (IsAhead(leaderBoardID, IsHigher) || IsAhead(secondID, IsHigher))
        {
            leaderBoardService.SubmitPlayerScore(
                leaderBoardID, GetBestHighScore(leaderBoardID), secondID, GetBestHighScore(secondID), callback);
        }
        else
        {
            callback?.Invoke(true);
        }
    }

    private static bool IsHigher(int score, int best) => score > best;

    private static bool IsLower(int score, int best) => score > 0 && (best <= 0 || score < best);

    private bool IsAhead(string board, Beats beats) => beats(GetLocalScore(board), GetServerScore(board, 0));

    private int GetBest(string board, bool isServerScore, Beats beats)
    {
        int server = GetServerScore(board, 0);
        KeepIf(isServerScore && beats(server, GetLocalScore(board)), board, server);
        return GetLocalScore(board);
    }

    private bool KeepIf(bool isBest, string board, int score)
    {
        if (isBest)
        {
            dataService.SetInt(board, score);
        }

        return isBest;
    }

    private void Submit(string board, Beats beats, Action<bool>? callback)
    {
        if (IsAhead(board, beats))
        {
            leaderBoardService.SubmitPlayerScore(board, GetLocalScore(board), callback);
        }
        else
        {
            callback?.Invoke(true);
        }
    }
}
