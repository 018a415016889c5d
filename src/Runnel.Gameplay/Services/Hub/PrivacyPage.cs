namespace Runnel.Services;

/// <summary>Hands the privacy page to the system, which would as gladly run a program if one were named.</summary>
public static class PrivacyPage
{
    /// <summary>Opens the configured page, if there is one and it is safe.</summary>
    /// <returns>The address that was handed to the system, or null.</returns>
    public static Uri? Open(ServicesConfig config)
    {
        if (GetAddress(config) is { } address)
        {
            App.Open(address);
            return address;
        }

        if (!string.IsNullOrWhiteSpace(config.privacyPolicy))
        {
            Log.Error("The privacy page is neither an http or https address nor one of the game's own pages.");
        }

        return null;
    }

    /// <summary>What comes before the place of the page, when the player is told where it is.</summary>
    public const string WHERE_LEAD = "The privacy page is at";

    /// <summary>Where the page is, a file by its path and a web page by its address.</summary>
    public static string PlaceOf(Uri page) => page.IsFile ? page.LocalPath : page.AbsoluteUri;

    /// <summary>The page's address if it is http, https or a web page in the content folder; otherwise null.</summary>
    public static Uri? GetAddress(ServicesConfig config)
    {
        string page = config.privacyPolicy.Trim();
        if (Uri.TryCreate(page, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https")
        {
            return address;
        }

        string path = Path.Combine(config.contentFolder, page);
        if (!page.EndsWith(".html", StringComparison.Ordinal) || !File.Exists(path))
        {
            return null;
        }

        string folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(config.contentFolder));
        bool isOwn = Path.GetFullPath(path).StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        return isOwn ? FileAddress.Of(path) : null;
    }
}
