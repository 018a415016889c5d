using System.Text.Json;

namespace Runnel.Classic;

/// <summary>What the editor's imports share.</summary>
public static class EditorHelper
{
    /// <summary>The largest sheet that is taken.</summary>
    public const int MAX_SHEET_BYTES = 8 * 1024 * 1024;

    /// <summary>The proxy's settings, which the tool puts in the pool.</summary>
    public static SheetProxyConfig Proxy => Pool.Get<SheetProxyConfig>();

    /// <summary>The request for one sheet, unsent. Its answer is a JSON array of rows of texts.</summary>
    public static HttpRequest GetWebRequestCsvFromAuthUrl(string url) =>
        new(Proxy.Endpoint ?? "", JsonSerializer.Serialize(new { Proxy.token, sheetUrl = url, format = "jsonarray" }))
        {
            MaxAnswerBytes = MAX_SHEET_BYTES,
        };

    /// <summary>Asks the proxy for a sheet and waits for its answer, which holds the token no more.</summary>
    public static HttpAnswer Fetch(string url)
    {
        var (body, error) = Phone.Current.Http.Send(GetWebRequestCsvFromAuthUrl(url)).Result;
        return new HttpAnswer(Proxy.WithoutToken(body), error is null ? null : Proxy.WithoutToken(error));
    }

    /// <summary>Logs that a sheet could not be fetched, in one line that names it, and returns the line.</summary>
    public static string LogFailedFetch(string url, string error)
    {
        string message = $"The download of {url} failed: {error}";
        Log.Error(message);
        return message;
    }

    /// <summary>The rows in the proxy's answer.</summary>
    /// <exception cref="SheetException">It is not rows of texts.</exception>
    public static List<List<string>> ReadRows(string answer)
    {
        try
        {
            List<List<string?>?> rows = new FullJsonModule().FromJson<List<List<string?>?>>(answer) ?? [];
            return rows.ConvertAll(row => row?.ConvertAll(cell => cell ?? "") ?? []);
        }
        catch (JsonException error)
        {
            throw new SheetException($"the proxy's answer is not rows of texts, at {error.Path}", error);
        }
    }

    /// <summary>Saves an asset in the editor; does nothing in the player.</summary>
    public static void SetDirtyAndSave(BaseConfig asset) => asset.SetDirtyAndSave();
}
