namespace Runnel.Tests;

/// <summary>
/// What the player reads on a label that says where a file or a page is: the lead on lines of its own and the path on
/// the lines under it, read one after the other as the label draws them, wherever they happen to break.
/// </summary>
internal static class ShownPath
{
    /// <summary>The mark that stands where folders are left out.</summary>
    public const string CUT = "…";

    /// <summary>
    /// The path under the lead, as it reads. A line that breaks between words ends with the space that it broke on,
    /// and one that breaks after a separator with the separator, so the lines are read on with nothing between them.
    /// </summary>
    public static string Read(Label label, string lead)
    {
        IReadOnlyList<string> lines = label.Lines;
        string above = "";
        int under = 0;
        while (under < lines.Count && above.Length < lead.Length)
        {
            above += lines[under++];
        }

        Assert.True(above == lead, $"'{string.Join("' over '", lines)}' does not have '{lead}' on lines of its own");
        return string.Concat(lines.Skip(under));
    }

    /// <summary>
    /// Asserts that the label reads as the path whole, or as the path with a run of whole folders left out where the
    /// mark stands and its file's name whole.
    /// </summary>
    /// <returns>Null for the whole path; for a cut one, what stands before the mark and what after it.</returns>
    public static (string Head, string Tail)? AssertShows(Label label, string lead, string path)
    {
        string read = Read(label, lead);
        if (read == path)
        {
            return null;
        }

        // The path itself may hold the mark, so each place where it stands is tried.
        for (int at = read.IndexOf(CUT, StringComparison.Ordinal); at >= 0;
             at = read.IndexOf(CUT, at + 1, StringComparison.Ordinal))
        {
            string head = read[..at];
            string tail = read[(at + CUT.Length)..];
            if (tail is [var separator and ('/' or '\\'), .. var rest] && IsCutOf(path, head, separator, rest))
            {
                return (head, rest);
            }
        }

        Assert.Fail($"'{read}' is not {path} whole, nor cut in its middle with its file's name whole");
        return null;
    }

    /// <summary>Whether the path is the head, whole folders that end with the separator, and the tail.</summary>
    private static bool IsCutOf(string path, string head, char separator, string tail)
    {
        int left = path.Length - head.Length - tail.Length;
        return left > 0 && path.StartsWith(head, StringComparison.Ordinal)
            && path.EndsWith(tail, StringComparison.Ordinal)
            && (head == "" || IsSeparator(head[^1])) && path[head.Length + left - 1] == separator
            && tail.EndsWith(Path.GetFileName(path), StringComparison.Ordinal);
    }

    private static bool IsSeparator(char letter) => letter is '/' or '\\';
}
