namespace Runnel.Ui;

/// <summary>The tags of <see cref="RichText"/>, as operations that can be chained on a text or a builder.</summary>
public static class RichTextExtensions
{
    extension(FormattedStringBuilder text)
    {
        public FormattedStringBuilder Size(int size) => Wrap(text, $"<size={size}>", "</size>");
        public FormattedStringBuilder Bold() => Wrap(text, "<b>", "</b>");
        public FormattedStringBuilder Italic() => Wrap(text, "<i>", "</i>");
        public FormattedStringBuilder Color(string color) => Wrap(text, $"<color={color}>", "</color>");

        public FormattedStringBuilder Aqua() => text.Color("aqua");
        public FormattedStringBuilder Black() => text.Color("black");
        public FormattedStringBuilder Blue() => text.Color("blue");
        public FormattedStringBuilder Brown() => text.Color("brown");
        public FormattedStringBuilder Cyan() => text.Color("cyan");
        public FormattedStringBuilder DarkBlue() => text.Color("darkblue");
        public FormattedStringBuilder Fuchsia() => text.Color("fuchsia");
        public FormattedStringBuilder Green() => text.Color("green");
        public FormattedStringBuilder Grey() => text.Color("grey");
        public FormattedStringBuilder LightBlue() => text.Color("lightblue");
        public FormattedStringBuilder Lime() => text.Color("lime");
        public FormattedStringBuilder Magenta() => text.Color("magenta");
        public FormattedStringBuilder Maroon() => text.Color("maroon");
        public FormattedStringBuilder Navy() => text.Color("navy");
        public FormattedStringBuilder Olive() => text.Color("olive");
        public FormattedStringBuilder Orange() => text.Color("orange");
        public FormattedStringBuilder Purple() => text.Color("purple");
        public FormattedStringBuilder Red() => text.Color("red");
        public FormattedStringBuilder Silver() => text.Color("silver");
        public FormattedStringBuilder Teal() => text.Color("teal");
        public FormattedStringBuilder White() => text.Color("white");
        public FormattedStringBuilder Yellow() => text.Color("yellow");
    }

    // Each operation on a text makes a builder of it first, so that the tags and the colour words are written once, in
    // the builder's forms.
    extension(string text)
    {
        public FormattedStringBuilder Size(int size) => new FormattedStringBuilder(text).Size(size);
        public FormattedStringBuilder Bold() => new FormattedStringBuilder(text).Bold();
        public FormattedStringBuilder Italic() => new FormattedStringBuilder(text).Italic();
        public FormattedStringBuilder Color(string color) => new FormattedStringBuilder(text).Color(color);

        public FormattedStringBuilder Aqua() => new FormattedStringBuilder(text).Aqua();
        public FormattedStringBuilder Black() => new FormattedStringBuilder(text).Black();
        public FormattedStringBuilder Blue() => new FormattedStringBuilder(text).Blue();
        public FormattedStringBuilder Brown() => new FormattedStringBuilder(text).Brown();
        public FormattedStringBuilder Cyan() => new FormattedStringBuilder(text).Cyan();
        public FormattedStringBuilder DarkBlue() => new FormattedStringBuilder(text).DarkBlue();
        public FormattedStringBuilder Fuchsia() => new FormattedStringBuilder(text).Fuchsia();
        public FormattedStringBuilder Green() => new FormattedStringBuilder(text).Green();
        public FormattedStringBuilder Grey() => new FormattedStringBuilder(text).Grey();
        public FormattedStringBuilder LightBlue() => new FormattedStringBuilder(text).LightBlue();
        public FormattedStringBuilder Lime() => new FormattedStringBuilder(text).Lime();
        public FormattedStringBuilder Magenta() => new FormattedStringBuilder(text).Magenta();
        public FormattedStringBuilder Maroon() => new FormattedStringBuilder(text).Maroon();
        public FormattedStringBuilder Navy() => new FormattedStringBuilder(text).Navy();
        public FormattedStringBuilder Olive() => new FormattedStringBuilder(text).Olive();
        public FormattedStringBuilder Orange() => new FormattedStringBuilder(text).Orange();
        public FormattedStringBuilder Purple() => new FormattedStringBuilder(text).Purple();
        public FormattedStringBuilder Red() => new FormattedStringBuilder(text).Red();
        public FormattedStringBuilder Silver() => new FormattedStringBuilder(text).Silver();
        public FormattedStringBuilder Teal() => new FormattedStringBuilder(text).Teal();
        public FormattedStringBuilder White() => new FormattedStringBuilder(text).White();
        public FormattedStringBuilder Yellow() => new FormattedStringBuilder(text).Yellow();
    }

    private static FormattedStringBuilder Wrap(FormattedStringBuilder text, string opening, string closing)
    {
        text.Append(opening);
        text.PushToEnd(closing);
        return text;
    }
}
