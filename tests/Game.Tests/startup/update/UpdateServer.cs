using System.Security.Cryptography;
using FishShore.Content;
using FishShore.ContentServer;

namespace FishShore.Game.Tests.Startup.Update;

/// <summary>
/// A small resource tree, its update folder from the content build and the content server serving it on
/// loopback. <see cref="Publish"/> rebuilds the folder from a changed tree while the server runs.
/// </summary>
public sealed class UpdateServer : IAsyncDisposable
{
    public const string Big = "sound/b.bin";
    public const string Nested = "deep/er/c.txt";
    public const string Empty = "ui/empty.txt";
    public const string Packish = "pack/packnotes.txt";
    public const string Databin = "databin/extra_words.txt";

    private readonly string root = Directory.CreateTempSubdirectory("fishshore-update").FullName;

    private UpdateServer(ContentServerHost host) => Host = host;

    public ContentServerHost Host { get; private set; }

    public string Tree => Path.Combine(root, "tree");

    public string Folder => Path.Combine(root, "served");

    public ServerFaults Faults => Host.Faults;

    public string BaseUrl => Host.BaseUrl;

    public List<FileListEntry> Entries { get; private set; } = new();

    public static async Task<UpdateServer> StartAsync(int version = 1)
    {
        var server = new UpdateServer(null!);
        Directory.CreateDirectory(server.Folder);
        server.Host = await ContentServerHost.StartAsync(server.Folder);
        server.WriteTree(version);
        server.Publish();
        return server;
    }

    /// <summary>The tree's files for a version: version 2 changes the big file only.</summary>
    public void WriteTree(int version)
    {
        Write(Big, Random(40_000, version));
        Write(Nested, "nested file\n"u8.ToArray());
        Write(Empty, []);
        Write(Packish, "not the pack\n"u8.ToArray());
        Write(Databin, "words|词\n"u8.ToArray());
        Write("ui/atlas/Main.PNG", Random(3000, 7));
    }

    public void Write(string key, byte[] bytes)
    {
        var path = Path.Combine(Tree, key);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    public byte[] TreeBytes(string key) => File.ReadAllBytes(Path.Combine(Tree, key));

    /// <summary>Builds the update folder from the tree, the previous list keeping unchanged files' codes.</summary>
    public void Publish(string? patch = null, string? patchKey = null, string appVersion = "1.0.0.3")
    {
        var previous = Path.Combine(root, "previous.txt");
        var list = Path.Combine(Folder, FileList.FileName);
        if (File.Exists(list)) File.Copy(list, previous, true);
        Entries = UpdateCommand.Build(new UpdateOptions
        {
            Tree = Tree,
            Output = Folder,
            Previous = File.Exists(previous) ? previous : null,
            PatchAssembly = patch,
            PatchKey = patchKey,
            AppVersion = appVersion,
        });
    }

    /// <summary>Serves other bytes for a listed file, with the list's MD5 and size changed to match, as a hostile server could.</summary>
    public void ReplaceServed(string key, byte[] bytes)
    {
        var entry = Entry(key);
        File.WriteAllBytes(Path.Combine(Folder, UpdateCommand.FilesFolder, entry.DownPath), bytes);
        Entries = Entries.Select(e => e == entry ? e with { Md5 = Md5(bytes), SizeKb = bytes.Length / 1024f } : e).ToList();
        File.WriteAllBytes(Path.Combine(Folder, FileList.FileName), FileList.Encode(Entries));
    }

    /// <summary>Serves a sparse file of zeros of that size for a listed file, the list's MD5 and size changed to match.</summary>
    public void ServeSparse(string key, long size)
    {
        var entry = Entry(key);
        var path = Path.Combine(Folder, UpdateCommand.FilesFolder, entry.DownPath);
        using (var file = File.Create(path)) file.SetLength(size);
        string md5;
        using (var file = File.OpenRead(path)) md5 = Convert.ToHexStringLower(MD5.HashData(file));
        Entries = Entries.Select(e => e == entry ? e with { Md5 = md5, SizeKb = size / 1024f } : e).ToList();
        File.WriteAllBytes(Path.Combine(Folder, FileList.FileName), FileList.Encode(Entries));
    }

    public FileListEntry Entry(string key) => Entries.Single(e => brelkund_VersionManager.Ins.removeCode(e.DownPath) == key);

    public long PackBytes => new FileInfo(Path.Combine(Folder, UpdateCommand.FilesFolder, Entry(Main.PackKey).DownPath)).Length;

    public List<ServedRequest> Served(string keyPart) => Host.Requests.Where(r => r.Path.Contains(keyPart, StringComparison.Ordinal)).ToList();

    private static byte[] Random(int size, int seed)
    {
        var bytes = new byte[size];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    public static string Md5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    public async ValueTask DisposeAsync()
    {
        await Host.DisposeAsync();
        Directory.Delete(root, true);
    }
}
