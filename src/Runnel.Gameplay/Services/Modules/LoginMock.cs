namespace Runnel.Services;

/// <summary>The player's account on a game server.</summary>
public interface ILoginService
{
    void Login(Action<bool>? callback);

    void LogOut();

    bool IsLoggedIn();

    string GetUserId();

    string GetUserName();

    void SubmitName(string name, Action<bool>? callback);

    /// <summary>Answers whether the server knows a name for the player.</summary>
    void IsHaveServerName(Action<bool>? callback);

    string GetCountry();

    void SubmitCountry(string country);

    bool IsSubmitCountry();
}

/// <summary>An account without a server, which is always logged in.</summary>
public sealed class LoginMock : ILoginService
{
    private const string USER = "Cheater";

    public void Login(Action<bool>? callback) => callback?.Invoke(true);

    public void LogOut()
    {
    }

    public bool IsLoggedIn() => true;

    public string GetUserId() => USER;

    public string GetUserName() => USER;

    public void SubmitName(string name, Action<bool>? callback) => callback?.Invoke(true);

    public void IsHaveServerName(Action<bool>? callback) => callback?.Invoke(false);

    public string GetCountry() => "";

    public void SubmitCountry(string country)
    {
    }

    public bool IsSubmitCountry() => true;
}
