/*
 * Turns a duration in milliseconds into display text, either as letters such as "2h 5m" or as a
 * clock such as "02:05". Most of the time-left methods split the duration with TimeLeft, choose
 * units by the largest one that is not zero, and write them through Join or GetFormattedTime.
 * Numbers are formatted invariantly, so only the unit letters depend on the language, and the
 * caller chooses those with useEnglish.
 */
using Vestry.Game.Core.Localization;
using static System.FormattableString;

namespace Vestry.Game.Core.Formatting;

/// <summary>Texts for time left. Unit letters are Russian unless English is asked for.</summary>
public static class TimeUtils
{
    /// <summary>
    /// The TIME_ONE_ constants are lengths in milliseconds; the _IN_ constants are plain counts
    /// used as factors and remainders.
    /// </summary>
    public const int TIME_ONE_SECOND = 1000;
    public const int TIME_ONE_MINUTE = TIME_SECONDS_IN_MINUTE * TIME_ONE_SECOND;
    public const int TIME_ONE_HOUR = TIME_MINUTES_IN_HOUR * TIME_ONE_MINUTE;
    public const int TIME_ONE_DAY = TIME_HOURS_IN_DAY * TIME_ONE_HOUR;
    public const int TIME_MINUTES_IN_HOUR = 60;
    public const int TIME_HOURS_IN_DAY = 24;
    public const int TIME_SECONDS_IN_MINUTE = 60;

    /// <summary>Whether the game's language writes the English unit letters: all but Russian do.</summary>
    public static bool UsesEnglishLetters => Loc.Language != Locale.ru;

    /// <summary>
    /// An unknown unit gives an empty string, so Join would then write the bare number.
    /// </summary>
    public static string GetTimeAbbreviation(string unit, bool useEnglish = false) => unit switch
    {
        "days" => useEnglish ? "d" : "д",
        "hours" => useEnglish ? "h" : "ч",
        "minutes" => useEnglish ? "m" : "м",
        "seconds" => useEnglish ? "s" : "с",
        _ => "",
    };

    /// <summary>Minutes and seconds; from one hour on, hours and minutes.</summary>
    public static string GetShortTimeleftTimerString(double milliseconds)
    {
        var left = new TimeLeft(milliseconds);
        // Uses TotalHours so that days are not lost: 25 hours and 30 minutes give "25:30", while
        // 90,000 ms gives "01:30" in minutes and seconds.
        return left.TotalHours > 0
            ? GetFormattedTime(left.TotalHours, left.Minutes)
            : GetFormattedTime(left.Minutes, left.Seconds);
    }

    /// <summary>The largest unit alone.</summary>
    public static string GetShortTimeleftString(double milliseconds, bool useEnglish = false) => new TimeLeft(milliseconds) switch
    {
        { Days: > 0 } left => Join(useEnglish, (left.Days, "days")),
        { Hours: > 0 } left => Join(useEnglish, (left.Hours, "hours")),
        { Minutes: > 0 } left => Join(useEnglish, (left.Minutes, "minutes")),
        var left => Join(useEnglish, (left.Seconds, "seconds")),
    };

    /// <summary>
    /// Rounds up, where TimeLeft cuts off: with 200 ms left this shows 1 second rather than 0.
    /// </summary>
    public static string GetCooldownTimeleftString(double milliseconds, bool useEnglish = false) =>
        Join(useEnglish, ((int)Math.Ceiling(milliseconds / TIME_ONE_SECOND), "seconds"));

    /// <summary>
    /// Two units at most. Exactly one day and no full hour shows minutes instead of a zero hour, so
    /// 1 day and 5 minutes is "1d 5m", but 2 days and 5 minutes is "2d 0h".
    /// </summary>
    public static string GetMediumTimeleftString(double milliseconds, bool useEnglish = false) =>
        new TimeLeft(milliseconds) switch
        {
            { Days: 1, Hours: 0 } left => Join(useEnglish, (left.Days, "days"), (left.Minutes, "minutes")),
            { Days: > 0 } left => Join(useEnglish, (left.Days, "days"), (left.Hours, "hours")),
            _ => GetLongTimeleftString(milliseconds, useEnglish),
        };

    /// <summary>
    /// Below one hour the result is the minutes and seconds clock, which has no letters, so
    /// useEnglish has no effect there.
    /// </summary>
    public static string GetLongTimeleftString(double milliseconds, bool useEnglish = false) => new TimeLeft(milliseconds) switch
    {
        { Days: > 0 } left => Join(useEnglish, (left.Days, "days"), (left.Hours, "hours"), (left.Minutes, "minutes")),
        { Hours: > 0 } left => Join(useEnglish, (left.Hours, "hours"), (left.Minutes, "minutes")),
        _ => GetShortTimeleftTimerString(milliseconds),
    };

    public static string GetFormattedTimeNumber(int number) => Invariant($"{number:00}");

    /// <summary>
    /// The seconds are ignored unless useSeconds is set.
    /// </summary>
    public static string GetFormattedTime(int hour, int minute, int second = 0, bool useSeconds = false) =>
        useSeconds ? Invariant($"{hour:00}:{minute:00}:{second:00}") : Invariant($"{hour:00}:{minute:00}");

    public static string GetFormattedDate(int day, int month, int year) => Invariant($"{day:00}.{month:00}.{year}");

    /// <summary>
    /// Zero counts are written too: 3 hours and 0 minutes become "3h 0m".
    /// </summary>
    private static string Join(bool useEnglish, params (int Count, string Unit)[] amounts) =>
        string.Join(' ', amounts.Select(amount => Invariant($"{amount.Count}{GetTimeAbbreviation(amount.Unit, useEnglish)}")));

    private readonly struct TimeLeft(double milliseconds)
    {
        public int Days => Whole(TIME_ONE_DAY);

        public int TotalHours => Whole(TIME_ONE_HOUR);

        /// <summary>
        /// The remainder after full days: 25 hours in total give 1 here.
        /// </summary>
        public int Hours => TotalHours % TIME_HOURS_IN_DAY;

        public int Minutes => Whole(TIME_ONE_MINUTE) % TIME_MINUTES_IN_HOUR;

        public int Seconds => Whole(TIME_ONE_SECOND) % TIME_SECONDS_IN_MINUTE;

        /// <summary>
        /// Time that has run out counts as zero, and fractions are cut: 1,999 ms is 1 second.
        /// </summary>
        private int Whole(int unit) => (int)(Math.Max(milliseconds, 0) / unit);
    }
}
