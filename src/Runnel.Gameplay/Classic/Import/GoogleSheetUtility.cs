using System.Collections;

namespace Runnel.Classic;

/// <summary>Fills a list of a configuration asset from a designer's sheet. Only the editor reads sheets.</summary>
public static partial class GoogleSheetUtility
{
    /// <summary>Downloads a sheet into a list of an asset. A failed download changes and calls nothing.</summary>
    /// <exception cref="SheetException">The sheet does not read.</exception>
    public static void ParseGoogleDocToScriptableObject(
        string docUrl, object asset, Action<bool>? onLoadComplete = null, IList? listToParse = null) =>
        DownLoadCsvEditor(
            docUrl,
            skipFirstLine: false,
            rows => ParseCSVToScriptableObject(rows, asset, onLoadComplete, listToParse),
            onError: null);

    /// <summary>Reads a CSV file into the first list of an asset.</summary>
    /// <exception cref="SheetException">The sheet does not read.</exception>
    public static void ParseLocalCsvToScriptableObject(
        string localUrl, object asset, Action<bool>? onLoadComplete = null)
    {
        if (App.IsEditor)
        {
            ParseCSVToScriptableObject(Csv.Parse(File.ReadAllText(localUrl)), asset, onLoadComplete);
        }
    }

    /// <summary>Downloads a sheet through the proxy, and calls one of the two callbacks before it returns.</summary>
    /// <exception cref="SheetException">The answer is not a sheet.</exception>
    public static void DownLoadCsvEditor(
        string url, bool skipFirstLine, Action<List<List<string>>> onComplete, Action<string>? onError)
    {
        HttpAnswer answer = App.IsEditor ? EditorHelper.Fetch(url) : new HttpAnswer("", "it must run in the editor");
        if (answer.Error is null)
        {
            onComplete([.. EditorHelper.ReadRows(answer.Body).Skip(skipFirstLine ? 1 : 0)]);
            return;
        }

        string message = EditorHelper.LogFailedFetch(url, answer.Error);
        onError?.Invoke(message);
    }

    /// <inheritdoc cref="EditorHelper.SetDirtyAndSave"/>
    public static void SetDirty(BaseConfig asset) => EditorHelper.SetDirtyAndSave(asset);
}
