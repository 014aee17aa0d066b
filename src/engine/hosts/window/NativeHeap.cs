using System.Runtime.InteropServices;

namespace Mokko.Engine;

/// <summary>
/// The C library's heap on Linux. By default it gives each thread that allocates an arena of its own, and the sprites
/// painted side by side on worker threads leave each of those arenas holding freed pixels that the process never gives
/// back: two arenas are plenty for one window thread and a few painters.
/// </summary>
public static class NativeHeap
{
    private const int ArenaLimit = -8;
    private const int Arenas = 2;

    /// <summary>Call before the first worker starts; elsewhere than glibc it does nothing.</summary>
    public static void KeepFewArenas()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = SetOption(ArenaLimit, Arenas);
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its heap its own way.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt", ExactSpelling = true)]
    private static extern int SetOption(int option, int value);
}
