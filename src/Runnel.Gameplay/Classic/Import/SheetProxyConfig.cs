namespace Runnel.Classic;

/// <summary>Where the sheet proxy is, which fetches the designers' private sheets.</summary>
public sealed class SheetProxyConfig
{
    /// <summary>Its host, with "https://" before it unless it speaks plain HTTP.</summary>
    public required string host;

    public int port = 3002;

    /// <summary>Its access token. It is never logged.</summary>
    public required string token;

    /// <summary>The address that requests go to; null when the host and the port make none.</summary>
    public string? Endpoint
    {
        get
        {
            string url = $"{(host.Contains("://") ? "" : "http://")}{host}:{port}/sheet";
            return Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && address.Port == port
                ? address.AbsoluteUri
                : null;
        }
    }

    /// <summary>A text from the proxy, made fit for the log: it may have echoed the request.</summary>
    public string WithoutToken(string text) => token == "" ? text : text.Replace(token, "***");
}
