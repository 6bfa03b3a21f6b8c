using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Quorvik.Game;

/// <summary>Remembers the main thread, and gives the native SDK its start-up notice.</summary>
public static class VessaSyncContextUtils
{
    public static int VessaThreadId { get; private set; }

    public static SynchronizationContext? VessaSynchronizationContext { get; private set; }

    /// <summary>Runs on the main thread, before the first scene.</summary>
    public static void Install()
    {
        (VessaSynchronizationContext, VessaThreadId) = (SynchronizationContext.Current, Environment.CurrentManagedThreadId);
        VessaStarted();
    }

    public static bool IsVessaThread() => Environment.CurrentManagedThreadId == VessaThreadId;

    /// <summary>A hook that the native side may call; this game needs nothing injected.</summary>
    public static void AndroidInjectMode() { }

    /// <summary>Tells the native agent, where there is one, that the game has started.</summary>
    static void VessaStarted()
    {
        try
        {
            VessaAgent_VessaStarted();
        }
        catch (Exception e) when (e is TypeLoadException or BadImageFormatException)
        {
            Log.Error($"No native agent: {e.StackTrace?.Trim()}");
        }
    }

    [DllImport("vessa-agent"), DefaultDllImportSearchPaths(DllImportSearchPath.AssemblyDirectory)]
    static extern void VessaAgent_VessaStarted();
}

/// <summary>The way to the SDK's own helper class, which is reached through the host like everything native.</summary>
public static class Parameter
{
    const string ClassName = "com.zq.vessa.android.ProxyUtils";

    static readonly WeakReference<ISdkHost?> ProxyClass = new(null);

    public static ISdkHost Agent => ProxyFromAndroid();

    static ISdkHost ProxyFromAndroid()
    {
        if (!ProxyClass.TryGetTarget(out var handle))
            ProxyClass.SetTarget(handle = new ClassHandle());
        return handle;
    }

    sealed class ClassHandle : ISdkHost
    {
        public object? Call(string method, params object[] arguments) => SDKHelper.Call($"{ClassName}.{method}", arguments);
    }
}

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

    public static string CheckDir(string path)
    {
        Utils.OnDisk(() => Directory.CreateDirectory(path));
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

/// <summary>Screen insets. Only the bottom one is ever set, to the banner's height.</summary>
public readonly record struct ShareRectI(int Left, int Right, int Top, int Bottom)
{
    public override string ToString() => $"{{Left: {Left}, Right: {Right}, Top: {Top}, Bottom: {Bottom}}}";
}

public sealed record Message(int Key, int State, byte DataType, byte[]? RawData)
{
    public const byte TypeString = 1, TypeBytes = 2, TypeNothing = 3, TypeNativeData = 4;

    string? Text => RawData is null ? null : Encoding.UTF8.GetString(RawData);

    public T? CovertData<T>() where T : class => DataType switch
    {
        TypeString when typeof(T) == typeof(string) => Text as T,
        TypeBytes when typeof(T) == typeof(byte[]) => RawData as T,
        TypeString or TypeBytes => throw new InvalidCastException($"Input Type is error.type code: {DataType}"),
        TypeNothing => null,
        TypeNativeData => throw new InvalidOperationException("please call CovertNativeData"),
        _ => throw new InvalidOperationException($"type error.type code: {DataType}"),
    };

    public override string ToString()
    {
        string data = RawData is null ? "null" : $"\"{(DataType == TypeString ? Text : BitConverter.ToString(RawData))}\"";
        return $$"""{ "Key": {{Key}}, "State": {{State}}, "Type": {{DataType}}, "RawData": {{data}}}""";
    }
}

public interface IMessageCallback
{
    void OnMessageReceived(Message msg);
}

public interface IScheduler;

public static class Schedulers
{
    /// <summary>Held while the main scheduler is made.</summary>
    public static readonly Lock SyncLock = new();
}

/// <summary>Takes messages from any thread and delivers them on the main one, a few in each frame.</summary>
public sealed class VessaScheduler : Node, IScheduler
{
    const int MessagesPerFrame = 3;

    static VessaScheduler? SchedulerHolder;

    readonly Queue<(WeakReference<IMessageCallback> WeakCall, Message Msg)> MessageQueue = new();
    readonly Thread MainThread = Thread.CurrentThread;

    /// <summary>The first call adds it to the scene, and so must come from the main thread.</summary>
    public static VessaScheduler VessaMainScheduler()
    {
        lock (Schedulers.SyncLock)
        {
            if (SchedulerHolder?.Scene != Device.Scene)
                SchedulerHolder = Device.Scene.Canvas.Add(new VessaScheduler { Name = "MessageFlowScheduler" });
            return SchedulerHolder;
        }
    }

    /// <summary>The queue does not keep the callback alive: a message whose callback has gone is dropped.</summary>
    public void IntoMessageQueue(IMessageCallback callback, Message msg)
    {
        lock (MessageQueue)
            MessageQueue.Enqueue((new(callback), msg));
    }

    public bool EqSchedulerThread() => Thread.CurrentThread == MainThread;

    protected override void OnFrame()
    {
        lock (MessageQueue)
        {
            for (int i = 0; i < MessagesPerFrame && MessageQueue.TryDequeue(out var wrap); i++)
            {
                if (wrap.WeakCall.TryGetTarget(out var callback))
                    callback.OnMessageReceived(wrap.Msg);
            }
        }
    }
}

public sealed record GameInfo(long Map, long Archive, string? Param)
{
    /// <summary>Reads two integers and an optional text, joined by '#'; null for anything else.</summary>
    public static GameInfo? Create(string param)
    {
        if (param.Split('#') is [var first, var second, .. var rest]
            && long.TryParse(first, CultureInfo.InvariantCulture, out long map)
            && long.TryParse(second, CultureInfo.InvariantCulture, out long archive))
        {
            return new(map, archive, rest.FirstOrDefault());
        }
        Log.Error("Analysize Game Info Error:" + param);
        return null;
    }
}

public interface IGameEntrance;

/// <summary>An entrance that the native side can address by its name.</summary>
public abstract class AbsGameEntrance : Node, IGameEntrance
{
    public virtual void StartGame(string str) => StartGame(GameInfo.Create(str));

    public abstract void StartGame(GameInfo? info);

    protected override void OnCreated() => Name = "_ZQ_GE_";
}
