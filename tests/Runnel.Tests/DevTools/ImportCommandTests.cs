/*
 * Runs the import command on a copy of the content and checks the stage and event tables that it
 * rewrites. The rows come either from a scripted server that plays the proxy, through
 * ThroughProxy, or from a file, through FromCsv. Both return the tool's exit code and output, and
 * the tests then read the tables back from the copy. Failing imports go through AssertFails, which
 * also proves that the tables kept their text.
 */
namespace Runnel.Tests;

public sealed class ImportCommandTests : IDisposable
{
    private const string TOKEN = "QuietOtter5521";

    /// <summary>
    /// Version 7 is entry 6 of ClassicContent.Sheets, since versions count from 1.
    /// </summary>
    private static readonly string s_StagesFile = ClassicContent.SheetFile(7);

    private readonly ContentCopy m_Content = new();

    /// <summary>
    /// Reads the table from the folder at each use, so it shows what the latest import left.
    /// </summary>
    private List<AdjustAnalyticEventConfig.Param> Events =>
        ServicesContent.Read(m_Content.Folder).adjustEventConfig!.listData;

    public void Dispose() => m_Content.Dispose();

    [Fact]
    public void StagesComeThroughTheProxyAndTheChangesAreCounted()
    {
        // The outer bracket is left open so that a test can close it with "]" or first append
        // another row. The titles differ in spacing, capitals and a bracketed note, and still have
        // to reach levelStart and minPipe.
        const string SHEET = """
            [["Level Start","Min Pipe (count)","maxPipe","pathType","limitMove"],["3","8","11","Single","1.5"]
            """;
        // Taken before the import rewrites the file, so that the later check shows the address
        // survived.
        string address = m_Content.Folder.Read<AutoLevelSheetConfig>(s_StagesFile).sheetURL;
        var (run, request) = ThroughProxy(200, SHEET + "]", "stages", "7");

        Assert.Equal(0, run.ExitCode);
        Assert.StartsWith("POST /sheet ", request);
        Assert.Contains("Content-Type: application/json\n", request);
        Assert.EndsWith($$"""{"token":"{{TOKEN}}","sheetUrl":"{{address}}","format":"jsonarray"}""", request);
        AutoLevelSheetConfig sheet = new ClassicContent(m_Content.Folder).Sheets[6];
        Assert.Equal(address, sheet.sheetURL);
        Assert.True(
            sheet.listStage is [{ levelStart: 3, minPipe: 8, maxPipe: 11, pathType: "Single", limitMove: 1.5f }]);

        // The same rows again count as no change, while one added row counts as one. That row is
        // shorter than the header and is accepted.
        Assert.Contains("classic/sheets/7 Change Count: 0", ThroughProxy(200, SHEET + "]", "stages", "7").Run.Output);
        Assert.Contains(
            "classic/sheets/7 Change Count: 1", ThroughProxy(200, SHEET + """,["9"]]""", "stages", "7").Run.Output);
    }

    [Fact]
    public void EventsComeThroughTheProxyByTheirColumnsTitles()
    {
        // The columns are out of their usual order, and some cells have spaces around them. The
        // second row has no event name and the last stops after two cells.
        const string SHEET = """
            [["Event","Firebase iOS","Adjust Android","Adjust in app revenue Android","Adjust iOS","Firebase Android",
              "Adjust in app revenue iOS"],
             [" play_level_7 ","TRUE"," abc123","TRUE "],["","TRUE"],["rev_inter_4","FALSE"]]
            """;
        Assert.Equal(0, ThroughProxy(200, SHEET, "events").Run.ExitCode);

        // The list pattern demands exactly two entries, so the row without a name must have been
        // dropped. Cells that are missing or empty read as "" or false.
        Assert.True(Events is
        [
        {
            gameEvent: "play_level_7",
            android: { adjustEventId: "abc123", isAdjustRev: true, isPushEventFirebase: false },
            iOS: { adjustEventId: "", isAdjustRev: false, isPushEventFirebase: true },
        },
        { gameEvent: "rev_inter_4", iOS.isPushEventFirebase: false },
        ]);
    }

