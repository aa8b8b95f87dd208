using System.Runtime.InteropServices;

namespace FishShore.Engine.Raylib;

/// <summary>
/// Keeps freed memory in the C heap instead of handing it back to the system. Mesa's software renderer
/// allocates and frees its working memory on every batch it draws; with glibc's default thresholds that
/// memory goes back to the system each time and every page is faulted in again on the next batch, which made
/// a window of widgets draw four times slower.
/// </summary>
internal static partial class DriverHeap
{
    private const int TrimThreshold = -1, MmapThreshold = -3;
    private const int KeptAtTop = 256 << 20, OwnMappingFrom = 32 << 20;

    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            mallopt(TrimThreshold, KeptAtTop);
            mallopt(MmapThreshold, OwnMappingFrom);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without mallopt keeps its own thresholds.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int option, int value);
}
