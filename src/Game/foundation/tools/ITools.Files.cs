using System.Text;

namespace FishShore.Game;

public sealed partial class ITools
{
    private static readonly UTF8Encoding Utf8NoMark = new(false);

    /// <summary>The whole file as text (a byte-order mark is honoured and dropped); empty when there is no file.</summary>
    public string LoadTxtFile(string fileName) => File.Exists(fileName) ? File.ReadAllText(fileName, Encoding.UTF8) : "";

    /// <summary>The whole file; a missing file fails to the caller, a failure while reading is logged and gives null.</summary>
    public byte[]? ReadFile(string filepath)
    {
        using var stream = new FileStream(filepath, FileMode.Open, FileAccess.Read, FileShare.Read);
        try
        {
            return StreamToBytes(stream);
        }
        catch (IOException e)
        {
            Debugs.Log("ReadE: " + e.Message);
            return null;
        }
    }

    public void SaveBytes(string filePath, byte[] buffer)
    {
        CheckFolder(filePath);
        File.WriteAllBytes(filePath, buffer);
    }

    public void SaveFileByUTF8(string filePath, string msg) => SaveBytes(filePath, Utf8NoMark.GetBytes(msg));

    public void CopyFile(string from, string to)
    {
        CheckFolder(to);
        File.Copy(from, to, true);
    }

    /// <summary>Creates the folder part of the path when it is missing.</summary>
    public void CheckFolder(string filePath)
    {
        var folder = Path.GetDirectoryName(filePath);
        if (!string.IsNullOrEmpty(folder) && !Directory.Exists(folder)) Directory.CreateDirectory(folder);
    }

    /// <summary>The path with the file's name (before its extension) replaced: a/b/old.txt with new gives a/b/new.txt.</summary>
    public string ReNameFileName(string filepath, string newName)
    {
        var name = Path.GetFileNameWithoutExtension(filepath);
        var cut = name.Length == 0 ? filepath.Length - Path.GetExtension(filepath).Length : filepath.LastIndexOf(name, StringComparison.Ordinal);
        return filepath[..cut] + newName + Path.GetExtension(filepath);
    }

    /// <summary>0 for a file, 1 for a folder, -1 when nothing is at the path.</summary>
    public int isDic(string path) => File.Exists(path) ? 0 : Directory.Exists(path) ? 1 : -1;

    /// <summary>Everything from the stream's current position to its end; the stream is then set back to its start.</summary>
    public byte[] StreamToBytes(Stream stream)
    {
        var bytes = new byte[stream.Length - stream.Position];
        stream.ReadExactly(bytes);
        stream.Seek(0, SeekOrigin.Begin);
        return bytes;
    }
}
