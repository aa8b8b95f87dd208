namespace FishShore.Engine;

/// <summary>The data folder cannot be written: no permission, an I/O error, or a file system mounted read-only.</summary>
public sealed class DataFolderUnwritableException(string folder, bool readOnlyFileSystem, Exception inner)
    : Exception(readOnlyFileSystem
        ? $"the data folder {folder} is on a read-only file system"
        : $"cannot write to the data folder {folder}: {inner.Message.TrimEnd('.')}", inner)
{
    public string Folder { get; } = folder;

    public bool ReadOnlyFileSystem { get; } = readOnlyFileSystem;
}
