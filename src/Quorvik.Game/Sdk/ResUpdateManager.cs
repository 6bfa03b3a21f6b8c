using VessaSDK;

namespace Quorvik.Game;

/// <summary>
/// Keeps a copy of the language files in the cache folder, and once a run replaces those that the server has changed. The copies are
/// only the base of the next comparison: the game always reads the packaged files.
/// </summary>
public sealed class ResUpdateManager : Node
{
    const string PackagedVersion = "1.4.0.0", VersionFile = "Version.txt", HashFile = "FileHash.txt";

    string address = "";

    /// <summary>Gets one file of an update, and hands it to <paramref name="received"/> only if it arrives.</summary>
    delegate Routine Source(string name, ActionT<byte[]> received);

    public static ResUpdateManager _Instance { get; private set; } = null!;

    public ActionNone? ResUpdateCompelted { get; set; }

    /// <summary>This run's pass has ended, whatever came of it.</summary>
    public bool IsDone { get; private set; }

    static string Folder => Common.LocalFileFolderPath;

    /// <summary>An address needs a place for the file name, and TLS unless it leads to this computer.</summary>
    public static bool IsUsableAddress(string address) =>
        address.Contains("{0}") && Uri.TryCreate(AddressOf(address, VersionFile), UriKind.Absolute, out var uri)
        && (uri.Scheme == "https" || (uri.Scheme == "http" && uri.IsLoopback));

    /// <summary>Seeds a folder with the packaged files, unless it holds this version or a later one.</summary>
    public void SaveResourcesToLocal(string folderPath, ActionNone? callback)
    {
        if (Utils.OnDisk(() => SaveToLocal(folderPath)))
            callback?.Invoke();
    }

    /// <summary>Tries an update out before it is published, with a folder in place of the server.</summary>
    public void ResUpdateLocalTest(string serverFolder)
    {
        Run(Update(TestDownLoadRes));

        Routine TestDownLoadRes(string name, ActionT<byte[]> received)
        {
            Utils.OnDisk(() => received(File.ReadAllBytes(Path.Combine(serverFolder, name))));
            yield break;
        }
    }

    protected override void OnCreated() => _Instance = this;

    protected override void OnStarted() => Run(Pass());

    static string AddressOf(string address, string name) => address.Replace("{0}", Uri.EscapeDataString(name));

    /// <summary>Judged alike on every system, so that one list means the same everywhere.</summary>
    static bool IsBareFileName(string name) =>
        name.Trim('.', ' ') != "" && !name.Any(c => c is '/' or '\\' or ':' || char.IsControl(c))
        && !new[] { VersionFile, HashFile }.Contains(name, StringComparer.OrdinalIgnoreCase);

    static bool IsVersion(string text) => text.Split('.').All(part => Utils.ParseInt(part) is not null);

    /// <summary>Names with their MD5s, in the list's order; null when a name is repeated.</summary>
    static OrderedDictionary<string, string>? ParseVersionFile(string? content)
    {
        OrderedDictionary<string, string> map = [];
        foreach (string line in (content ?? "").Split('\n'))
        {
            if (line.TrimEnd('\r').Split('|') is [var name, var md5] && !map.TryAdd(name, md5))
                return null;
        }
        return map;
    }

    static void SaveToLocal(string folderPath)
    {
        Log.Info("本地目录：" + folderPath);
        string local = Utils.LoadFile(PathUtils.CheckDir(folderPath), VersionFile) ?? "";
        bool older = Utils.CompareVersion(local, PackagedVersion) < 0;
        Log.Info($"{local} : {PackagedVersion}");
        if (older || local == "")
            SaveLocalLanguage(folderPath, update: older);
    }

    static void SaveLocalLanguage(string folderPath, bool update)
    {
        string hashes = "";
        foreach (string name in Common.LANGUAGE_FILES)
        {
            string path = Utils.SaveText(LanguageManager._Instance.LoadData(name), Path.Combine(folderPath, name + ".txt"));
            hashes += $"{name}.txt|{Utils.GetFileMd5(path)}\n";
        }
        SaveLists(folderPath, hashes, PackagedVersion);
        if (!update)
            return;
        LanguageManager._Instance.LoadCurrentLan();
        LevelManager._Instance.RestartLevel(false);
    }

