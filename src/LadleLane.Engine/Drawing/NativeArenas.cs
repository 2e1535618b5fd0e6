using System.Runtime.InteropServices;

namespace LadleLane.Engine.Drawing;

/// <summary>
/// Pictures are rasterised on worker threads, and the C library on Linux gives each thread that allocates an arena of its
/// own and keeps what is freed in it. Over many scene changes the working set then creeps up although nothing is kept.
/// A game with one busy thread needs few arenas.
/// </summary>
public static class NativeArenas
{
    private const int ArenaMaxOption = -8;
    private const int Arenas = 2;

    /// <summary>Call it first thing, before other threads allocate.</summary>
    public static void Limit()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(ArenaMaxOption, Arenas);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its memory in its own way.
        }
    }

    [DllImport("libc", ExactSpelling = true)]
    private static extern int mallopt(int option, int value);
}
