using System.Text.RegularExpressions;

namespace Runnel.Tests;

using static _BaseBehaviour;

/// <summary>The line under the privacy buttons and Feedback that says where the page or the mail is.</summary>
public sealed class WhereLineTests
{
    private const string LEAD = "Your mail to us is ready in";

    // The game's own pages under checkouts of every length, mails in data folders under home folders of every length,
    // the same under folders named as players name theirs (spaces, accents, an apostrophe, a dollar sign, brackets) and
    // like the tags of rich text, and paths of many short folders. Every layout that the card's lines allow is tried:
    // a path is shown whole when any of them holds it, and otherwise with a run of folders left out, the end that keeps
    // less as long as any cut allows, then as much as possible kept, and of cuts that keep as much the one that keeps
    // more at the end. A path reads as itself in the lines that the label draws.
    [Fact]
    public void APathIsShownWholeWhereverItFitsAndElseCutInItsMiddleKeepingAllThatFits()
    {
        using var game = new GameDriver(new PlaySetup { HasConsent = false });
        Label[] labels = [Scene.Find<ConsentController>()!.txtWhere!, UI.popups.PopupSetting.txtWhere!];
        int ties = 0;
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
                if (Holds(label, LEAD, Words(pieces), lines))
                {
                    Assert.True(shown is null, $"{path} fits whole, but reads '{ShownPath.Read(label, LEAD)}'");
                    continue;
                }

                Assert.True(shown is not null, $"{path} does not fit whole");
                List<(int Shorter, int Kept, int Tail)> fitting = [.. Cuts(pieces)
                    .Where(cut => Holds(label, LEAD, Words([.. cut.Head, "…/", .. cut.Tail]), lines))
                    .Select(cut => Measure(string.Concat(cut.Head), string.Concat(cut.Tail)))];
                (int Shorter, int Kept, int Tail) best = fitting.Max();
                Assert.True(
                    Measure(shown.Value.Head, shown.Value.Tail) == best,
                    $"{path} reads '{ShownPath.Read(label, LEAD)}', where ends of {best} letters fit");
                ties += fitting.Count(cut => cut != best && (cut.Shorter, cut.Kept) == (best.Shorter, best.Kept));
            }
        }

        // Paths whose cuts tie, or the rule for them would be seen by nothing.
        Assert.True(ties > 0, "No path has two cuts that keep as much");
    }

    private static IEnumerable<string> Paths()
    {
        const string NAME = "a-clone-of-the-game-in-a-folder-whose-name-runs-on-and-on";
        const string ODD = "Mes jeux d'Été 2027, dossier $HOME [1] <b>gras</b> et <size=200>grand</size> à l'infini";
        for (int length = 1; length <= NAME.Length; length += 2)
        {
            yield return $"/tmp/{NAME[..length]}/tests/Runnel.Tests/bin/Release/net10.0/content/services/privacy.html";
            yield return $"/home/{NAME[..length]}/.local/share/Runnel/save-with-a-long-name/support.eml";
            yield return $"/tmp/x/{ODD[..length]}/l'été/runnel/bin/Release/net10.0/content/services/privacy.html";
            yield return $"/home/{ODD[..length]}/.local/share/Runnel/support.eml";
            yield return "/" + string.Concat(Enumerable.Repeat("a-b/cd/", length / 4)) + "support.eml";

            // Folders as long as the file's name with the root's separator, which cuts of both kinds keep as much of.
            yield return "/" + string.Concat(Enumerable.Repeat("abcd/", length / 3)) + "ab.eml";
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

    private static (int Shorter, int Kept, int Tail) Measure(string head, string tail) =>
        (Math.Min(head.Length, tail.Length), head.Length + tail.Length, tail.Length);

    /// <summary>The pieces' words, each with the spaces after it: a line may break after any of them.</summary>
    private static string[] Words(string[] pieces) =>
        [.. pieces.SelectMany(piece => Regex.Split(piece, "(?<= )(?=[^ ])"))];

    /// <summary>
    /// Whether the words, broken after any of them into at most so many lines, fit under the text. A line that does not
    /// fit does not with more words on it either.
    /// </summary>
    private static bool Holds(Label label, string above, string[] words, int lines) => (words.Length, lines) switch
    {
        (0, _) => label.Fits(above),
        (_, 0) => false,
        (_, 1) => label.Fits($"{above}\n{string.Concat(words)}"),
        _ => Enumerable.Range(1, words.Length)
            .Select(end => (Text: $"{above}\n{string.Concat(words[..end])}", Under: words[end..]))
            .TakeWhile(next => label.Fits(next.Text))
            .Any(next => Holds(label, next.Text, next.Under, lines - 1)),
    };
}
