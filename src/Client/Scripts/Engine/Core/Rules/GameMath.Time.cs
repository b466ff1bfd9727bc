/*
 * Works out deadlines, countdown texts and calendar comparisons, and turns dates into saved text
 * and back. Times come in two forms, long counts of seconds and DateTime values, and ToSeconds
 * leads from the second to the first. Saved text goes through ReadSaveString, which splits it, and
 * OnTheCalendar, which tests the ranges before a DateTime is built, so an impossible date gives
 * null and not an exception. SaveStringToDateTime and GetTargetTime each put their own fallback in
 * place of that null.
 */
using static System.FormattableString;

namespace Client;

// Times are local wall-clock seconds since 1970, with no time-zone conversion.
public static partial class GameMath
{
    const int Hour = 3600;
    const int Day = 24 * Hour;

    public static long GetCurTime() => ToSeconds(Clock.Now.DateTime);

    public static long GetEndTime(long seconds) => GetCurTime() + seconds;

    /// <summary>Seconds left; negative once the time has passed.</summary>
    public static long GetDiffTime(long endTime) => endTime - GetCurTime();

    public static bool CheckIsPassTime(long endTime) => GetDiffTime(endTime) <= 0;

    /// <summary>
    /// The units change only above one hour: 3661 gives 01小时01分钟, while exactly 3600 still gives
    /// 60分钟00秒.
    /// </summary>
    public static string GetStrDiffTime(long seconds) => seconds > Hour
        ? Invariant($"{seconds / Hour:D2}小时{seconds % Hour / 60:D2}分钟")
        : Invariant($"{seconds / 60:D2}分钟{seconds % 60:D2}秒");

    public static string GetStrDiffTimeByEndTime(long endTime) => GetStrDiffTime(GetDiffTime(endTime));

    /// <summary>
    /// Whole division numbers the days, so 86399 falls in day 0 and 86400 in day 1.
    /// </summary>
    public static bool CheckIsSameDay(long a, long b) => a / Day == b / Day;

    public static bool CheckIsSameWeek(long a, long b) => a / (7 * Day) == b / (7 * Day);

    public static bool IsSameDay(DateTime a, DateTime b) => a.Date == b.Date;

    /// <summary>Weeks start on Sunday.</summary>
    public static bool IsSameWeek(DateTime a, DateTime b) => (a.Date - b.Date).Days == a.DayOfWeek - b.DayOfWeek;

    public static bool IsSameMonth(DateTime a, DateTime b) => (a.Year, a.Month) == (b.Year, b.Month);

    /// <summary>Compares by day of the month (type 1), by week from Monday (2) or by month (3).</summary>
    public static bool CheckDayType(DateTime d1, DateTime d2, int type) => type switch
    {
        1 => d1.Day == d2.Day,
        2 => (d2 - d1).TotalDays < (d2.DayOfWeek == DayOfWeek.Sunday ? 7 : (int)d2.DayOfWeek),
        3 => IsSameMonth(d1, d2),
        _ => true,
    };

    /// <summary>
    /// Nothing is padded, as in 2024/1/5 9:3:7, and fractions of a second are lost. ReadSaveString
    /// splits at these same separators, so change both together.
    /// </summary>
    public static string DateTimeToSaveString(DateTime d) =>
        Invariant($"{d.Year}/{d.Month}/{d.Day} {d.Hour}:{d.Minute}:{d.Second}");

    /// <summary>
    /// Unreadable text gives the default DateTime, in year 1.
    /// </summary>
    public static DateTime SaveStringToDateTime(string text) => ReadSaveString(text) ?? default;

    /// <summary>
    /// Unreadable text gives 0, which CheckIsPassTime takes as long past.
    /// </summary>
    public static long GetTargetTime(string text) => ReadSaveString(text) is { } time ? ToSeconds(time) : 0;

    /// <summary>
    /// Needs a date and a time of three numbers each; further parts are ignored.
    /// </summary>
    static DateTime? ReadSaveString(string text) =>
        Common.StringToListString(text, ' ') is [var date, var time, ..]
        && Common.StringToListInt(date, '/') is [var year, var month, var day, ..]
        && Common.StringToListInt(time, ':') is [var hour, var minute, var second, ..]
            ? OnTheCalendar(year, month, day, hour, minute, second)
            : null;

    // A date that the calendar does not have, such as the 30th of February, reads like one that is incomplete.
    static DateTime? OnTheCalendar(int year, int month, int day, int hour, int minute, int second) =>
        year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month)
        && hour is >= 0 and < 24 && minute is >= 0 and < 60 && second is >= 0 and < 60
            ? new DateTime(year, month, day, hour, minute, second)
            : null;

    /// <summary>
    /// Rounds to the nearest second, so 10.6 becomes 11.
    /// </summary>
    static long ToSeconds(DateTime time) => (long)Math.Round((time - DateTime.UnixEpoch).TotalSeconds);
}
