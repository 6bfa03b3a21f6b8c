using System.Runtime.InteropServices;

namespace Quorvik.Tests.Platform;

public class NativeHeapTests
{
    const int Blocks = 2048, BlockBytes = 16 << 10;
    const double Megabyte = 1 << 20;

    /// <summary>
    /// Small blocks freed between others still in use stay with the C library, as a level's freed paths and surfaces do
    /// among what outlives it; giving back returns their pages.
    /// </summary>
    [Fact]
    public void Memory_freed_between_blocks_still_in_use_goes_back_to_the_system()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var blocks = new nint[Blocks * 2];
        for (int i = 0; i < blocks.Length; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(BlockBytes);
            for (int at = 0; at < BlockBytes; at += 4096)
                Marshal.WriteByte(blocks[i], at, 1);
        }
        try
        {
            for (int i = 0; i < blocks.Length; i += 2)
                Marshal.FreeHGlobal(blocks[i]);
            double kept = Environment.WorkingSet / Megabyte;
            NativeHeap.GiveBack();
            double given = kept - Environment.WorkingSet / Megabyte;
            Assert.True(given > Blocks * BlockBytes / Megabyte / 2, $"gave back {given:F1} MB");
        }
        finally
        {
            for (int i = 1; i < blocks.Length; i += 2)
                Marshal.FreeHGlobal(blocks[i]);
        }
    }
}
