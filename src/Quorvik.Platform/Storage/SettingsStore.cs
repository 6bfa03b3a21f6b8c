namespace Quorvik.Platform;

/// <summary>
/// Integers and texts by key, kept in memory until <see cref="Save"/>. A key holds one or the other: asking for the wrong kind gives
/// the fallback. A value of another kind in the file (true, 1.5, an object) reads as neither, and is written back as it came until
/// the key is set. Any thread may call, so a signal handler can save.
/// </summary>
public sealed class SettingsStore : IDisposable
{
    readonly Lock gate = new();
    readonly Dictionary<string, object> values = [];
    SettingsFile? file;
    bool changed;

    /// <summary>A store that is forgotten when the program ends.</summary>
    public SettingsStore()
    {
    }

    SettingsStore(SettingsFile file)
    {
        this.file = file;
        (values, changed) = file.Load();
    }

    /// <summary>Opens the store kept in a folder. Trouble with the disk is told to <paramref name="errors"/>, and play goes on.</summary>
    /// <param name="judge">Says what is wrong with values that are not a whole save, or null for a whole one.</param>
    /// <exception cref="DataFolderInUseException">Another store has the folder open.</exception>
    public static SettingsStore Open(string folder, TextWriter errors, Func<IReadOnlyDictionary<string, object>, string?>? judge = null)
    {
        var store = new SettingsStore(new SettingsFile(folder, errors, judge));
        store.Save(); // Puts recovered progress back in its place.
        return store;
    }

    public int GetInt(string key, int fallback = 0) => Get(key) as int? ?? fallback;

    public string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    public bool HasKey(string key) => Get(key) is not null;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        lock (gate)
            changed |= values.Remove(key);
    }

    /// <summary>Writes the store if anything changed. What could not be written is tried again at the next save.</summary>
    public void Save()
    {
        lock (gate)
        {
            if (changed && file is not null)
                changed = !file.TryWrite(values);
        }
    }

    /// <summary>Frees the folder for another instance. It does not save, and nothing is written afterwards.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    object? Get(string key)
    {
        lock (gate)
            return values.GetValueOrDefault(key);
    }

    void Set(string key, object value)
    {
        lock (gate)
        {
            changed |= !value.Equals(values.GetValueOrDefault(key));
            values[key] = value;
        }
    }
}
