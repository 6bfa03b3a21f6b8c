using Quorvik.Game;

namespace VessaSDK;

/// <summary>The SDK's folders: where the native side wants them, or else inside the data folder. All are created at the first use.</summary>
public static class PathUtils
{
    static Folders? folders;

    public static string FilesDir => Current.Files;

    public static string CacheDir => Current.Cache;

    public static string MapDir => Current.Map;

    public static string SavedDir => Current.Saved;

    /// <summary>Worked out once for each boot of the device.</summary>
    static Folders Current => folders?.Boot == Device.Scene ? folders : folders = new();

    /// <summary>Makes the folder; inside the data folder, a link in the place of any part of it is replaced by a real folder.</summary>
    public static string CheckDir(string path)
    {
        Utils.OnDisk(() => SafeFile.OwnFolder(Device.DataFolder, path));
        return path;
    }

    static string Locate(string method, string logName, string fallback)
    {
        try
        {
            fallback = Parameter.Agent.Call(method) as string ?? fallback;
        }
        catch (Exception e)
        {
            Log.Error($"PathUtils#{logName}()=>{e.Message}");
        }
        return CheckDir(fallback + "/VessaSaved");
    }

    sealed class Folders
    {
        public readonly Scene Boot = Device.Scene;
        public readonly string Files = Locate("filesDir", "FilesDirImpl", Device.DataFolder);
        public readonly string Cache = Locate("cacheDir", "CacheDirImpl", Device.DataFolder + "/cache");
        public readonly string Map, Saved;

        public Folders() => (Map, Saved) = (CheckDir(Files + "/map"), CheckDir(Files + "/saved"));
    }
}
