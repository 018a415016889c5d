using System.Globalization;

namespace Runnel.Ui;

/// <summary>A piece of a label's text, and whether it is a term to translate.</summary>
public sealed record LocalizeContent(string content, bool isLocalize);

/// <summary>Remembers what each label's text is made of. There are no translations yet: a term is its own.</summary>
public static class LocalizationWrapper
{
    private static readonly PerRun<List<TextTransInfo>> s_Labels = new(() => []);

    /// <summary>The labels that have been given a text here.</summary>
    public static List<TextTransInfo> listTextTransInfo => s_Labels.Value;

    /// <summary>The English name of the system's language.</summary>
    public static string CurrentLanguage =>
        CultureInfo.GetCultureInfo(CultureInfo.CurrentUICulture.TwoLetterISOLanguageName).EnglishName;

    /// <summary>Does nothing: the language follows the system.</summary>
    public static void ChangeLanguage(string language)
    {
    }

    /// <summary>Does nothing: no label's text depends on the language.</summary>
    public static void LocalizeAll(bool isForce)
    {
    }

    public static string GetTranslation(string term) => term;

    /// <summary>Shows a term in a label, between two fixed texts.</summary>
    public static void Translation(Label label, string term, string suffix = "", string prefix = "") =>
        Translation(label, Pieces(term, prefix, suffix));

    /// <summary>Shows some pieces in a label, in place of those that it had.</summary>
    public static void Translation(Label label, List<LocalizeContent> listContent)
    {
        if (listTextTransInfo.Find(entry => entry.textTrans == label) is not { } info)
        {
            listTextTransInfo.Add(info = new TextTransInfo { textTrans = label });
        }

        info.listContent = listContent;
        info.Localize();
    }

    private static List<LocalizeContent> Pieces(string term, string prefix, string suffix) =>
        [new(prefix, isLocalize: false), new(term, isLocalize: true), new(suffix, isLocalize: false)];

    /// <summary>A label and the pieces of its text.</summary>
    public sealed class TextTransInfo(Label? label, List<LocalizeContent> pieces)
    {
        public Label? textTrans = label;
        public List<LocalizeContent> listContent = pieces;

        public TextTransInfo()
            : this(null, [])
        {
        }

        public TextTransInfo(Label label, string term, string prefix, string suffix)
            : this(label, Pieces(term, prefix, suffix))
        {
        }

        /// <summary>Writes the pieces into the label.</summary>
        public void Localize() => textTrans?.Text = string.Concat(listContent.Select(piece => piece.content));
    }
}
