namespace Runnel.DevTools;

/// <summary>Fetches a publicly shared spreadsheet while the game runs, as rows of cells.</summary>
public sealed class GoogleSheetToCsv : Component
{
    /// <summary>Starts a download, which ends in one of the two callbacks in a later frame.</summary>
    /// <param name="url">The address that serves the sheet as comma-separated text.</param>
    public void Download(string url, Action<List<List<string>>> onComplete, Action<string> onError) =>
        StartRoutine(IEDownload(url, onComplete, onError));

    private static IEnumerator<Wait> IEDownload(string url, Action<List<List<string>>> onComplete, Action<string> onError)
    {
        Task<HttpAnswer> request = Phone.Current.Http.Send(new HttpRequest(url) { MaxAnswerBytes = EditorHelper.MAX_SHEET_BYTES });
        yield return Wait.For(request);

        List<List<string>> rows;
        try
        {
            rows = request.Result.Error is { } failure ? throw new SheetException(failure) : Csv.Parse(request.Result.Body);
        }
        catch (SheetException error)
        {
            onError(error.Message);
            yield break;
        }

        onComplete(rows);
    }
}
