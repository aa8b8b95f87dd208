using System.Runtime.InteropServices;

namespace FishShore.Engine.Raylib;

/// <summary>
/// Hands what was drawn so far to the GPU without waiting for it. A software renderer starts rasterising only
/// when it is handed work, so a flush in the middle of a frame lets its threads fill pixels while the frame's
/// remaining draws are still being sent.
/// </summary>
internal static unsafe class GlFlush
{
    private static delegate* unmanaged<void> flush;
    private static bool looked;

    /// <summary>Flushes; call with the window open (the entry point is looked up on the first call).</summary>
    public static void Now()
    {
        if (!looked)
        {
            flush = Find();
            looked = true;
        }
        if (flush == null) return;
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        flush();
    }

    // raylib loads the GL entry points into its own table; read the one for glFlush from there.
    private static delegate* unmanaged<void> Find()
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib_cs.Raylib).Assembly, null, out var library)) return null;
        if (!NativeLibrary.TryGetExport(library, "glad_glFlush", out var entry)) return null;
        return (delegate* unmanaged<void>)*(IntPtr*)entry;
    }
}
