using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Quorvik.Platform;

/// <summary>
/// The settings on disk: one JSON object and a spare copy of it. Each is only ever replaced by renaming a finished file over it,
/// so a kill at any moment leaves both whole. Values of kinds the store does not hold (a later version's, say) are kept as their
/// JSON text and written back as they came.
/// </summary>
sealed class SettingsFile : IDisposable
{
    /// <summary>The game's own saves are a few kilobytes; a file past this was not written by it, and is not rewritten at every save.</summary>
    internal const long MaxBytes = 8 << 20;

    readonly string folder;
    readonly TextWriter errors;
    readonly FileStream? folderLock;
    readonly Func<IReadOnlyDictionary<string, object>, string?>? judge;

    /// <summary>False when writing could destroy progress: the folder is not ours, or a file we could not read is still in place.</summary>
    bool mayWrite;
    bool warned;

    public SettingsFile(string folder, TextWriter errors, Func<IReadOnlyDictionary<string, object>, string?>? judge = null)
    {
        this.folder = folder;
        this.errors = errors;
        this.judge = judge;
        try
        {
            Directory.CreateDirectory(folder);
            // The system drops this lock with the process, so a crash leaves nothing stale behind.
            folderLock = SafeFile.OpenOwn(Path.Combine(folder, "lock"), FileShare.None);
            mayWrite = true;
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            throw new DataFolderInUseException(folder);
        }
        catch (Exception e) when (IsDiskTrouble(e))
        {
            if (!Directory.Exists(folder))
                WarnUnwritable(e);
            else if (!CanRead(folder))
                errors.WriteLine($"Warning: {folder} can be neither read nor written ({e.Message}); playing on without saved progress.");
            else
                errors.WriteLine($"Warning: no lock can be made in {folder} ({e.Message}), and another copy of the game could be using it, so progress is not saved there.");
            warned = true;
        }
    }

    static bool CanRead(string folder)
    {
        try
        {
            _ = Directory.EnumerateFileSystemEntries(folder).Any();
            return true;
        }
        catch (Exception e) when (IsDiskTrouble(e))
        {
            return false;
        }
    }

    string MainPath => Path.Combine(folder, "settings.json");

    string SparePath => Path.Combine(folder, "settings.last-good.json");

    /// <summary>The stored values, and whether they had to be taken from the spare copy.</summary>
    public (Dictionary<string, object> Values, bool Recovered) Load()
    {
        var (values, fault) = TryRead(MainPath);
        if (values is not null)
            return (values, false);

        var (spare, spareFault) = TryRead(SparePath);
        string trouble;
        if (fault.StartsWith(Unreadable, StringComparison.Ordinal))
        {
            // It may hold progress that is whole: it stays, and nothing is written over it.
            mayWrite = false;
            trouble = $"{MainPath} {fault}, so progress is not saved until it can be read";
        }
        else if (File.Exists(MainPath))
            trouble = SetAside(MainPath, fault);
        else if (File.Exists(SparePath))
            trouble = $"{MainPath} is missing";
        else
            return ([], false);

        if (spare is not null)
            errors.WriteLine($"{trouble}; going on from the last good copy.");
        else if (File.Exists(SparePath))
            errors.WriteLine($"{trouble}; {SetAside(SparePath, spareFault)}; starting a new game.");
        else
            errors.WriteLine($"{trouble}; there is no good copy, so starting a new game.");
        return (spare ?? [], spare is not null);
    }

    public bool TryWrite(Dictionary<string, object> values)
    {
        if (!mayWrite)
            return false;
        // A line to a value where that fits under the size that is read back, and packed tight where it does not: packed, a save
        // is never larger than the file that its values were read from.
        var bytes = Serialize(values, indented: true);
        if (bytes.Length > MaxBytes)
            bytes = Serialize(values, indented: false);
        if (bytes.Length > MaxBytes)
        {
            Warn($"Warning: progress has grown too large to be a save ({bytes.Length >> 20} MB), so it is not written; the last save stays.");
            return false;
        }
        try
        {
            SafeFile.Replace(MainPath, bytes);
            SafeFile.Replace(SparePath, bytes);
            return true;
        }
        catch (Exception e) when (IsDiskTrouble(e))
        {
            WarnUnwritable(e);
            return false;
        }
    }

    public void Dispose() => folderLock?.Dispose();

    const string Unreadable = "cannot be read";

