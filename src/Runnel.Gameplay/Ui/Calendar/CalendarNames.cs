using System.Globalization;

namespace Runnel.Ui;

/// <summary>The calendar's words in the system's language, or in English where its script cannot be drawn.</summary>
public sealed class CalendarNames
{
    private readonly DateTimeFormatInfo m_Format = DateTimeFormatInfo.InvariantInfo;

    public CalendarNames()
    {
        // Gregorian like the cells, even where another calendar is usual.
        CultureInfo culture = CultureInfo.CurrentCulture;
        if (culture.OptionalCalendars.OfType<GregorianCalendar>().FirstOrDefault() is { } gregorian)
        {
            var own = (DateTimeFormatInfo)culture.DateTimeFormat.Clone();
            own.Calendar = gregorian;
            m_Format = Fonts.CanDraw(string.Concat([.. own.MonthNames, .. own.AbbreviatedDayNames])) ? own : m_Format;
        }
    }

    /// <summary>The full name of a date's month.</summary>
    public string Month(DateTime date) => Headed(date.ToString("MMMM", m_Format));

    /// <summary>The short name of a weekday.</summary>
    public string Weekday(DayOfWeek day) => Headed(m_Format.GetAbbreviatedDayName(day));

    // Some languages write their months and days in lower case, but these names head a title and a column.
    private static string Headed(string name) =>
        name == "" ? name : CultureInfo.CurrentCulture.TextInfo.ToUpper(name[..1]) + name[1..];
}
