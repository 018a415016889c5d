namespace Runnel.DevTools;

/// <summary>Fetches a publicly shared spreadsheet while the game runs, as rows of cells.</summary>
public sealed class GoogleSheetToCsv : Component
{
    /// <summary>Starts a download, which ends in one of the two callbacks in a later frame.</summary>
    /// <param name="url">The address that serves the sheet as comma-separated text.</param>
    public void Download(string url, Action<List<List<string>>> onComplete, Action<string> onError) =>
        StartRoutine(IE_Download(url, onComplete, onError));

    private static IEnumerator<Wait> IE_Download(
        string url, Action<List<List<string>>> onComplete, Action<string> onError)
    {
        Task<HttpAnswer> request =
            Phone.Current.Http.Send(new HttpRequest(url) { MaxAnswerBytes = EditorHelper.MAX_SHEET_BYTES });
        yield return Wait.For(request);

        List<List<string>> rows;
        try
        {
            var (body, failure) = request.Result;
            rows = failure is null ? Csv.Parse(body) : throw new SheetException(failure);
        }
        catch (SheetException error)
        {
            onError(error.Message);
            yield break;
        }

        onComplete(rows);
    }
}
