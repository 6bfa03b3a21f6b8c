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

    /// <summary>
    /// Brings one file of an update into the new file <paramref name="into"/>, of at most <paramref name="maxBytes"/>, and calls
    /// <paramref name="arrived"/> only if all of it came in time.
    /// </summary>
    delegate Routine Source(string name, string into, long maxBytes, TimeSpan timeout, ActionNone arrived);

    /// <summary>What one pass may take from a server, so that no server can fill the disk, the memory or the run.</summary>
    public sealed record UpdateLimits(long MaxFileBytes, long MaxListBytes, int MaxFiles, TimeSpan MaxTime)
    {
        public static readonly UpdateLimits Default = new(16 << 20, 256 << 10, 200, TimeSpan.FromMinutes(3));
    }

    public static UpdateLimits Limits { get; set; } = UpdateLimits.Default;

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

        Routine TestDownLoadRes(string name, string into, long maxBytes, TimeSpan timeout, ActionNone arrived)
        {
            string file = Path.Combine(serverFolder, name);
            if (Utils.OnDisk(() => File.Copy(file, into)) && new FileInfo(into).Length <= maxBytes)
                arrived();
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

    Routine Pass()
    {
        address = SDKHelper.Ask(SDKHelper.GetUpdateAddress, "");
        if (Utils.OnDisk(() => SaveToLocal(Folder)) && IsUsableAddress(address))
            yield return Wait.For(BeginResUpdate());
        IsDone = true;
    }

    Routine BeginResUpdate() => Update(DownLoad);

    /// <summary>
    /// Every file is brought in beside its place under a name of its own, and only when all of them have come, whole and with
    /// their listed MD5, are they moved over the old ones: a pass that breaks off leaves the cache as it was, and a link that
    /// stands in a file's place is replaced, never written through.
    /// </summary>
    Routine Update(Source source)
    {
        var limits = Limits;
        long ends = Environment.TickCount64 + (long)limits.MaxTime.TotalMilliseconds;
        List<(string Part, string Name)> parts = [];
        string? version = null, list = null;
        try
        {
            Log.Info("获取服务端版本号");
            yield return Wait.For(Fetch(VersionFile, 64, () => version = ReadPart(parts[^1].Part).Trim()));
            if (version is null || !IsUpdate(version))
                yield break;

            Log.Info("获取服务端，文件 md5");
            yield return Wait.For(Fetch(HashFile, limits.MaxListBytes, () => list = ReadPart(parts[^1].Part)));
            if (list is null || CompareVersion(list) is not [_, ..] needDownFiles)
                yield break;
            if (needDownFiles.Count > limits.MaxFiles)
            {
                Log.Error($"{HashFile} lists more than {limits.MaxFiles} files to fetch.");
                yield break;
            }

            Log.Info("开始更新文件");
            foreach (var (name, md5) in needDownFiles)
            {
                Log.Info("待更文件：" + name);
                bool whole = false;
                yield return Wait.For(Fetch(name, limits.MaxFileBytes, () => whole = MatchesMd5(name, parts[^1].Part, md5)));
                if (!whole)
                    yield break;
            }
            if (PutInPlace(parts.Where(part => part.Name is not (VersionFile or HashFile))))
                UpdateLocalVersionFile(list, version);
        }
        finally
        {
            foreach (var (part, _) in parts)
                Utils.DeletedFileWithPath(part);
        }

        Routine Fetch(string name, long maxBytes, ActionNone arrived)
        {
            var left = TimeSpan.FromMilliseconds(ends - Environment.TickCount64);
            if (left <= TimeSpan.Zero)
            {
                Log.Error("The update took too long and was given up.");
                return [];
            }
            parts.Add((Utils.PartBeside(Path.Combine(Folder, name)), name));
            return source(name, parts[^1].Part, maxBytes, left, arrived);
        }
    }

    static string ReadPart(string part) => HttpFetch.TextOf(File.ReadAllBytes(part));

    static bool MatchesMd5(string name, string part, string md5)
    {
        if (Utils.GetFileMd5(part).Equals(md5, StringComparison.OrdinalIgnoreCase))
            return true;
        Log.Error($"{name} does not match its listed MD5.");
        return false;
    }

    static bool PutInPlace(IEnumerable<(string Part, string Name)> parts) => Utils.OnDisk(() =>
    {
        foreach (var (part, name) in parts)
        {
            Log.Info("文件覆盖：" + name);
            File.Move(part, Path.Combine(Folder, name), overwrite: true);
        }
    });

    void UpdateLocalVersionFile(string newHash, string version)
    {
        if (!Utils.OnDisk(() => SaveLists(Folder, newHash, version)))
            return;
        Log.Info("热更成功");
        LanguageManager._Instance.LoadCurrentLan();
        ResUpdateCompelted?.Invoke();
    }

    Routine DownLoad(string name, string into, long maxBytes, TimeSpan timeout, ActionNone arrived)
    {
        var fetch = Http.Get(AddressOf(address, name), new HttpLimits(maxBytes, Min(timeout, HttpLimits.Default.Timeout), StayOnSite: true), into);
        yield return Wait.Until(() => fetch.IsDone);
        if (fetch.Error is null)
            arrived();
        else
            Log.Error($"{name}: {fetch.Error}");
    }

    static TimeSpan Min(TimeSpan a, TimeSpan b) => a < b ? a : b;
}
