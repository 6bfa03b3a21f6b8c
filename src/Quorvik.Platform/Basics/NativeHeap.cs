using System.Runtime.InteropServices;

namespace Quorvik.Platform;

/// <summary>
/// The memory that Skia and the other native libraries take from the C library. The threads that paint side by side each
/// get an arena of their own there, and what a level frees in them is kept for later rather than handed back, so each new
/// level left a little more behind.
/// </summary>
public static class NativeHeap
{
    static bool canTrim = OperatingSystem.IsLinux();

    /// <summary>Hands the free memory at the top and in the middle of each arena back to the system, where the C library can.</summary>
    public static void GiveBack()
    {
        if (!canTrim)
            return;
        try
        {
            MallocTrim(0);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library without it (musl has none) keeps its memory; that is only a little more of it.
            canTrim = false;
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int MallocTrim(nuint pad);
}
