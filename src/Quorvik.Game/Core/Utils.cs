using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Quorvik.Game;

/// <summary>Small operations shared across the game.</summary>
public static class Utils
{
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true, AllowTrailingCommas = true };

    /// <summary>A 32-bit decimal integer with optional white space and sign; null for any other text.</summary>
    public static int? ParseInt(string? text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : null;

    public static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string SaveText(string information, string Path) => SaveFileWithData(new UTF8Encoding(false).GetBytes(information), Path);

    /// <summary>Writes the file beside its place and moves it over the old one (<see cref="SafeFile.Replace"/>).</summary>
    public static string SaveFileWithData(byte[] data, string filePath)
    {
        SafeFile.Replace(filePath, data);
        return filePath;
    }

    public static string PartBeside(string filePath) => SafeFile.PartBeside(filePath);

    public static string? LoadFile(string path, string name)
    {
        try
        {
            return File.ReadAllText(path + "//" + name);
        }
        catch (Exception e) when (IsFileFailure(e))
        {
            Log.Info("未找到本地文件：" + path + name);
            return null;
        }
    }

    public static void CopyFile(string srcPath, string tarPath) => File.Copy(srcPath, tarPath, overwrite: true);

    public static void DeletedFileWithPath(string path) => SafeFile.TryDelete(path);

    /// <summary>Does some work on files; a failure is logged and answers false.</summary>
    public static bool OnDisk(ActionNone work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception e) when (IsFileFailure(e))
        {
            Log.Error(e.Message);
            return false;
        }
    }

    public static bool IsFileFailure(Exception e) => e is IOException or UnauthorizedAccessException;

    /// <summary>Each byte in hexadecimal without its leading zero: the form that the update's hash list uses.</summary>
    public static string GetMd5(byte[] data) => Hex(MD5.HashData(data));

    static string Hex(byte[] hash) => string.Concat(hash.Select(b => b.ToString("x")));

    public static string GetFileMd5(string filePath)
    {
        try
        {
            using var file = File.OpenRead(filePath);
            return Hex(MD5.HashData(file));
        }
        catch (IOException e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            Log.Error(e.Message);
            return "";
        }
    }

    /// <summary>-1, 0 or 1; missing parts count as 0, and an empty version equals any other.</summary>
    public static int CompareVersion(string v1, string v2)
    {
        if (string.IsNullOrEmpty(v1) || string.IsNullOrEmpty(v2))
            return 0;
        string[] a = v1.Split('.'), b = v2.Split('.');
        return Enumerable.Range(0, Math.Max(a.Length, b.Length))
            .Select(i => (ParseInt(a.ElementAtOrDefault(i)) ?? 0).CompareTo(ParseInt(b.ElementAtOrDefault(i)) ?? 0))
            .FirstOrDefault(order => order != 0);
    }

    /// <summary>Whether two four-part versions share their first two parts.</summary>
    public static bool CompareChapterVersion(string v1, string v2)
    {
        if (v1.Split('.') is not [var a1, var a2, _, _, ..] || v2.Split('.') is not [var b1, var b2, _, _, ..])
            return false;
        Log.Info($"ChapterVersion:>>>>>>V1:{a1}.{a2}>>>>>V2:{b1}.{b2}");
        return a1 == b1 && a2 == b2;
    }

    /// <summary>Fills a record by field name; null when the text is rejected.</summary>
    public static T? JsonDeserialize<T>(string data) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(data, Json);
        }
        catch (JsonException e)
        {
            Log.Error($"{typeof(T).Name}: {e.Message}");
            return null;
        }
    }

    public static T StringToEnum<T>(string? value) where T : struct, Enum
    {
        if (Enum.TryParse(value, out T result) && Enum.IsDefined(result))
            return result;
        Log.Info($"StringToEnum>>>\n{typeof(T).Name} has no value '{value}'.");
        return default;
    }

    public static void Vibrate()
    {
        Log.Info("设备震动");
        if (AudioManager._Instance.CanShock())
            Device.Vibrate();
    }

    public static void ForceRebuildLayoutImmediate(Node obj) => LayoutGroup.Rebuild(obj);

    public static Vec2 GetPreferredSize(Node objRect) => objRect switch
    {
        Label label => (label.PreferredWidth, label.PreferredHeight),
        LayoutGroup group => group.PreferredSize,
        _ => objRect.Size,
    };

    public static float HandleSelfFittingAlongAxis(int axis, Node obj) => axis == 0 ? GetPreferredSize(obj).X : GetPreferredSize(obj).Y;

    /// <summary>In Arabic, fixes the line breaks before reshaping, so that each shown line reads right to left on its own.</summary>
    public static void ArabicFixLines(Label targetText, string value, bool forceRebuild)
    {
        if (forceRebuild)
            targetText.Text = value;
        if (!Texts.IsArabic)
            return;
        foreach (var line in targetText.LinesOf(value).Skip(1).Reverse().Where(line => value[line.Start - 1] != '\n'))
            value = value.Insert(line.Start, "\n");
        targetText.Text = LanguageManager._Instance.LanArabicFixer(value);
    }

    public static Routine GetAdImageWithUrl(string url, ActionT<Sprite>? actionT)
    {
        var fetch = Http.Get(url);
        yield return Wait.Until(() => fetch.IsDone);
        if (fetch.Error is null && Sprite.Decode(fetch.Bytes) is { } sprite)
            actionT?.Invoke(sprite);
        else
            Log.Error(fetch.Error ?? $"Not an image: {url}");
    }

    public static bool IsOpposite(int ori, int target) => ori < 0 || target < 0 || ori != target;

    /// <summary>Writes a screenshot into the data folder and returns its file name.</summary>
    public static string Capture()
    {
        string name = string.Format(CultureInfo.InvariantCulture, Common.ShareImgPath, Device.Now.Ticks);
        SaveFileWithData(Device.CaptureScreen(), Path.Combine(Directory.CreateDirectory(Device.DataFolder).FullName, name));
        return name;
    }

    public static T? UiHitted<T>() where T : class => UiHitted<T>(Device.Input.PointerPosition);

    /// <summary>The topmost button under a screen point, if it is a <typeparamref name="T"/>.</summary>
    public static T? UiHitted<T>(Vec2 position) where T : class => Device.Scene.Raycast(position).OfType<Button>().FirstOrDefault() as T;
}
