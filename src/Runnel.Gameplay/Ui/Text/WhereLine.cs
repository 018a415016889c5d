namespace Runnel.Ui;

/// <summary>
/// Tells the player on a label where a file or a page is, at the label's own size: a long path breaks after its
/// separators and between the words of its folders' names over the label's lines, and whatever still does not fit is
/// cut from its middle, the file's name kept whole. A path that is cut goes to the log whole. The label shows it as
/// plain text, so that a folder named like a tag reads as itself.
/// </summary>
public static class WhereLine
{
    private const string CUT = "…";

    /// <summary>Shows a lead, such as "The privacy page is at", on a line of its own and the path under it.</summary>
    public static void Show(Label label, string lead, string path)
    {
        // The lines break here and nowhere else, and every measure of what fits reads the text as it will be drawn.
        (label.IsPlain, label.IsWrapped) = (true, false);
        string[] pieces = Pieces(path);
        if (Wrap(label, lead, [.. pieces]) is { } whole)
        {
            label.Text = whole;
            return;
        }

        // Only a file's name too long for a whole line finds no cut. Drawn smaller, it is at least there in full.
        label.Text = Cut(label, lead, pieces) ?? $"{lead}\n{path}";

        // What the player cannot read on the screen must be found somewhere.
        Log.Warning($"{lead} {path}");
    }

    /// <summary>The path's folders, each with the separator after it, and last the file's name.</summary>
    private static string[] Pieces(string path)
    {
        var pieces = new List<string>();
        int start = 0;
        for (int i = 0; i < path.Length; i++)
        {
            if (path[i] is '/' or '\\')
            {
                pieces.Add(path[start..(i + 1)]);
                start = i + 1;
            }
        }

        pieces.Add(path[start..]);
        return [.. pieces];
    }

    /// <summary>
    /// The lead and the path with a run of folders left out where a mark stands, in lines that the label holds, or
    /// null. Of the cuts that fit, it is the one whose shorter end is longest, and then the one that keeps most; both
    /// ends say where the file is, the head on which disk and under whose folder, the tail in what.
    /// </summary>
    private static string? Cut(Label label, string lead, string[] pieces)
    {
        // For each number of folders kept before the mark, the most that fit after it. A cut that keeps more on either
        // side fits no better, so as the head grows the tail can only shrink.
        int folders = pieces.Length - 1;
        (string Text, (int Shorter, int Kept) Measure)? best = null;
        for (int head = 0, tail = folders - 1; head < folders; head++)
        {
            tail = Math.Min(tail, folders - 1 - head);
            string? text = Wrap(label, lead, Without(pieces, head, tail));
            while (text is null && tail > 0)
            {
                text = Wrap(label, lead, Without(pieces, head, --tail));
            }

            if (text is null)
            {
                break;
            }

            int before = pieces[..head].Sum(piece => piece.Length);
            int after = pieces[^(tail + 1)..].Sum(piece => piece.Length);
            (int Shorter, int Kept) measure = (Math.Min(before, after), before + after);

            // Of two that keep as much, the first keeps more at the end, whose folders say most about the file.
            if (best is not { } kept || measure.CompareTo(kept.Measure) > 0)
            {
                best = (text, measure);
            }
        }

        return best?.Text;
    }

    /// <summary>The first folders, a mark for those left out, and the last folders with the file's name.</summary>
    private static List<string> Without(string[] pieces, int head, int tail)
    {
        int end = pieces.Length - 1 - tail;
        return [.. pieces[..head], CUT + pieces[end - 1][^1], .. pieces[end..]];
    }

    /// <summary>
    /// The lead on lines of its own and the pieces under it, broken between words and after separators into lines that
    /// the label holds at its size, or null.
    /// </summary>
    private static string? Wrap(Label label, string lead, List<string> pieces)
    {
        var lines = new List<string>();
        foreach (IEnumerable<string> words in new[] { Words(lead), pieces.SelectMany(Words) })
        {
            string line = "";
            foreach (string word in words)
            {
                if (line != "" && label.Fits(string.Join('\n', [.. lines, line + word])))
                {
                    line += word;
                    continue;
                }

                if (line != "")
                {
                    lines.Add(line);
                }

                line = word;
                if (!label.Fits(string.Join('\n', [.. lines, line])))
                {
                    return null;
                }
            }

            lines.Add(line);
        }

        return string.Join('\n', lines);
    }

    /// <summary>A text's words, each with the spaces after it, after which a line may break.</summary>
    private static IEnumerable<string> Words(string text)
    {
        int start = 0;
        for (int i = 1; i < text.Length; i++)
        {
            if (text[i - 1] == ' ' && text[i] != ' ')
            {
                yield return text[start..i];
                start = i;
            }
        }

        if (start < text.Length)
        {
            yield return text[start..];
        }
    }
}
