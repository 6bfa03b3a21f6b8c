using System.Globalization;

namespace Quorvik.Game;

/// <summary>Dates in the settings store, written so that they read the same under every locale.</summary>
public static class StoredDates
{
    public static string Write(DateTime date) => date.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>Null when the text is empty or does not parse.</summary>
    public static DateTime? Read(string text) => DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date : null;

    public static DateTime? GetDate(this SettingsStore store, string key) => Read(store.GetString(key));

    public static void SetDate(this SettingsStore store, string key, DateTime date) => store.SetString(key, Write(date));
}
