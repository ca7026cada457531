using System.Globalization;

namespace Brindle.Foundation;

/// <summary>Counts and dates in the preferences. Whatever cannot be read counts as absent.</summary>
public static class SavedValues
{
    const string DateFormat = "yyyy-MM-dd";

    /// <summary>Never negative, and 0 when absent.</summary>
    public static int GetCount(string key) => Math.Max(0, Preferences.GetInt(key, 0));

    public static void AddToCount(string key, int amount) =>
        Preferences.SetInt(key, int.CreateSaturating((long)GetCount(key) + amount));

    /// <summary>The date's midnight.</summary>
    public static DateTime? GetDate(string key) =>
        DateTime.TryParseExact(
            Preferences.GetString(key),
            DateFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var date
        )
            ? date
            : null;

    public static void SetDate(string key, DateTime date) =>
        Preferences.SetString(key, date.ToString(DateFormat, CultureInfo.InvariantCulture));
}
