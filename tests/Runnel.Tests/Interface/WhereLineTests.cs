using System.Text.RegularExpressions;

namespace Runnel.Tests;

using static _BaseBehaviour;

/// <summary>The line under the privacy buttons and Feedback that says where the page or the mail is.</summary>
public sealed class WhereLineTests
{
    private const string LEAD = "Your mail to us is ready in";

    // The game's own pages under checkouts of every length, mails in data folders under home folders of every length,
    // and paths of many short folders. Every layout that the card's lines allow is tried: a path is shown whole when
    // any of them holds it, and otherwise with a run of folders left out, the end that keeps less as long as any cut
    // allows, and then the other.
    [Fact]
    public void APathIsShownWholeWhereverItFitsAndElseCutInItsMiddleKeepingAllThatFits()
    {
        using var game = new GameDriver(new PlaySetup { HasConsent = false });
        Label[] labels = [Scene.Find<ConsentController>()!.txtWhere!, UI.popups.PopupSetting.txtWhere!];
        foreach (Label label in labels)
        {
            int lines = Enumerable.Range(1, 10)
                .Last(count => label.Fits(LEAD + string.Concat(Enumerable.Repeat("\n.", count))));
            foreach (string path in Paths())
            {
                WhereLine.Show(label, LEAD, path);

                Assert.True(label.Fits(label.Text), $"'{label.Text}' is drawn smaller");
                string[] pieces = Pieces(path);
                (string Head, string Tail)? shown = ShownPath.AssertShows(label, LEAD, path);
                if (Holds(label, LEAD, pieces, lines))
                {
                    Assert.True(shown is null, $"{path} fits whole, but reads '{ShownPath.Read(label, LEAD)}'");
                    continue;
                }

                Assert.True(shown is not null, $"{path} does not fit whole");
                List<(int Shorter, int Kept)> fitting = [.. Cuts(pieces)
                    .Where(cut => Holds(label, LEAD, [.. cut.Head, "…/", .. cut.Tail], lines))
                    .Select(cut => Measure(string.Concat(cut.Head), string.Concat(cut.Tail)))];
                (int Shorter, int Kept) best = fitting.Max();
                Assert.True(
                    Measure(shown.Value.Head, shown.Value.Tail) == best,
                    $"{path} reads '{ShownPath.Read(label, LEAD)}', where ends of {best} letters fit");
            }
        }
    }

    private static IEnumerable<string> Paths()
    {
        const string NAME = "a-clone-of-the-game-in-a-folder-whose-name-runs-on-and-on";
        for (int length = 1; length <= NAME.Length; length += 2)
        {
            yield return $"/tmp/{NAME[..length]}/tests/Runnel.Tests/bin/Release/net10.0/content/services/privacy.html";
            yield return $"/home/{NAME[..length]}/.local/share/Runnel/save-with-a-long-name/support.eml";
            yield return "/" + string.Concat(Enumerable.Repeat("a-b/cd/", length / 4)) + "support.eml";
        }
    }

    /// <summary>The folders, each with its separator, and the file's name.</summary>
    private static string[] Pieces(string path) => Regex.Split(path, "(?<=/)");

    /// <summary>Every way to leave out a run of folders: what stays before it, and after it with the file.</summary>
    private static IEnumerable<(string[] Head, string[] Tail)> Cuts(string[] pieces)
    {
        int folders = pieces.Length - 1;
        for (int head = 0; head < folders; head++)
        {
            for (int tail = 0; head + tail < folders; tail++)
            {
                yield return (pieces[..head], pieces[^(tail + 1)..]);
            }
        }
    }

    private static (int Shorter, int Kept) Measure(string head, string tail) =>
        (Math.Min(head.Length, tail.Length), head.Length + tail.Length);

    /// <summary>Whether the pieces, broken after any of them into at most so many lines, fit under the text.</summary>
    private static bool Holds(Label label, string above, string[] pieces, int lines) =>
        pieces.Length == 0 ? label.Fits(above) : lines > 0 && Enumerable.Range(1, pieces.Length).Any(end =>
            Holds(label, $"{above}\n{string.Concat(pieces[..end])}", pieces[end..], lines - 1));
}
