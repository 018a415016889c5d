namespace Runnel.Ui;

/// <summary>
/// Tells the player on a label where a file or a page is, at the label's own size: a long path breaks after its
/// separators over the label's lines, and whatever still does not fit is cut from its middle, the file's name kept
/// whole. A path that is cut goes to the log whole.
/// </summary>
public static class WhereLine
{
    private const string CUT = "…";

    /// <summary>Shows a lead, such as "The privacy page is at", on a line of its own and the path under it.</summary>
    public static void Show(Label label, string lead, string path)
    {
        string[] pieces = Pieces(path);
        for (int left = 0; left < pieces.Length; left++)
        {
            if (Wrap(label, lead, Without(pieces, left)) is { } text)
            {
                label.Text = text;
                if (left > 0)
                {
                    // What the player cannot read on the screen must be found somewhere.
                    Log.Warning($"{lead} {path}");
                }

                return;
            }
        }

        // Only a file's name too long for a whole line gets here. Drawn smaller, it is at least there in full.
        label.Text = $"{lead}\n{path}";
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

    /// <summary>The pieces with some folders left out of the middle, and a mark where they were.</summary>
    private static List<string> Without(string[] pieces, int left)
    {
        if (left == 0)
        {
            return [.. pieces];
        }

        // The folders nearest the file's name say most about it, so an odd one more is kept at that end.
        int kept = pieces.Length - 1 - left;
        int head = kept / 2;
        char separator = pieces[head + left - 1][^1];
        return [.. pieces[..head], CUT + separator, .. pieces[(head + left)..]];
    }

    /// <summary>The lead and the pieces, broken into lines that the label holds at its size, or null.</summary>
    private static string? Wrap(Label label, string lead, List<string> pieces)
    {
        string text = lead;
        string line = "";
        foreach (string piece in pieces)
        {
            if (line != "" && label.Fits($"{text}\n{line}{piece}"))
            {
                line += piece;
                continue;
            }

            if (line != "")
            {
                text += $"\n{line}";
            }

            line = piece;
            if (!label.Fits($"{text}\n{line}"))
            {
                return null;
            }
        }

        return $"{text}\n{line}";
    }
}
