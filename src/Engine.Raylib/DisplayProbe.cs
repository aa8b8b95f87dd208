using System.Runtime.InteropServices;

namespace FishShore.Engine.Raylib;

/// <summary>
/// Whether a window can open at all. Raylib carries on after the windowing library fails to start and then
/// crashes on its first GL call, so the X display is tried first.
/// </summary>
internal static class DisplayProbe
{
    public static unsafe bool IsAvailable()
    {
        if (!OperatingSystem.IsLinux()) return true;
        // The library stays loaded: the windowing library opens it again right after.
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return false;
        if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open)) return false;
        if (!NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close)) return false;
        var display = ((delegate* unmanaged<IntPtr, IntPtr>)open)(IntPtr.Zero);
        if (display == IntPtr.Zero) return false;
        ((delegate* unmanaged<IntPtr, int>)close)(display);
        return true;
    }
}
