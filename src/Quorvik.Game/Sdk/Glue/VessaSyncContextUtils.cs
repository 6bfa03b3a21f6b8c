using System.Diagnostics;
using System.Runtime.InteropServices;

namespace VessaSDK.Internal;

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
            // Without the files and lines, which are read from the debug symbols and took some 25 ms of every start.
            Log.Error($"No native agent: {new StackTrace(e, fNeedFileInfo: false).ToString().Trim()}");
        }
    }

    [DllImport("vessa-agent"), DefaultDllImportSearchPaths(DllImportSearchPath.AssemblyDirectory)]
    static extern void VessaAgent_VessaStarted();
}
