using System.Runtime.InteropServices;

namespace LadleLane.Engine.Tests.Drawing;

public sealed class NativeArenasTests
{
    /// <summary>The C library marks a block it has mapped on its own in the size word just before it.</summary>
    private const long MappedFlag = 2;

    [Fact]
    public void A_raster_sized_block_is_mapped_on_its_own_even_after_a_larger_one_was_freed()
    {
        if (!OperatingSystem.IsLinux())
            return;
        NativeArenas.Limit();

        // Left to itself, the C library would now serve blocks of up to this size from its arenas, and keep them there.
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(30 << 20));

        // What the tests before left free at the top of an arena would serve a block without asking for a mapping; none of
        // them frees a block as large as this one, a full-screen frame's size a few times over.
        malloc_trim(0);
        var block = Marshal.AllocHGlobal(24 << 20);
        try
        {
            Assert.Equal(MappedFlag, Marshal.ReadInt64(block, -sizeof(long)) & MappedFlag);
        }
        finally
        {
            Marshal.FreeHGlobal(block);
        }
    }

    [DllImport("libc")]
    private static extern int malloc_trim(nuint pad);
}
