using System.Text;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>One entry head of the resource pack: the entry's length (data plus 8) and its name in 256 bytes of UTF-16.</summary>
public sealed class PackHeader
{
    public const int NameBytes = 256;
    public long length;
    public string filename = "";

    /// <summary>Reads one head; false (nothing changed) when the stream ends inside it.</summary>
    public bool ReadFrom(Stream fs)
    {
        Span<byte> head = stackalloc byte[8 + NameBytes];
        if (fs.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) < head.Length) return false;
        length = BitConverter.ToInt64(head[..8]);
        filename = Encoding.Unicode.GetString(head[8..]).Trim('\0');
        return true;
    }

    public void WriteTo(Stream fs)
    {
        var name = Encoding.Unicode.GetBytes(filename);
        if (name.Length > NameBytes) throw new ArgumentException("pack entry name longer than 128 characters: " + filename);
        Span<byte> head = stackalloc byte[8 + NameBytes];
        head.Clear();
        BitConverter.TryWriteBytes(head[..8], length);
        name.CopyTo(head[8..]);
        fs.Write(head);
    }
}

/// <summary>
/// The resource pack: entries of a head and the file's bytes followed by 8 zero bytes. Unpacking refuses names
/// that leave the folder and stops at a total size cap.
/// </summary>
public sealed class Packer
{
    public string unpackfolder = "";

    /// <summary>The most bytes an unpack writes in all.</summary>
    public long MaxUnpackedBytes = 1L << 30;

    /// <summary>Writes every file of the list, as the name after "AssetsResources/" (or "assetsresources/").</summary>
    public static void Pack(string resultFilename, IEnumerable<string> filenames)
    {
        var entries = new List<(string, string)>();
        foreach (var path in filenames)
        {
            if (!File.Exists(path)) continue;
            var begin = path.IndexOf("AssetsResources", StringComparison.Ordinal);
            if (begin < 0) begin = path.IndexOf("assetsresources", StringComparison.Ordinal);
            if (begin < 0)
            {
                Log.Error("localfilepath is null: begin=" + begin + ",filename:" + path);
                break;
            }
            entries.Add((path[(begin + "AssetsResources".Length + 1)..], path));
        }
        PackEntries(resultFilename, entries);
    }

    /// <summary>Writes the files under the given entry names, in order.</summary>
    public static void PackEntries(string resultFilename, IEnumerable<(string Name, string Path)> entries)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(resultFilename))!);
        using var fs = File.Create(resultFilename);
        foreach (var (name, path) in entries)
        {
            var bytes = File.ReadAllBytes(path);
            new PackHeader { length = bytes.Length + 8, filename = name }.WriteTo(fs);
            fs.Write(bytes);
            fs.Write(new byte[8]);
        }
    }

    /// <summary>Unpacks into <see cref="unpackfolder"/> and returns the names; throws on a refused name or the size cap.</summary>
    public List<string> Unpack(string filename)
    {
        Log.Info("unpackfolder=" + unpackfolder);
        var names = new List<string>();
        using var fs = File.OpenRead(filename);
        var header = new PackHeader();
        long written = 0;
        while (header.ReadFrom(fs))
        {
            var target = UpdatePaths.Resolve(unpackfolder, header.filename)
                ?? throw new InvalidDataException("pack entry outside the folder: " + header.filename);
            var size = header.length - 8;
            if (size < 0 || size > fs.Length - fs.Position) throw new InvalidDataException("pack entry cut short: " + header.filename);
            written += size;
            if (written > MaxUnpackedBytes) throw new InvalidDataException("pack larger than " + MaxUnpackedBytes + " bytes");
            var data = new byte[size];
            fs.ReadExactly(data);
            fs.Seek(8, SeekOrigin.Current);
            UpdatePaths.WriteWhole(target, data);
            names.Add(header.filename);
        }
        return names;
    }
}
