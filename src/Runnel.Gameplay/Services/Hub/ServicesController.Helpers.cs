namespace Runnel.Services;

public sealed partial class ServicesController
{
    /// <summary>A version "a.b" as the number 1000 a + b.</summary>
    public static int GetIntDeviceVerion(string version)
    {
        var parsed = Version.Parse(version);
        return (1000 * parsed.Major) + parsed.Minor;
    }

    /// <summary>A text as a part of an address, with "%20" for a space.</summary>
    public static string MyEscapeURL(string text) => Uri.EscapeDataString(text);

    /// <summary>Does nothing: the event table alone sets the milestones.</summary>
    public static void AddListMilestoneAd()
    {
    }

    /// <summary>Does nothing: the system has no page of settings for the game.</summary>
    public static void OpenAppSetingIos()
    {
    }

    /// <summary>Runs an action unless its subject is missing.</summary>
    public static void DoActionIfNotNull(object? subject, Action action)
    {
        if (subject is not null)
        {
            action();
        }
    }

    /// <summary>Posts an answer to the tracking-permission question to its collector.</summary>
    public Task<HttpAnswer> SendATTAnalytic(string eventName)
    {
        IDeviceInfo device = Phone.Current.Device;
        (string Name, string Value)[] fields =
        [
            ("data[bundleId]", device.AppId),
            ("data[eventName]", eventName),
            ("data[deviceModel]", device.Model),
            ("data[deviceVersion]", device.OperatingSystem),
            ("data[appVersion]", Application.Version),
        ];
        string form = string.Join('&', fields.Select(field => $"{MyEscapeURL(field.Name)}={MyEscapeURL(field.Value)}"));
        string url = config.trackingCollectorUrl.TrimEnd('/') + "/sendAnalyticEvent.php";
        return Phone.Current.Http.Send(new HttpRequest(url, form, "application/x-www-form-urlencoded"));
    }
}
