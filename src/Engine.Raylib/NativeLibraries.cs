using System.Runtime.InteropServices;

namespace FishShore.Engine.Raylib;

/// <summary>
/// Keeps the shared libraries that opening the window loads (the GL loader, the driver and what they need) for the
/// life of the process. Closing the window unloads them, and a process that opens a window again (the message
/// window after the game's, the window tests) would leave threads and callbacks of the old driver pointing into
/// memory that is no longer mapped. Only libraries already loaded are marked; none is loaded by this.
/// </summary>
internal static partial class NativeLibraries
{
    private const int RtldLazy = 0x1;
    private const int RtldNoLoad = 0x4;
    private const int RtldNoDelete = 0x1000;

    /// <summary>Runs <paramref name="open"/> and keeps every library it loaded.</summary>
    public static void KeepWhatLoads(Action open)
    {
        if (!OperatingSystem.IsLinux())
        {
            open();
            return;
        }
        var before = Mapped();
        open();
        foreach (var path in Mapped().Except(before))
        {
            if (dlopen(path, RtldLazy | RtldNoLoad | RtldNoDelete) == IntPtr.Zero) Log.Detail("could not keep " + path + " loaded");
        }
    }

    /// <summary>The files of the shared libraries mapped into the process.</summary>
    private static HashSet<string> Mapped()
    {
        var paths = new HashSet<string>();
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var slash = line.IndexOf('/');
            if (slash >= 0 && line.Contains(".so", StringComparison.Ordinal)) paths.Add(line[slash..]);
        }
        return paths;
    }

    [LibraryImport("libc", EntryPoint = "dlopen", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr dlopen(string path, int flags);
}
