namespace FishShore.Engine;

/// <summary>
/// The save file exists but cannot be opened now (no permission, no free file handles, a read-only or full disk,
/// an I/O error). Nothing is wrong with the file itself, so it is left exactly as it is.
/// </summary>
public sealed class SaveUnavailableException(string path, string reason, Exception inner)
    : Exception($"cannot open the save file {path}: {reason}; it was left as it is", inner)
{
    public string SavePath { get; } = path;
}
