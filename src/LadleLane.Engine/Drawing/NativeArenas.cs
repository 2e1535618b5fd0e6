using System.Runtime.InteropServices;

namespace LadleLane.Engine.Drawing;

/// <summary>
/// Keeps the C library on Linux from holding on to memory the game has freed. Two of its habits make the working set
/// creep up over scene changes although nothing is kept:
/// <list type="bullet">
/// <item>It gives each thread that allocates an arena of its own and keeps what is freed in it, and pictures are
/// rasterised on worker threads. A game with one busy thread needs few arenas.</item>
/// <item>It serves a large block from a mapping of its own, which goes back to the system when freed, but once such a
/// block is freed it raises that threshold to the block's size. After the first rasters are freed, every raster then
/// comes from the arenas, and the holes they leave are kept. A fixed threshold keeps rasters in mappings of their
/// own.</item>
/// </list>
/// </summary>
public static class NativeArenas
{
    private const int MapThresholdOption = -3;
    private const int ArenaMaxOption = -8;
    private const int Arenas = 2;

    /// <summary>Blocks from this size up, such as the pixels of all but the smallest rasters, get a mapping of their own.</summary>
    private const int MapThreshold = 256 << 10;

    /// <summary>Call it first thing, before other threads allocate.</summary>
    public static void Limit()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(ArenaMaxOption, Arenas);
            mallopt(MapThresholdOption, MapThreshold);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its memory in its own way.
        }
    }

    /// <summary>
    /// Gives back to the system the pages of the arenas that hold nothing, where the pictures of the scenes before lay
    /// between what is still in use. Behind a loading cover, where a few milliseconds go unseen.
    /// </summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its memory in its own way.
        }
    }

    [DllImport("libc", ExactSpelling = true)]
    private static extern int mallopt(int option, int value);

    [DllImport("libc", ExactSpelling = true)]
    private static extern int malloc_trim(nuint pad);
}
