using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace FishShore.Window.Tests;

/// <summary>
/// The window tests open and close many windows in one process. Closing the last window lets the GL loader and
/// Mesa's driver be unloaded and loaded again elsewhere, and a call through a pointer into the old copy jumps into
/// unmapped memory (seen as a thread-pool thread's segfault at its own instruction address). Holding one reference
/// to each library for the life of the process keeps them where they were first loaded.
/// </summary>
internal static class GlLibraries
{
    private static readonly string[] Names =
    [
        "libGL.so.1", "libGLX.so.0", "libGLdispatch.so.0", "libGLX_mesa.so.0", "libglapi.so.0",
        "/usr/lib/x86_64-linux-gnu/dri/swrast_dri.so",
    ];

    [ModuleInitializer]
    internal static void Pin()
    {
        if (!OperatingSystem.IsLinux()) return;
        foreach (var name in Names) NativeLibrary.TryLoad(name, out _);
    }
}
