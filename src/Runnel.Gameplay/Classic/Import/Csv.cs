using System.Text;

namespace Runnel.Classic;

/// <summary>Comma-separated text as spreadsheets write it. A quoted cell may hold commas, lines and quotes.</summary>
public static class Csv
{
    /// <summary>The rows of a text, each a list of cells.</summary>
    /// <exception cref="SheetException">A quote is never closed.</exception>
    public static List<List<string>> Parse(string text)
    {
        List<List<string>> rows = [];
        List<string> row = [];
        var cell = new StringBuilder();
        bool isQuoted = false;
        text = text.Replace("\r\n", "\n").Replace('\r', '\n');
        text += text == "" || text.EndsWith('\n') ? "" : "\n";
        for (int i = 0; i < text.Length; i++)
        {
            if (isQuoted && text.AsSpan(i) is ['"', '"', ..])
            {
                cell.Append(text[i++]);
            }
            else if (text[i] == '"' && (isQuoted || cell.Length == 0))
            {
                isQuoted = !isQuoted;
            }
            else if (isQuoted || text[i] is not (',' or '\n'))
            {
                cell.Append(text[i]);
            }
            else
            {
                row.Add(cell.ToString());
                cell.Clear();
                if (text[i] == '\n')
                {
                    rows.Add(row);
                    row = [];
                }
            }
        }

        return isQuoted
            ? throw new SheetException($"row {rows.Count + 1}, column {row.Count + 1}: the quote is never closed")
            : rows;
    }
}
