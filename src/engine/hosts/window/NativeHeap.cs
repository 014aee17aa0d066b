using System.Runtime.InteropServices;

namespace Mokko.Engine;

/// <summary>
/// The C library's heap on Linux. By default it gives each thread that allocates an arena of its own, and the sprites
/// painted side by side on worker threads leave each of those arenas holding freed pixels that the process never gives
/// back: two arenas are plenty for one window thread and a few painters. Pixels freed within an arena stay with the
/// process too until it is told to give them back.
/// Left to itself, the heap also raises the size from which a block gets pages of its own each time such a block is
/// freed, so that after the first large raster goes, the rasters of every list and panel are cut from the arenas and
/// leave them scattered with holes. Every block of a raster's size keeps pages of its own instead, which go back to the
/// system the moment it is freed.
/// </summary>
public static class NativeHeap
{
    private const int ArenaLimit = -8;
    private const int Arenas = 2;
    private const int OwnPagesFrom = -3;
    private const int OwnPagesBytes = 128 << 10;

    private static volatile bool canTrim = true;

    /// <summary>Call before the first worker starts; elsewhere than glibc it does nothing.</summary>
    public static void KeepFewArenas()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = SetOption(ArenaLimit, Arenas);
            _ = SetOption(OwnPagesFrom, OwnPagesBytes);
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its heap its own way.
        }
    }

    /// <summary>Gives the free pages of the heap back to the system, off the calling thread.</summary>
    public static void GiveBackFreed()
    {
        if (!OperatingSystem.IsLinux() || !canTrim) return;
        _ = Task.Run(() =>
        {
            try
            {
                _ = Trim(0);
            }
            catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
            {
                canTrim = false;
            }
        });
    }

    [DllImport("libc", EntryPoint = "malloc_trim", ExactSpelling = true)]
    private static extern int Trim(nuint keep);

    [DllImport("libc", EntryPoint = "mallopt", ExactSpelling = true)]
    private static extern int SetOption(int option, int value);
}
