using static Raylib_cs.Raylib;

namespace FishShore.Engine.Raylib;

/// <summary>Saves what has been drawn so far this frame as a PNG.</summary>
internal static class Screenshot
{
    public static bool Save(string path)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        // Drawing is batched; flush it so the picture holds everything drawn this frame.
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        var image = LoadImageFromScreen();
        try
        {
            // The screen's alpha is whatever blending left there; the picture is opaque.
            ImageFormat(ref image, Raylib_cs.PixelFormat.UncompressedR8G8B8);
            if (ExportImage(image, full))
            {
                Log.Info($"screenshot saved: {full}");
                return true;
            }
            Log.Error($"could not save the screenshot to {full}");
            return false;
        }
        finally
        {
            UnloadImage(image);
        }
    }
}
