using System.Globalization;

namespace Runnel.Core;

/// <summary>Number texts, and the parts of a text between two markers.</summary>
public static class StringHelper
{
    private static readonly Dictionary<int, string> s_MapNumber = [];

    /// <summary>A number in decimal, made once for each number.</summary>
    public static string GetNumber(int number) => s_MapNumber.TryGetValue(number, out string? text)
        ? text
        : s_MapNumber[number] = number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Removes the first marked part with its markers, unless there is nothing between them. An empty end marker
    /// stands right after the start marker, so nothing is ever between them.
    /// </summary>
    public static string RemoveBetweenString(string original, string start, string end) =>
        end.Length > 0 && FindBetween(original, start, end) is var (from, to) && to > from
            ? original[..(from - start.Length)] + original[(to + end.Length)..]
            : original;

    public static string RemoveBetweenParenthesis(string original) => RemoveBetweenString(original, "(", ")");

    /// <summary>The first marked part, or the empty text. Without an end marker it runs to the text's end.</summary>
    public static string GetBetweenString(
        string original, string start, string? end, bool includeStartEndString = false) =>
        FindBetween(original, start, end) is not var (from, to) ? ""
        : includeStartEndString ? start + original[from..to] + end
        : original[from..to];

    private static (int From, int To)? FindBetween(string original, string start, string? end)
    {
        int marker = original.IndexOf(start, StringComparison.Ordinal);
        if (marker < 0)
        {
            return null;
        }

        int from = marker + start.Length;
        int to = string.IsNullOrEmpty(end) ? original.Length : original.IndexOf(end, from, StringComparison.Ordinal);
        return to < 0 ? null : (from, to);
    }
}