    /// <summary>
    /// Two of the answers carry the token themselves, once in an error object and once in a number
    /// column. The message must then name the fault or the cell's position without quoting the
    /// text.
    /// </summary>
    [Theory]
    [InlineData("events", 500, "", "HTTP 500")]
    [InlineData("events", 200, $$"""{"error":"unknown token {{TOKEN}}"}""", "not rows of texts")]
    [InlineData("events", 200, "", "the header is missing")]
    [InlineData("stages 7", 403, "", "HTTP 403")]
    [InlineData("stages 7", 200, $"""[["minPipe"],["{TOKEN}"]]""", "row 2, column 1")]
    public void AFailedDownloadLeavesTheFileAndNeverShowsTheToken(
        string table, int status, string answer, string expected)
    {
        ToolRun run = AssertFails(() => ThroughProxy(status, answer, table.Split(' ')).Run, expected);

        Assert.DoesNotContain(TOKEN, run.Output, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("events")]
    [InlineData("stages 7")]
    public void ASheetThatCannotBeFetchedIsToldInOneLineThatNamesItsAddress(string table)
    {
        // Each table keeps its sheet address in its own file, so the expected address is looked up
        // by table.
        string address = table == "events"
            ? m_Content.Folder.Read<AdjustAnalyticEventConfig>(ServicesContent.EVENTS_FILE).adjustEventConfigUrl
            : m_Content.Folder.Read<AutoLevelSheetConfig>(s_StagesFile).sheetURL;

        ToolRun run = AssertFails(() => ThroughProxy(503, "", table.Split(' ')).Run, address);

        // Comparing the whole output, not a part of it, proves that nothing else is printed. "503
        // Done" is the status line that ThroughProxy sends.
        Assert.Equal($"The download of {address} failed: HTTP 503 Done", run.Output.Trim());
    }

    [Fact]
    public void TheHelpSaysWhereTheSheetsAndTheProxyAreSet()
    {
        Assert.Contains($"through the proxy in {DevToolsContent.PROXY_FILE}", ToolRun.Of("import", "--help").Output);
        string stages = ToolRun.Of("import", "stages", "--help").Output;
        Assert.Contains("Fetches the stages", stages);
        Assert.Contains("at the sheetURL of classic/sheets/<version>.json", stages);
        // The pattern allows any number of spaces after the name, so the padding of the help's
        // columns may change.
        Assert.Matches(@"<version> +The version of the random levels, from 1 to 9\.", stages);
        Assert.Contains(
            "Fetches the analytics event table from the sheet at the adjustEventConfigUrl of services/events.json",
            ToolRun.Of("import", "events", "--help").Output);
    }

    // A sheet of other columns, or of a header alone, would read without a bad cell and leave the table empty.
    [Theory]
    [InlineData("stages 7", "levelStart,Min Pipe\n1,2\n3,four", "row 3, column 2 (Min Pipe): 'four'")]
    [InlineData("stages 7", "limitMove\nNaN", "row 2, column 1")]
    [InlineData("stages 7", "levelStart,pathType\n1,\"Single", "row 2, column 2")]
    [InlineData("stages 7", "foo,bar\n1,2", "row 1: the sheet has none of the columns levelStart, divide, minPipe")]
    [InlineData("stages 7", "<html>\n<body>Sign in</body>", "row 1: the sheet has none of the columns")]
    [InlineData("stages 7", "levelStart,Min Pipe\n", "row 2: no row below the header fills a column")]
    [InlineData("stages 7", "levelStart,Min Pipe\n ,\n", "row 2: no row below the header fills a column")]
    [InlineData("stages 7", "", "the header is missing")]
    [InlineData("events", "foo,bar\n1,2", "row 1: the sheet lacks the columns Adjust Android, Adjust iOS, "
        + "Firebase Android, Firebase iOS, Adjust in app revenue Android, Adjust in app revenue iOS")]
    [InlineData("events", "Event,Adjust Android,Adjust iOS,Firebase Android,Firebase iOS\nplay_level_5",
        "row 1: the sheet lacks the columns Adjust in app revenue Android, Adjust in app revenue iOS")]
    [InlineData("events", AnalyticsTests.EVENT_COLUMNS, "row 2: no row below the header names an event")]
    [InlineData("events", AnalyticsTests.EVENT_COLUMNS + "\nplay_level_5\nrev_inter_0", "row 3, column 1")]
    public void ABadCsvFileIsRefusedInOneLineThatNamesItsFaultAndLeavesTheFile(
        string table, string csv, string expected)
    {
        ToolRun run = AssertFails(() => FromCsv(csv, table.Split(' ')), expected);

        // A second line of output, such as a stack trace, would split into more than one piece and
        // fail.
        Assert.Single(run.Output.Trim().Split('\n'));
    }

    [Fact]
    public void ACsvFileFillsEitherTable()
    {
        // Two of the stage columns are enough for an import. In the events row below, the empty
        // second cell is skipped over and the third lands in the iOS id.
        Assert.Equal(0, FromCsv("levelStart,maxPipe\n4,12\n", "stages", "2").ExitCode);
        Assert.Equal(0, FromCsv(AnalyticsTests.EVENT_COLUMNS + "\nplay_level_9,,f00d\n", "events").ExitCode);

        Assert.True(new ClassicContent(m_Content.Folder).Sheets[1].listStage is [{ levelStart: 4, maxPipe: 12 }]);
        Assert.True(Events is [{ iOS.adjustEventId: "f00d" }]);
    }

    /// <summary>
    /// Takes the import as a delegate because the tables must be read before it runs. It expects
    /// exit code 1, the given text in the output and unchanged tables, and returns the run for
    /// further checks.
    /// </summary>
    private ToolRun AssertFails(Func<ToolRun> import, string expected)
    {
        string before = Tables();
        ToolRun run = import();

        Assert.Equal(1, run.ExitCode);
        Assert.Contains(expected, run.Output, StringComparison.Ordinal);
        Assert.Equal(before, Tables());
        return run;

        // Both tables are joined, so an import that wrote to the wrong one would be noticed too.
        string Tables() =>
            m_Content.Folder.ReadText(s_StagesFile) + m_Content.Folder.ReadText(ServicesContent.EVENTS_FILE);
    }

    /// <summary>
    /// Writes the text into the copied content folder and passes its full path to the command. The
    /// table may be several arguments, such as "stages" and "7".
    /// </summary>
    private ToolRun FromCsv(string csv, params string[] table)
    {
        m_Content.Folder.WriteText("sheet.csv", csv);
        return m_Content.Run(["import", .. table, "--csv", Path.Combine(m_Content.Folder.Root, "sheet.csv")]);
    }

    /// <summary>
    /// Starts a server for this one call and writes its port into the proxy settings before the
    /// command reads them. The tuple is built left to right, so the run has ended when the requests
    /// are read. Assert.Single returns the request and fails if there was none or more than one, so
    /// a failed download that was tried again would show here.
    /// </summary>
    private (ToolRun Run, string Request) ThroughProxy(int status, string answer, params string[] table)
    {
        using var proxy = new ScriptedServer { Reply = ScriptedServer.Http(answer, $"{status} Done") };
        var settings = new SheetProxyConfig { host = "127.0.0.1", port = new Uri(proxy.Url).Port, token = TOKEN };
        m_Content.Folder.Write(DevToolsContent.PROXY_FILE, settings);
        return (m_Content.Run(["import", .. table]), Assert.Single(proxy.Requests));
    }
}
