namespace Runnel.Services;

// The editor's import of the table. The old table stays unless the whole sheet has been fetched and read.
public sealed partial class AdjustAnalyticEventConfig
{
    private static readonly string[] s_Columns =
    [
        "Adjust Android", "Adjust iOS", "Firebase Android", "Firebase iOS", "Adjust in app revenue Android",
        "Adjust in app revenue iOS",
    ];

    /// <summary>The trimmed cell at an index of a row; empty outside the row.</summary>
    public static string GetValue(int index, List<string> row) => row.ElementAtOrDefault(index)?.Trim() ?? "";

    /// <summary>Downloads a sheet through the proxy; null after a network error.</summary>
    /// <exception cref="SheetException">The answer is not a sheet.</exception>
    public static List<List<string>>? DownloadCsvFromAuthUrl(string address)
    {
        HttpAnswer answer = EditorHelper.Fetch(address);
        if (answer.Error is not null)
        {
            // One line, as the stages' import says it, since a designer meets both in the same terminal.
            EditorHelper.LogFailedFetch(address, answer.Error);
            return null;
        }

        Log.Info("Data downloaded:\n" + answer.Body);
        return EditorHelper.ReadRows(answer.Body);
    }

    /// <summary>In the editor, replaces the table with its sheet.</summary>
    /// <returns>Whether it did.</returns>
    /// <exception cref="SheetException">The sheet does not read.</exception>
    public bool LoadData()
    {
        if (!App.IsEditor || DownloadCsvFromAuthUrl(adjustEventConfigUrl) is not { } rows)
        {
            return false;
        }

        LoadRows(rows);
        return true;
    }

    /// <summary>Replaces the table with the rows of a sheet, whose first names the columns.</summary>
    /// <exception cref="SheetException">There is no header, it lacks a column of the table, no row names an event, or
    /// a row would keep the game from starting.</exception>
    public void LoadRows(List<List<string>> rows)
    {
        List<string> header = rows.FirstOrDefault() ?? throw new SheetException("row 1: the header is missing");

        // A column that is not there would blank its cell in every row, so the wrong sheet would pass for an import.
        List<string> missing = [.. s_Columns.Where(title => !header.Exists(cell => cell.Trim() == title))];
        if (missing.Count > 0)
        {
            throw new SheetException($"row 1: the sheet lacks the column{(missing.Count > 1 ? "s" : "")} "
                + string.Join(", ", missing));
        }

        List<Param> events = [];
        foreach (var (index, row) in rows.Index().Skip(1))
        {
            if (GetValue(0, row) is not { Length: > 0 } name)
            {
                continue;
            }

            events.Add(new Param { gameEvent = name, android = Read(row, "Android"), iOS = Read(row, "iOS") });
            if (!new AdjustAnalyticEventConfig { listData = [events[^1]] }.AreMilestonesPositive())
            {
                throw new SheetException($"row {index + 1}, column 1: the milestone of '{name}' must be above 0");
            }
        }

        listData = events.Count > 0
            ? events
            : throw new SheetException("row 2: no row below the header names an event");

        PlatformParam Read(List<string> row, string platform) => new()
        {
            adjustEventId = Cell(row, "Adjust " + platform),
            isPushEventFirebase = Cell(row, "Firebase " + platform) == "TRUE",
            isAdjustRev = Cell(row, "Adjust in app revenue " + platform) == "TRUE",
        };

        string Cell(List<string> row, string title) => GetValue(header.FindIndex(cell => cell.Trim() == title), row);
    }
}
