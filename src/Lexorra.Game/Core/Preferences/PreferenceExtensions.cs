namespace Corvantis.Lexorra.Core;

/// <summary>The forms in which the game keeps flags, counters and dates in the preference store.</summary>
public static class PreferenceExtensions
{
    /// <summary>Only a stored 1 counts as set.</summary>
    public static bool GetFlag(this IPreferences prefs, string key) => prefs.GetInt(key) == 1;

    public static void SetFlag(this IPreferences prefs, string key, bool value = true) =>
        prefs.SetInt(key, value ? 1 : 0);

    public static void Increment(this IPreferences prefs, string key, int by = 1) =>
        prefs.SetInt(key, prefs.GetInt(key) + by);

    /// <summary>A date kept as plain date text; null when it is missing or unreadable.</summary>
    public static DateTime? GetDate(this IPreferences prefs, string key) =>
        DateTime.TryParse(prefs.GetString(key), out var date) ? date : null;

    public static void SetDate(this IPreferences prefs, string key, DateTime date) =>
        prefs.SetString(key, date.ToString());
}
