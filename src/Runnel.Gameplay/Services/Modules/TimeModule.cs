using System.Globalization;

namespace Runnel.Services;

/// <summary>Splits a duration into its parts and writes it as a clock does.</summary>
public interface ITimeService
{
    void SetTotalSeconds(int seconds);

    int GetSeconds();

    int GetMinutes();

    int GetHours();

    /// <summary>Two digits for each part, from the first that is not 0 down to the seconds.</summary>
    string GetTimeString(bool withSpace);
}

/// <inheritdoc cref="ITimeService"/>
public sealed class TimeModule : ITimeService
{
    private TimeSpan m_Duration;

    public void SetTotalSeconds(int seconds) => m_Duration = TimeSpan.FromSeconds(seconds);

    public int GetSeconds() => m_Duration.Seconds;

    public int GetMinutes() => m_Duration.Minutes;

    public int GetHours() => m_Duration.Hours;

    public string GetTimeString(bool withSpace) => Format(withSpace, leastParts: 1);

    /// <summary>The same, but never without the hours and the minutes.</summary>
    public string GetTimeStringMin3(bool withSpace) => Format(withSpace, leastParts: 3);

    private string Format(bool withSpace, int leastParts)
    {
        int[] parts = [m_Duration.Days, GetHours(), GetMinutes(), GetSeconds()];
        return string.Join(withSpace ? " : " : ":", parts
            .SkipWhile((part, index) => part < 1 && index < parts.Length - leastParts)
            .Select(part => part.ToString("00", CultureInfo.InvariantCulture)));
    }
}
