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
/// that leave the folder and stops at a total size cap; each entry is copied through a bounded buffer.
/// </summary>
public sealed class Packer
{
    private const int CopyBufferBytes = 81920;
    private static Packer? _ins;

    public static Packer Ins => _ins ??= new Packer();

    public string unpackfolder = "";

    /// <summary>The most bytes an unpack writes in all.</summary>
    public long MaxUnpackedBytes = 2L << 30;

    /// <summary>Unpacks into the resource folder from here on.</summary>
    public void InitData() => unpackfolder = GameConst.ResourceFolder;

    public void SetUnpackfolder(string ufolder) => unpackfolder = ufolder;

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

    /// <summary>
    /// Unpacks into <see cref="unpackfolder"/> and returns the names; throws on a refused name or the size cap.
    /// Each entry goes to a side file that replaces the old file only once it is whole.
    /// </summary>
    public List<string> Unpack(string filename)
    {
        Log.Info("unpackfolder=" + unpackfolder);
        var names = new List<string>();
        using var fs = File.OpenRead(filename);
        var buffer = new byte[CopyBufferBytes];
        var header = new PackHeader();
        long written = 0;
        while (header.ReadFrom(fs))
        {
            var target = UpdatePaths.Resolve(unpackfolder, header.filename)
                ?? throw new InvalidDataException("pack entry outside the folder: " + header.filename);
            var size = CheckedSize(fs, header, ref written);
            UpdatePaths.WriteWhole(target, side => CopyExactly(fs, side, size, buffer));
            fs.Seek(8, SeekOrigin.Current);
            names.Add(header.filename);
        }
        return names;
    }

    /// <summary>Every entry's data (without the 8 trailing bytes) by name; writes nothing.</summary>
    public Dictionary<string, byte[]> UnpackToByte(string filename)
    {
        var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        using var fs = File.OpenRead(filename);
        var header = new PackHeader();
        long written = 0;
        while (header.ReadFrom(fs))
        {
            var data = new byte[CheckedSize(fs, header, ref written)];
            fs.ReadExactly(data);
            fs.Seek(8, SeekOrigin.Current);
            files[header.filename] = data;
        }
        return files;
    }

    /// <summary>The entry's data size, refused when the pack ends inside it or the running total passes the cap.</summary>
    private long CheckedSize(Stream fs, PackHeader header, ref long written)
    {
        var size = header.length - 8;
        if (size < 0 || size > fs.Length - fs.Position) throw new InvalidDataException("pack entry cut short: " + header.filename);
        written += size;
        if (written > MaxUnpackedBytes) throw new InvalidDataException("pack larger than " + MaxUnpackedBytes + " bytes");
        return size;
    }

    private static void CopyExactly(Stream from, Stream to, long count, byte[] buffer)
    {
        while (count > 0)
        {
            var read = from.Read(buffer, 0, (int)Math.Min(buffer.Length, count));
            if (read == 0) throw new InvalidDataException("pack ended inside an entry");
            to.Write(buffer, 0, read);
            count -= read;
        }
    }
}
