using System.Globalization;

namespace Quorvik.Game;

/// <summary>Dates in the settings store, written so that they read the same under every locale.</summary>
public static class StoredDates
{
    /// <summary>
    /// The dates a clock can show, with a year to spare at each end of the calendar: the game adds hours and days to what it
    /// stores, and a date beyond these (in a hand-made file) would throw there.
    /// </summary>
    static readonly DateTime Earliest = DateTime.MinValue.AddYears(1), Latest = DateTime.MaxValue.AddYears(-1);

    public static string Write(DateTime date) => date.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>Null when the text is empty, does not parse, or names a date outside the calendar's safe middle.</summary>
    public static DateTime? Read(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) && date >= Earliest && date <= Latest ? date : null;

    public static DateTime? GetDate(this SettingsStore store, string key) => Read(store.GetString(key));

    public static void SetDate(this SettingsStore store, string key, DateTime date) => store.SetString(key, Write(date));
}
