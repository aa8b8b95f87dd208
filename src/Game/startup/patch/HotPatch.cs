using System.Reflection;
using System.Runtime.Loader;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// Loads "assembly.bytes": only a file whose signature verifies against the app's public key is loaded;
/// its patch classes then register their hooks, replacing those of an earlier patch.
/// </summary>
public static class HotPatch
{
    public const string PublicKeyFileName = "patchkey.pem";

    /// <summary>The app's patch key (PEM); unset, the file "patchkey.pem" of the application's files, if any.</summary>
    public static string? PublicKeyPem { get; set; }

    /// <summary>
    /// Verifies and loads the patch from the opened file; false (with one log line) when it is refused. A patch
    /// class whose constructor or Apply throws fails the load with <see cref="HotPatchException"/>, its hooks removed.
    /// </summary>
    public static bool Load(Stream stream, bool isReplace)
    {
        using var buffer = new MemoryStream();
        stream.CopyTo(buffer);
        var key = PublicKeyPem ?? ReadKeyFile();
        if (key == null)
        {
            Log.Warning("patch refused: the app holds no patch key");
            return false;
        }
        var assembly = PatchFile.Verify(buffer.ToArray(), key);
        if (assembly == null)
        {
            Log.Warning("patch refused: its signature does not verify");
            return false;
        }
        var context = new AssemblyLoadContext("patch", isCollectible: false);
        var loaded = context.LoadFromStream(new MemoryStream(assembly));
        var patches = loaded.GetExportedTypes()
            .Where(static t => typeof(IHotPatch).IsAssignableFrom(t) && t is { IsAbstract: false, IsClass: true })
            .ToList();
        if (isReplace) PatchHooks.Clear();
        var before = PatchHooks.Snapshot();
        try
        {
            foreach (var type in patches) ((IHotPatch)Activator.CreateInstance(type)!).Apply();
        }
        catch (Exception e)
        {
            // A patch that fails half-way leaves none of its hooks behind.
            PatchHooks.Restore(before);
            throw new HotPatchException((e is TargetInvocationException { InnerException: { } inner } ? inner : e).Message, e);
        }
        Log.Info("patch loaded: " + loaded.GetName().Name + ", " + patches.Count + " patch classes");
        return true;
    }

    private static string? ReadKeyFile()
    {
        var path = Path.Combine(Application.FilesPath, PublicKeyFileName);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }
}

/// <summary>A verified patch that failed while registering its hooks; the message is the patch's own error text.</summary>
public sealed class HotPatchException(string message, Exception inner) : Exception(message, inner);
