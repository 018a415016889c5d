/*
 * Checks how GoogleSheetUtility turns CSV text into typed rows and cells, and that its download
 * refuses to run in the player. The sheet test parses a text that mixes quoting, odd headers and
 * short rows, then compares the filled list with the expected rows as JSON. The cell tests call
 * SetFieldValue directly for one type at a time.
 */
using System.Text.Json;

namespace Runnel.Tests;

public sealed class SheetRowTests
{
    private static readonly JsonSerializerOptions s_Json = new() { IncludeFields = true };

    [Fact]
    public void HeadersFindTheirFieldsAndRepeatedOnesFillAList()
    {
        // Header case, spaces and the bracketed part don't matter: "Min Pipe (count)" fills
        // minPipe. The quoted cell holds a comma, doubled quotes and a line break. The row "
        // ,note" has text only under a header without a field, and yields no Row.
        const string SHEET = "Min Pipe (count),note,NAME,intro,sizes,sizes\r\n"
            + "3,x,\"a, \"\"b\"\"\nc\",fade in cloud,1,2\r\n"
            + " ,note\r\n"
            + ",,Single";
        var table = new Table();
        GoogleSheetUtility.ParseCSVToScriptableObject(Csv.Parse(SHEET), table, listToParse: table.rows);

        Row[] expected =
        [
            new() { minPipe = 3, name = "a, \"b\"\nc", intro = LevelIntroType.FadeInCloud, sizes = [1, 2] },
            new() { minPipe = 0, name = "Single", intro = LevelIntroType.MoveUp, sizes = [0, 0] },
        ];
        Assert.Equal(JsonSerializer.Serialize(expected, s_Json), JsonSerializer.Serialize(table.rows, s_Json));
        Assert.Empty(table.others);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("FALSE", false)]
    [InlineData("False", false)]
    [InlineData("0", false)]
    [InlineData("TRUE", true)]
    [InlineData("no", true)]
    public void ABoolCellIsFalseOnlyWhenEmptyFalseOrZero(string cell, bool expected)
    {
        GoogleSheetUtility.SetFieldValue(typeof(bool), cell, out object? value);

        Assert.Equal(expected, value);
    }

    [Fact]
    public void AnEnumerationTakesItsNamesAndNoNumber() =>
        Assert.Throws<FormatException>(() => GoogleSheetUtility.SetFieldValue(typeof(LevelIntroType), "1", out _));

    [Fact]
    public void ThePlayerDownloadsNothing()
    {
        using var host = new BareHost();
        string? error = null;
        GoogleSheetUtility.DownLoadCsvEditor(
            "https://example.com", false, _ => Assert.Fail("Rows came."), text => error = text);

        Assert.Contains("editor", error, StringComparison.Ordinal);
    }

    private sealed class Table
    {
        public List<Row> others = [];
        public List<Row> rows = [];
    }

    private sealed class Row
    {
        /// <summary>
        /// The start value differs from 0, so the expected 0 in the "Single" row shows that an
        /// empty cell is written and not skipped.
        /// </summary>
        public int minPipe = -1;
        public string name = "unset";
        public LevelIntroType intro = LevelIntroType.MoveUp;
        public List<int>? sizes;
    }
}
