using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Runnel.Services;

// How the player reaches us: the support mail, the store review and the privacy page.
public sealed partial class ServicesController
{
    public const string USER_IDFA = "UserIDFA";
    public const string SUPPORT_LOG_FILE = "log.txt";

    /// <summary>Tells support's decoder which cipher a record was written with.</summary>
    private const string CIPHER_VERSION = "2";

    private ReviewInfo? m_PlayReviewInfo;
    private string? m_UserIDFA;

    private static string SupportLogPath => Path.Combine(App.DataFolder, SUPPORT_LOG_FILE);

    /// <summary>Opens a mail to support with the support log attached.</summary>
    /// <returns>Where the player finds the draft, or null if there is none.</returns>
    public string? SendEmail()
    {
        string? attachment = SaveLogToFile() ? SupportLogPath : null;
        string subject = $"{Application.PRODUCT_NAME} {(Phone.Current.Device.IsAndroid ? "Android" : "IOS")} Support";
        string body = $"{Application.PRODUCT_NAME} version: {Application.Version}\n\nHello, \n";
        Log.Info("message SendEmail: " + body);
        return Phone.Current.Mail.Compose(new MailDraft("Support", config.emailSupport, subject, body, attachment));
    }

    /// <summary>Writes this run's log and the two saved records, encrypted, to the support log.</summary>
    /// <returns>Whether it was written.</returns>
    public bool SaveLogToFile()
    {
        try
        {
            string log = Json.ToJson(SaveLog.GetLog());
            string services = Encrypt(ServiceData);
            string player = Encrypt(_BaseBehaviour.PlayerData);
            Log.Info("serviceDataEncrypt:\n" + services);
            Log.Info("playerDataEncrypt:\n" + player);
            File.WriteAllText(
                SupportLogPath,
                $"IDFA:{m_UserIDFA}\n\nLog:\n{log}"
                + $"\n\nPlayerData:\n{CIPHER_VERSION}{player}\n\nServiceData:\n{CIPHER_VERSION}{services}");
            return true;
        }
        catch (Exception)
        {
            Log.Warning("Log file is in use");
            return false;
        }
    }

    /// <summary>Opens the store's review flow, if the store has allowed one.</summary>
    public void RateUs()
    {
        Log.Warning("rate us");
        if (m_PlayReviewInfo is { } info)
        {
            StartRoutine(IE_LaunchReview(info));
        }
    }

    /// <summary>Has the system show the privacy page.</summary>
    /// <returns>The address that was handed to the system, or null.</returns>
    public Uri? OpenPrivacyPolicyURL() => PrivacyPage.Open(config);

    private static void KeepForSupport(LogEntry entry) => SaveLog.AddLog(new SaveLog.Entry(
        entry.Message, entry.StackTrace, entry.Kind, Runtime.Time.Now.ToString(CultureInfo.InvariantCulture)));

    private static IEnumerator<Wait> IE_LaunchReview(ReviewInfo info)
    {
        Task<ReviewError> launch = Phone.Current.Review.Launch(info);
        yield return Wait.For(launch);
        if (launch.Result != ReviewError.NoError)
        {
            Log.Error("launch review error:" + launch.Result);
        }
    }

    private IEnumerator<Wait> IE_GetPlayReviewInfo()
    {
        Task<(ReviewInfo? Info, ReviewError Error)> request = Phone.Current.Review.RequestInfo();
        yield return Wait.For(request);
        if (request.Result.Error == ReviewError.NoError)
        {
            m_PlayReviewInfo = request.Result.Info;
        }
        else
        {
            Log.Error("request review info error:" + request.Result.Error);
        }
    }

    private void RequestUserIdfa()
    {
        string stored = Prefs.GetString(USER_IDFA);
        if (!string.IsNullOrWhiteSpace(stored))
        {
            m_UserIDFA = stored;
            Log.Warning("advertisingId " + stored);
            return;
        }

        try
        {
            m_UserIDFA = Phone.Current.Device.GetAdvertisingId();
        }
        catch (IOException error)
        {
            Log.Warning("No advertising id: " + error.Message);
        }
    }

    private string Encrypt(object record)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(config.supportLogKey);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(Json.ToJson(record)), PaddingMode.PKCS7));
    }
}
