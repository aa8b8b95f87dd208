using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace FishShore.Window.Tests;

/// <summary>
/// Keeps one connection to the test display for the whole run. Xvfb resets once its last client leaves and drops
/// the connections that come in meanwhile, so a window opened right after another one closed (here, or in a game
/// run as its own process) would now and then fail to open.
/// </summary>
internal static class DisplayConnection
{
    private static IntPtr connection;

    [ModuleInitializer]
    internal static void Hold()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        connection = xcb_connect(null, IntPtr.Zero);
    }

    [DllImport("libxcb.so.1")]
    private static extern IntPtr xcb_connect(string? display, IntPtr screen);
}
