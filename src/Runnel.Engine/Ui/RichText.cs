using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Runnel.Engine;

/// <summary>How a stretch of text looks. Without a colour it takes its label's.</summary>
public readonly record struct TextStyle(float Size, FontWeight Weight, bool IsItalic = false, SKColor? Color = null);

/// <summary>Reads the tags of a label's text: b, i, size=N and color=name or color=#RRGGBB.</summary>
public static partial class RichText
{
    /// <summary>Splits a text into stretches of one style. Anything that is not a known tag stays as it is.</summary>
    public static IEnumerable<(string Text, TextStyle Style)> Parse(string text, TextStyle style)
    {
        Stack<TextStyle> outer = [];
        int position = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            if (tag.Index > position)
            {
                yield return (text[position..tag.Index], style);
            }

            position = tag.Index + tag.Length;
            if (tag.Value[1] != '/')
            {
                outer.Push(style);
                style = Open(style, tag.Groups["name"].Value, tag.Groups["value"].Value);
            }
            else if (outer.Count > 0)
            {
                style = outer.Pop();
            }
        }

        if (position < text.Length)
        {
            yield return (text[position..], style);
        }
    }

    private static TextStyle Open(TextStyle style, string name, string value) => name switch
    {
        "b" => style with { Weight = FontWeight.ExtraBold },
        "i" => style with { IsItalic = true },
        "size" when float.TryParse(value, CultureInfo.InvariantCulture, out float size) => style with { Size = size },
        "color" when value.StartsWith('#') && SKColor.TryParse(value, out SKColor color) =>
            style with { Color = color },
        "color" when System.Drawing.Color.FromName(value.Replace("grey", "gray")) is { IsKnownColor: true } named =>
            style with { Color = new SKColor(named.R, named.G, named.B) },
        _ => style,
    };

    [GeneratedRegex("</?(?<name>b|i|size|color)(=(?<value>[^<>]*))?>")]
    private static partial Regex Tag();
}
