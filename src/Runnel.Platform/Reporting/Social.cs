namespace Runnel.Platform;

/// <summary>The social SDK, of which the game uses the app events.</summary>
public interface ISocial
{
    bool IsInitialized { get; }

    string Version { get; }

    string AppId { get; }

    /// <summary>Starts the SDK. The completion runs on another thread, whether or not it succeeded.</summary>
    void Start(Action onDone);

    /// <summary>Tells the SDK that the player has opened the game.</summary>
    void ActivateApp();

    /// <summary>Allows or forbids both tracking by advertisers and the collection of the advertising id.</summary>
    void SetAdvertiserTracking(bool isAllowed);

    void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, object> parameters);

    /// <summary>Reports revenue as a purchase.</summary>
    void LogPurchase(float amount, string currency);
}

/// <summary>Keeps the app events in a file in the data folder.</summary>
public sealed class LocalSocial : ISocial
{
    public const string FILE_NAME = "social.jsonl";

    private readonly JsonLinesFile m_File = new(FILE_NAME);

    /// <summary>Whether a start leaves the SDK uninitialised.</summary>
    public bool FailsToStart { get; set; }

    public bool IsInitialized { get; private set; }

    public string Version => "local";

    public string AppId => Application.PRODUCT_NAME;

    public void Start(Action onDone)
    {
        IsInitialized = !FailsToStart;
        SdkThread.Run(onDone);
    }

    public void ActivateApp() => m_File.Append("activate");

    public void SetAdvertiserTracking(bool isAllowed) => m_File.Append("tracking", ("isAllowed", isAllowed));

    public void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, object> parameters) =>
        m_File.Append("event", ("name", name), ("value", valueToSum), ("parameters", parameters));

    public void LogPurchase(float amount, string currency) =>
        m_File.Append("purchase", ("value", amount), ("currency", currency));
}
