using System.Runtime.InteropServices;

namespace FishShore.Engine.Raylib;

/// <summary>
/// Opens raylib's window. raylib goes on setting up GL even when GLFW could not start (no display, or one that
/// went away), calling through the GL entry points of the last window, or none: so the display is tried first,
/// and that connection is kept for the life of the process. An X server that resets once its last client leaves
/// (Xvfb does) drops the connections that come while it resets, which a window opened right after another one
/// closed would be; with one connection always open it never resets under us. The shared libraries the window
/// loaded (the GL loader, the driver and what they need) stay loaded for the life of the process: closing the
/// window would unload them, and a later window (the message window after the game's, the window tests) would be
/// left with threads, callbacks and entry points into memory that is no longer mapped. Only libraries already
/// loaded are marked; none is loaded for it.
/// </summary>
internal static partial class NativeWindow
{
    private const int RtldLazy = 0x1;
    private const int RtldNoLoad = 0x4;
    private const int RtldNoDelete = 0x1000;

    private static IntPtr display;

    /// <summary>Opens the window; false when it could not be opened.</summary>
    public static bool Open(int width, int height, string title)
    {
        if (!OperatingSystem.IsLinux())
        {
            Raylib_cs.Raylib.InitWindow(width, height, title);
            return Raylib_cs.Raylib.IsWindowReady();
        }
        if (!DisplayAnswers()) return false;
        var before = Mapped();
        Raylib_cs.Raylib.InitWindow(width, height, title);
        foreach (var path in Mapped().Except(before))
        {
            if (dlopen(path, RtldLazy | RtldNoLoad | RtldNoDelete) == IntPtr.Zero)
                Log.Detail("could not keep " + path + " loaded");
        }
        return Raylib_cs.Raylib.IsWindowReady();
    }

    /// <summary>True when the X display of DISPLAY takes a connection, which is kept open.</summary>
    private static bool DisplayAnswers()
    {
        if (display != IntPtr.Zero)
        {
            if (xcb_connection_has_error(display) == 0) return true;
            xcb_disconnect(display);
        }
        display = xcb_connect(null, IntPtr.Zero);
        if (xcb_connection_has_error(display) == 0) return true;
        xcb_disconnect(display);
        display = IntPtr.Zero;
        return false;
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

    [LibraryImport("libxcb.so.1", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr xcb_connect(string? display, IntPtr screen);

    [LibraryImport("libxcb.so.1")]
    private static partial int xcb_connection_has_error(IntPtr connection);

    [LibraryImport("libxcb.so.1")]
    private static partial void xcb_disconnect(IntPtr connection);
}
