/*
 * Loads the hot patch from the resource folder at two points of start-up. On creation an existing
 * file is loaded at once, and a missing one is first copied from the application's files by a
 * coroutine. LoadScript loads it again at the hand-over, just before play begins. Both go through
 * LoadPatch, where a successful load replaces the hooks of the one before.
 */
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class Main
{
    private static string PatchPath => GameConst.ResourceFolder + PatchFile.FileName;

    /// <summary>Loads the patch of the resource folder, or copies it from the application's files first.</summary>
    private void LoadPatchOnCreation()
    {
        var path = PatchPath;
        var exists = File.Exists(path);
        Log.Info(path + ": " + (exists ? "True" : "False"));
        if (exists)
        {
            Log.Info("patchPath: " + path);
            LoadPatch(path, "Load1 Error: ");
            return;
        }
        var source = GameConst.AppStreamPath + PatchFile.FileName;
        // The copy waits a frame, so this load runs after Awake; when the copy fails the callback
        // is skipped and start-up goes on unpatched.
        StartCoroutine(ExportLocalFile(source, path, () =>
        {
            Log.Info("infile: " + source);
            LoadPatch(path, "Load2 Error: ");
        }));
    }

    /// <summary>Loads the patch again at the hand-over: the update may have replaced it.</summary>
    private static void LoadPatchAtHandOver()
    {
        var path = PatchPath;
        if (!File.Exists(path))
        {
            Log.Info("bytes NO: " + path);
            return;
        }
        Log.Info("LastLoad: " + path);
        LoadPatch(path, "Load3 Error: ");
    }

    private static void LoadPatch(string path, string errorTag)
    {
        // The listed failures are only logged, under the caller's tag, so a bad patch file does
        // not stop start-up.
        try
        {
            using var stream = File.OpenRead(path);
            HotPatch.Load(stream, true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or BadImageFormatException or System.Reflection.ReflectionTypeLoadException
            or TypeLoadException or MissingMethodException or InvalidCastException or System.Security.Cryptography.CryptographicException or ArgumentException
            or HotPatchException)
        {
            Log.Error(errorTag + e.Message);
        }
    }
}
