using System.Collections.Concurrent;
using SkiaSharp;

namespace Runnel.Engine;

/// <summary>The cuts of the game's typeface.</summary>
public enum FontWeight
{
    Regular,
    SemiBold,
    ExtraBold,
}

/// <summary>The typeface that ships with the game, and the system's for scripts that it lacks.</summary>
public static class Fonts
{
    private static readonly ConcurrentDictionary<FontWeight, SKTypeface> s_Typefaces = [];

    /// <summary>One cut of the game's typeface.</summary>
    public static SKTypeface Get(FontWeight weight) => s_Typefaces.GetOrAdd(weight, static cut =>
    {
        using var data = SKData.Create(typeof(Fonts).Assembly.GetManifestResourceStream($"OpenSans-{cut}.ttf"));
        return SKTypeface.FromData(data);
    });

    /// <summary>Whether a text comes out right: there is a typeface for it, and its letters stand one by one.</summary>
    public static bool CanDraw(string text) =>
        !text.Any(NeedsShaping) && For(text, FontWeight.ExtraBold).ContainsGlyphs(text);

    /// <summary>A typeface that can draw a text: the game's if it has every letter.</summary>
    public static SKTypeface For(string text, FontWeight weight)
    {
        SKTypeface own = Get(weight);
        foreach (var letter in text.EnumerateRunes())
        {
            if (letter.Value > 0x7F && own.GetGlyph(letter.Value) == 0)
            {
                return SKFontManager.Default.MatchCharacter(letter.Value) ?? own;
            }
        }

        return own;
    }

    /// <summary>Hebrew to Myanmar, Khmer and Mongolian: scripts that run leftwards, join or stack.</summary>
    private static bool NeedsShaping(char letter) =>
        letter is (>= '\u0590' and < '\u10A0') or (>= '\u1780' and < '\u18B0');
}