    /// <summary>The values of a whole save, or what is wrong with the file.</summary>
    (Dictionary<string, object>? Values, string Fault) TryRead(string path)
    {
        Dictionary<string, object> values = [];
        FileStream stream;
        try
        {
            stream = File.OpenRead(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return (null, "is missing");
        }
        catch (Exception e) when (IsDiskTrouble(e))
        {
            return (null, $"{Unreadable} ({e.Message.TrimEnd('.')})");
        }
        using (stream)
        {
            if (stream.Length > MaxBytes)
                return (null, $"is too large to be a save ({stream.Length >> 20} MB)");
            try
            {
                using var json = JsonDocument.Parse(stream);
                foreach (var entry in json.RootElement.EnumerateObject())
                    values[entry.Name] = ValueOf(entry.Value);
            }
            catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException || IsDiskTrouble(e))
            {
                return (null, "is damaged");
            }
        }
        return judge?.Invoke(values) is { } wrong ? (null, $"is not a whole save ({wrong})") : (values, "");
    }

    static object ValueOf(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number))
            return number;
        try
        {
            if (value.ValueKind == JsonValueKind.String)
                return value.GetString()!;
        }
        catch (InvalidOperationException)
        {
            // Half of a surrogate pair: no text of the game's own, so it is kept as it came.
        }
        return new KeptJson(value.GetRawText());
    }

    static byte[] Serialize(Dictionary<string, object> values, bool indented)
    {
        var text = new StringBuilder("{");
        string between = indented ? "\n  " : "";
        foreach (var (key, value) in values)
        {
            Quote(text.Append(between), key).Append(indented ? ": " : ":");
            _ = value switch
            {
                int number => text.Append(number.ToString(CultureInfo.InvariantCulture)),
                KeptJson kept => text.Append(kept.Text),
                _ => Quote(text, (string)value),
            };
            between = indented ? ",\n  " : ",";
        }
        return Encoding.UTF8.GetBytes(text.Append(indented && values.Count > 0 ? "\n}" : "}").ToString());
    }

    /// <summary>
    /// A JSON string that escapes only what must be, so that it takes no more room than in any file it could have been read from.
    /// Half of a surrogate pair, which has no UTF-8, is escaped too.
    /// </summary>
    static StringBuilder Quote(StringBuilder text, string value)
    {
        text.Append('"');
        for (int i = 0; i < value.Length; i++)
        {
            char c = value[i];
            if (char.IsHighSurrogate(c) && i + 1 < value.Length && char.IsLowSurrogate(value[i + 1]))
                text.Append(c).Append(value[++i]);
            else if (c is '"' or '\\')
                text.Append('\\').Append(c);
            else if (c is '\n' or '\r' or '\t' or '\b' or '\f')
                text.Append(c switch { '\n' => @"\n", '\r' => @"\r", '\t' => @"\t", '\b' => @"\b", _ => @"\f" });
            else if (c < ' ' || char.IsSurrogate(c))
                text.Append(CultureInfo.InvariantCulture, $@"\u{(int)c:x4}");
            else
                text.Append(c);
        }
        return text.Append('"');
    }

    /// <summary>Moves a damaged file to a name not yet taken, and says what became of it.</summary>
    string SetAside(string path, string fault)
    {
        if (mayWrite)
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
            try
            {
                File.Move(path, aside);
                return $"{path} {fault} and was set aside as {Path.GetFileName(aside)}";
            }
            catch (Exception e) when (IsDiskTrouble(e))
            {
                mayWrite = false;
                WarnUnwritable(e);
            }
        }
        return $"{path} {fault}";
    }

    void WarnUnwritable(Exception cause) => Warn($"Warning: progress cannot be saved in {folder}: {cause.Message}");

    /// <summary>Says the first trouble with writing; the later ones would only repeat it at every save.</summary>
    void Warn(string trouble)
    {
        if (!warned)
            errors.WriteLine(trouble);
        warned = true;
    }

    static bool IsDiskTrouble(Exception e) => e is IOException or UnauthorizedAccessException;

    /// <summary>A sharing violation on Windows, EWOULDBLOCK elsewhere.</summary>
    static bool IsHeldElsewhere(IOException e) =>
        e.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}

/// <summary>A value of a kind the store does not hold, as the JSON text it was read as.</summary>
sealed record KeptJson(string Text);
