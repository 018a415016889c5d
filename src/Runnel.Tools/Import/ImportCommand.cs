/*
 * Refills a content table from a sheet or a local CSV file and writes it back to the file it was
 * read from. Both subcommands hand Importer a function that reads the table, loads the rows and
 * ends in Save. Importer adds the shared options and runs that function inside EditorTool, which
 * turns its result into the exit code.
 */
using System.CommandLine;

namespace Runnel.Tools;

/// <summary>The command <c>import</c>. A content file is only written once its whole sheet has been read.</summary>
internal static class ImportCommand
{
    public static Command Create() => new(
        "import",
        $"Fills a table of the content from its sheet, fetched through the proxy in {DevToolsContent.PROXY_FILE}, "
        + "or from a CSV file.")
    {
        Stages(), Events(),
    };

    private static Command Stages()
    {
        Argument<int> version =
            CommonOptions.Version("The version of the random levels", ClassicContent.SHEET_VERSIONS);
        var command = new Command(
            "stages",
            "Fetches the stages of one version of the random levels from the sheet at the "
            + $"{nameof(AutoLevelSheetConfig.sheetURL)} of classic/sheets/<version>.json.")
        {
            version,
        };
        return Importer(command, (parsed, content, csv) =>
        {
            string file = ClassicContent.SheetFile(parsed.GetValue(version));
            // The present file is read first because it holds the sheet's address, and because the
            // whole object is written back, not just its stages.
            AutoLevelSheetConfig sheet = content.Read<AutoLevelSheetConfig>(file);
            List<AutoLevelSheetConfig.AutoLevelStage> before = sheet.listStage;
            if (csv is null)
            {
                sheet.LoadGoogleSheetData();
            }
            else
            {
                GoogleSheetUtility.ParseLocalCsvToScriptableObject(csv, sheet);
            }

            // Lists compare by reference, so the load counts as successful only if it put a new
            // list in place, even one with equal rows. If the old instance is still there, nothing
            // is written and the exit code is 1.
            return sheet.listStage != before && Save(content, file, sheet, sheet.listStage.Count);
        });
    }

    private static Command Events()
    {
        const string FILE = ServicesContent.EVENTS_FILE;
        var command = new Command(
            "events",
            "Fetches the analytics event table from the sheet at the "
            + $"{nameof(AdjustAnalyticEventConfig.adjustEventConfigUrl)} of {FILE}.");
        return Importer(command, (_, content, csv) =>
        {
            AdjustAnalyticEventConfig table = content.Read<AdjustAnalyticEventConfig>(FILE);
            if (csv is not null)
            {
                table.LoadRows(Csv.Parse(File.ReadAllText(csv)));
            }

            // With a CSV file the rows are already in, and the short circuit skips the fetch.
            // Without one, a false from LoadData keeps Save from running.
            return (csv is not null || table.LoadData()) && Save(content, FILE, table, table.listData.Count);
        });
    }

    /// <param name="import">Is given the CSV file's path, or null for the proxy, and says whether it succeeded.</param>
    private static Command Importer(Command command, Func<ParseResult, ContentFolder, string?, bool> import)
    {
        Option<ContentFolder> content = CommonOptions.Content();
        var csv = new Option<string>("--csv")
        {
            Description = "Read this in place of fetching the sheet.",
            HelpName = "FILE",
        };
        command.Add(csv);
        command.Add(content);
        // A false result gives exit code 1, as do sheet, file and access errors, which EditorTool
        // prints as one line.
        command.SetAction(parsed => EditorTool.Run(Console.Error, () =>
        {
            ContentFolder folder = parsed.GetRequiredValue(content);
            if (parsed.GetValue(csv) is null)
            {
                // Must be set before the import fetches. With a CSV file it is skipped, so the
                // proxy settings are not read.
                Pool.Set(DevToolsContent.ReadSheetProxy(folder));
            }

            return import(parsed, folder, parsed.GetValue(csv));
        }));
        return command;
    }

    /// <summary>
    /// Returns true so that it can end the callers' &amp;&amp; chains; a failed write throws before
    /// the log line.
    /// </summary>
    private static bool Save<T>(ContentFolder content, string file, T table, int rows)
    {
        content.Write(file, table);
        Log.Info($"Wrote {rows} rows to content/{file}.");
        return true;
    }
}