    /// <summary>The version goes last: it is what says that everything else is in place.</summary>
    static void SaveLists(string folderPath, string hashes, string version)
    {
        Utils.SaveText(hashes, Path.Combine(folderPath, HashFile));
        Utils.SaveText(version, Path.Combine(folderPath, VersionFile));
    }

    static bool IsUpdate(string server)
    {
        string local = Utils.LoadFile(Folder, VersionFile) ?? "";
        Log.Info("服务端版本号：" + server);
        Log.Info("本地版本号：" + local);
        if (local == "" || local == server || !IsVersion(server) || !IsVersion(local))
            return false;
        if (Utils.CompareChapterVersion(server, local))
            return Utils.CompareVersion(server, local) >= 0;
        Log.Info("大版本不匹配，不更新");
        return false;
    }

    /// <summary>The server's entries that differ from the local ones; none when either list is unsound.</summary>
    static List<KeyValuePair<string, string>> CompareVersion(string content)
    {
        string? localText = Utils.LoadFile(Folder, HashFile);
        Log.Info("服务端md5: \n" + content);
        Log.Info("本地md5: \n" + localText);
        if (ParseVersionFile(content) is not { } server || ParseVersionFile(localText) is not { } local || !server.Keys.All(IsBareFileName))
        {
            Log.Error($"{HashFile} repeats a name, or holds one that is not a plain file name.");
            return [];
        }
        Log.Info("比对文件，搜集待更新文件列表");
        return [.. server.Where(file => local.GetValueOrDefault(file.Key) != file.Value)];
    }

    static bool ReplaceLocalRes(string name, byte[] bytes, string md5)
    {
        if (!Utils.GetMd5(bytes).Equals(md5, StringComparison.OrdinalIgnoreCase))
        {
            Log.Error($"{name} does not match its listed MD5.");
            return false;
        }
        Log.Info("文件覆盖：" + name);
        return Utils.OnDisk(() => Utils.SaveFileWithData(bytes, Folder + name));
    }

    Routine Pass()
    {
        address = SDKHelper.Ask(SDKHelper.GetUpdateAddress, "");
        if (Utils.OnDisk(() => SaveToLocal(Folder)) && IsUsableAddress(address))
            yield return Wait.For(BeginResUpdate());
        IsDone = true;
    }

    Routine BeginResUpdate() => Update(DownLoad);

    Routine Update(Source source)
    {
        string? version = null, list = null;
        Log.Info("获取服务端版本号");
        yield return Wait.For(source(VersionFile, bytes => version = HttpFetch.TextOf(bytes).Trim()));
        if (version is null || !IsUpdate(version))
            yield break;

        Log.Info("获取服务端，文件 md5");
        yield return Wait.For(source(HashFile, bytes => list = HttpFetch.TextOf(bytes)));
        if (list is null || CompareVersion(list) is not [_, ..] needDownFiles)
            yield break;

        Log.Info("开始更新文件");
        foreach (var (name, md5) in needDownFiles)
        {
            Log.Info("待更文件：" + name);
            bool replaced = false;
            yield return Wait.For(source(name, bytes => replaced = ReplaceLocalRes(name, bytes, md5)));
            if (!replaced)
                yield break;
        }
        UpdateLocalVersionFile(list, version);
    }

    void UpdateLocalVersionFile(string newHash, string version)
    {
        if (!Utils.OnDisk(() => SaveLists(Folder, newHash, version)))
            return;
        Log.Info("热更成功");
        LanguageManager._Instance.LoadCurrentLan();
        ResUpdateCompelted?.Invoke();
    }

    Routine DownLoad(string name, ActionT<byte[]> received)
    {
        var fetch = Http.Get(AddressOf(address, name));
        yield return Wait.Until(() => fetch.IsDone);
        if (fetch.Error is null)
            received(fetch.Bytes);
    }
}
