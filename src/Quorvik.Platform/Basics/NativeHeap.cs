using System.Runtime.InteropServices;

namespace Quorvik.Platform;

/// <summary>
/// The memory that Skia and the other native libraries take from the C library. The threads that paint side by side each
/// get an arena of their own there, and what a level frees in them is kept for later rather than handed back, so each new
/// level left a little more behind.
/// </summary>
public static class NativeHeap
{
    /// <summary>The C library's own number for the most arenas it may make.</summary>
    const int ArenaMost = -8;

    static bool canTune = OperatingSystem.IsLinux();

    /// <summary>
    /// Has the C library make no more arenas: the threads that start from now on, those that paint among them, share the few
    /// that the runtime's own threads already have, rather than taking one each. Each arena keeps its own scraps, and with one
    /// for each thread that paints they added up to more with every level. Called first thing, before those threads start.
    /// </summary>
    public static void ShareArenas()
    {
        if (!canTune)
            return;
        try
        {
            MallocOption(ArenaMost, 2);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            canTune = false;
        }
    }

    /// <summary>Hands the free memory at the top and in the middle of each arena back to the system, where the C library can.</summary>
    public static void GiveBack()
    {
        if (!canTune)
            return;
        try
        {
            MallocTrim(0);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library without it (musl has none) keeps its memory; that is only a little more of it.
            canTune = false;
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    static extern int MallocOption(int option, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int MallocTrim(nuint pad);
}
