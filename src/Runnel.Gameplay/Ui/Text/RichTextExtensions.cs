using System.Runtime.CompilerServices;

namespace Runnel.Ui;

/// <summary>The tags of <see cref="RichText"/>, as operations that can be chained on a text or a builder.</summary>
public static class RichTextExtensions
{
    /// <summary>The colours that have an operation of their own, in the words that the tag takes.</summary>
    public static readonly IReadOnlyList<string> Colours =
    [
        "aqua", "black", "blue", "brown", "cyan", "darkblue", "fuchsia", "green", "grey", "lightblue", "lime",
        "magenta", "maroon", "navy", "olive", "orange", "purple", "red", "silver", "teal", "white", "yellow",
    ];

    /// <summary>The word of each colour, by the name of its operation.</summary>
    private static readonly Dictionary<string, string> s_Words =
        Colours.ToDictionary(word => word, StringComparer.OrdinalIgnoreCase);

    extension(FormattedStringBuilder text)
    {
        public FormattedStringBuilder Size(int size) => Wrap(text, $"<size={size}>", "</size>");
        public FormattedStringBuilder Bold() => Wrap(text, "<b>", "</b>");
        public FormattedStringBuilder Italic() => Wrap(text, "<i>", "</i>");
        public FormattedStringBuilder Color(string color) => Wrap(text, $"<color={color}>", "</color>");

        // A receiver takes no conversion of the program's own, so no one operation can extend a text and a builder
        // alike: each form names every colour, and takes its word from the one list.
        public FormattedStringBuilder Aqua() => Named(text);
        public FormattedStringBuilder Black() => Named(text);
        public FormattedStringBuilder Blue() => Named(text);
        public FormattedStringBuilder Brown() => Named(text);
        public FormattedStringBuilder Cyan() => Named(text);
        public FormattedStringBuilder DarkBlue() => Named(text);
        public FormattedStringBuilder Fuchsia() => Named(text);
        public FormattedStringBuilder Green() => Named(text);
        public FormattedStringBuilder Grey() => Named(text);
        public FormattedStringBuilder LightBlue() => Named(text);
        public FormattedStringBuilder Lime() => Named(text);
        public FormattedStringBuilder Magenta() => Named(text);
        public FormattedStringBuilder Maroon() => Named(text);
        public FormattedStringBuilder Navy() => Named(text);
        public FormattedStringBuilder Olive() => Named(text);
        public FormattedStringBuilder Orange() => Named(text);
        public FormattedStringBuilder Purple() => Named(text);
        public FormattedStringBuilder Red() => Named(text);
        public FormattedStringBuilder Silver() => Named(text);
        public FormattedStringBuilder Teal() => Named(text);
        public FormattedStringBuilder White() => Named(text);
        public FormattedStringBuilder Yellow() => Named(text);
    }

    // Each operation on a text makes a builder of it first, so that the tags are written once, in the builder's forms.
    extension(string text)
    {
        public FormattedStringBuilder Size(int size) => new FormattedStringBuilder(text).Size(size);
        public FormattedStringBuilder Bold() => new FormattedStringBuilder(text).Bold();
        public FormattedStringBuilder Italic() => new FormattedStringBuilder(text).Italic();
        public FormattedStringBuilder Color(string color) => new FormattedStringBuilder(text).Color(color);

        public FormattedStringBuilder Aqua() => Named(text);
        public FormattedStringBuilder Black() => Named(text);
        public FormattedStringBuilder Blue() => Named(text);
        public FormattedStringBuilder Brown() => Named(text);
        public FormattedStringBuilder Cyan() => Named(text);
        public FormattedStringBuilder DarkBlue() => Named(text);
        public FormattedStringBuilder Fuchsia() => Named(text);
        public FormattedStringBuilder Green() => Named(text);
        public FormattedStringBuilder Grey() => Named(text);
        public FormattedStringBuilder LightBlue() => Named(text);
        public FormattedStringBuilder Lime() => Named(text);
        public FormattedStringBuilder Magenta() => Named(text);
        public FormattedStringBuilder Maroon() => Named(text);
        public FormattedStringBuilder Navy() => Named(text);
        public FormattedStringBuilder Olive() => Named(text);
        public FormattedStringBuilder Orange() => Named(text);
        public FormattedStringBuilder Purple() => Named(text);
        public FormattedStringBuilder Red() => Named(text);
        public FormattedStringBuilder Silver() => Named(text);
        public FormattedStringBuilder Teal() => Named(text);
        public FormattedStringBuilder White() => Named(text);
        public FormattedStringBuilder Yellow() => Named(text);
    }

    /// <summary>Wraps a text, or a new builder of it, in the colour that the calling operation is named for.</summary>
    private static FormattedStringBuilder Named(FormattedStringBuilder text, [CallerMemberName] string colour = "") =>
        text.Color(s_Words[colour]);

    private static FormattedStringBuilder Wrap(FormattedStringBuilder text, string opening, string closing)
    {
        text.Append(opening);
        text.PushToEnd(closing);
        return text;
    }
}
