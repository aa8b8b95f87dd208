using System.Runtime.InteropServices;

namespace FishShore.Engine.Raylib;

/// <summary>
/// Keeps freed memory at the top of the C heap instead of handing it back to the system. Mesa's software
/// renderer allocates and frees its per-draw working memory on every batch it draws; with glibc's default
/// trimming that memory goes back to the system each time and every page is faulted in again on the next
/// batch, which made drawing the UI about four times slower. The memory kept is bounded by <see cref="Kept"/>.
/// </summary>
internal static partial class DriverHeap
{
    private const int TrimThreshold = -1;
    private const int Kept = 64 << 20;

    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            mallopt(TrimThreshold, Kept);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without mallopt trims as it does.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int option, int value);
}
