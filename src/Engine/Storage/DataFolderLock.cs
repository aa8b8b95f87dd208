namespace FishShore.Engine;

/// <summary>
/// An exclusive hold on a data folder for the life of one running game, so that two copies never write one save.
/// The hold is an operating-system lock on a file in the folder and ends with the process, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = ".lock";

    // Linux errno values .NET gives as the HResult of these IOExceptions.
    private const int HeldElsewhere = 11; // EWOULDBLOCK from flock
    private const int ReadOnlyFileSystem = 30; // EROFS

    private readonly FileStream file;

    private DataFolderLock(FileStream file) => this.file = file;

    /// <summary>
    /// Takes the folder, making it if needed; null when another running copy holds it. Throws
    /// <see cref="DataFolderUnwritableException"/> when the folder cannot be made or written.
    /// </summary>
    public static DataFolderLock? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new DataFolderLock(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (e.HResult == HeldElsewhere)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderUnwritableException(folder, e.HResult == ReadOnlyFileSystem, e);
        }
    }

    public void Dispose() => file.Dispose();
}
