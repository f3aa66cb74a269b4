namespace Parlour.Framework.Helpers;

/// <summary>The texts of countdowns and clocks.</summary>
public static class DateTimeHelper
{
    /// <summary>"1d 1h 1m 1s", without the leading units that are zero.</summary>
    public static string FormatTimeIntervalCountdown(float secs) => Interval(secs) switch
    {
        { Days: > 0 } t => $"{t.Days}d {t.Hours}h {t.Minutes}m {t.Seconds}s",
        { Hours: > 0 } t => $"{t.Hours}h {t.Minutes}m {t.Seconds}s",
        { Minutes: > 0 } t => $"{t.Minutes}m {t.Seconds}s",
        var t => $"{t.Seconds}s",
    };

    public static string FormatTimeIntervalCountDown(DateTime endDate) => FormatTimeIntervalCountdown(SecondsUntil(endDate));

    /// <summary>"01:01:01:01", without the leading fields that are zero; "0:05" under a minute.</summary>
    public static string FormatTimeIntervalDigital(float secs) => Interval(secs) switch
    {
        { Days: > 0 } t => $"{t.Days:00}:{t.Hours:00}:{t.Minutes:00}:{t.Seconds:00}",
        { Hours: > 0 } t => $"{t.Hours:00}:{t.Minutes:00}:{t.Seconds:00}",
        { Minutes: > 0 } t => $"{t.Minutes:00}:{t.Seconds:00}",
        var t => $"0:{t.Seconds:00}",
    };

    public static string FormatTimeIntervalDigital(DateTime date) => FormatTimeIntervalDigital(SecondsUntil(date));

    /// <summary>"2.5s" during the last minute; otherwise only the whole seconds of the current minute.</summary>
    public static string FormatTimeIntervalCountdownMiliseconds(double milliseconds)
    {
        var t = WholeMilliseconds(milliseconds);
        return t.Minutes != 0 || t is { Seconds: <= 0, Milliseconds: <= 0 } ? $"{t.Seconds}s" : $"{t.TotalSeconds:F1}s";
    }

    /// <summary>Seconds as an interval, rounded to the millisecond.</summary>
    public static TimeSpan Interval(double seconds) => WholeMilliseconds(seconds * 1000);

    private static TimeSpan WholeMilliseconds(double milliseconds) =>
        TimeSpan.FromMilliseconds(Math.Round(milliseconds, MidpointRounding.AwayFromZero));

    private static float SecondsUntil(DateTime date) => (float)(date - TimeManager.GetCurrentTime()).TotalSeconds;
}
