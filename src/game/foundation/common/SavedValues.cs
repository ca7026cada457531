using System.Globalization;

namespace Brindle.Foundation;

/// <summary>Counts and dates in the preferences. Whatever cannot be read counts as absent.</summary>
public static class SavedValues
{
    const string DateFormat = "yyyy-MM-dd";
    const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>Never negative, and 0 when absent.</summary>
    public static int GetCount(string key) => Math.Max(0, Preferences.GetInt(key, 0));

    public static void AddToCount(string key, int amount) =>
        Preferences.SetInt(key, int.CreateSaturating((long)GetCount(key) + amount));

    /// <summary>The date's midnight.</summary>
    public static DateTime? GetDate(string key) => Parse(key, DateFormat);

    public static void SetDate(string key, DateTime date) =>
        Preferences.SetString(key, date.ToString(DateFormat, CultureInfo.InvariantCulture));

    /// <summary>To the second.</summary>
    public static DateTime? GetTime(string key) => Parse(key, TimeFormat);

    public static void SetTime(string key, DateTime time) =>
        Preferences.SetString(key, time.ToString(TimeFormat, CultureInfo.InvariantCulture));

    static DateTime? Parse(string key, string format) =>
        DateTime.TryParseExact(
            Preferences.GetString(key),
            format,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var date
        )
            ? date
            : null;
}
