using System.Globalization;

namespace Quorvik.Game;

/// <summary>Dates in the settings store, written so that they read the same under every locale.</summary>
public static class StoredDates
{
    /// <summary>Null when the key is empty or does not parse.</summary>
    public static DateTime? GetDate(this SettingsStore store, string key) =>
        DateTime.TryParse(store.GetString(key), CultureInfo.InvariantCulture, out var date) ? date : null;

    public static void SetDate(this SettingsStore store, string key, DateTime date) =>
        store.SetString(key, date.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture));
}
