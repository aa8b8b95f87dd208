using FishShore.Content;

namespace FishShore.Game.Tests.Startup;

public sealed class HotPatchTests : IDisposable
{
    private const string Marker = "patched start of play";
    private static readonly string SampleAssembly = Path.Combine(AppContext.BaseDirectory, "FishShore.PatchSample.dll");
    private readonly (string Private, string Public) key = PatchFile.NewKeyPair();
    private readonly string folder = Directory.CreateTempSubdirectory("fishshore-patch").FullName;

    public void Dispose()
    {
        PatchHooks.Clear();
        HotPatch.PublicKeyPem = null;
        GameConst.s1 = "";
        Directory.Delete(folder, true);
    }

    private byte[] Signed(string privatePem) => PatchFile.Sign(File.ReadAllBytes(SampleAssembly), privatePem);

    public static TheoryData<string, bool> Files => new()
    {
        { "signed", true },
        { "tampered", false },
        { "unsigned", false },
        { "other key", false },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void Only_a_patch_whose_signature_verifies_replaces_the_start_of_play_hook(string kind, bool applies)
    {
        var bytes = kind switch
        {
            "signed" => Signed(key.Private),
            "tampered" => Tamper(Signed(key.Private)),
            "unsigned" => File.ReadAllBytes(SampleAssembly),
            _ => Signed(PatchFile.NewKeyPair().PrivatePem),
        };
        HotPatch.PublicKeyPem = key.Public;

        Assert.Equal(applies, HotPatch.Load(new MemoryStream(bytes), true));

        PatchHooks.Get<Action<GameManager>>(PatchHooks.GameManagerBeginNow, static _ => GameConst.s1 = "built-in")(null!);
        Assert.Equal(applies ? Marker : "built-in", GameConst.s1);
        Assert.Equal(applies ? "Welcome back to the shore" : "Entering the game", WordSeven());
    }

    [Fact]
    public void Start_up_loads_the_patch_of_the_resource_folder_and_the_game_manager_runs_it()
    {
        using var start = new StartWorld(s =>
        {
            HotPatch.PublicKeyPem = key.Public;
            Directory.CreateDirectory(Path.Combine(StartWorld.DataPath, "assetsresources", "1.0.0.3"));
            File.WriteAllBytes(Path.Combine(StartWorld.DataPath, "assetsresources", "1.0.0.3", PatchFile.FileName), Signed(key.Private));
        }).Load();
        Assert.Contains("patchPath: " + GameConst.ResourceFolder + PatchFile.FileName, start.Messages);
        Assert.True(start.RunToPlay());
        Assert.Contains("LastLoad: " + GameConst.ResourceFolder + PatchFile.FileName, start.Messages);
        Assert.Equal(Marker, GameConst.s1);
    }

    [Fact]
    public void The_content_tool_signs_a_patch_the_game_accepts()
    {
        var privatePath = Path.Combine(folder, "patch.key");
        var publicPath = Path.Combine(folder, "patch.pub");
        var output = Path.Combine(folder, PatchFile.FileName);
        Assert.Equal(0, PatchCommand.Run(["keygen", privatePath, publicPath]));
        Assert.Equal(0, PatchCommand.Run(["sign", SampleAssembly, privatePath, output]));
        HotPatch.PublicKeyPem = File.ReadAllText(publicPath);
        Assert.True(HotPatch.Load(File.OpenRead(output), true));
        Assert.Equal(2, PatchCommand.Run(["sign", SampleAssembly]));
    }

    [Theory]
    [InlineData("constructor")]
    [InlineData("Apply")]
    public void A_signed_patch_that_throws_while_registering_fails_with_its_error_and_leaves_no_hook(string failIn)
    {
        HotPatch.PublicKeyPem = key.Public;
        var file = PatchFile.Sign(FaultyPatch.Build(failIn, failIn + " broke"), key.Private);

        var e = Assert.Throws<HotPatchException>(() => HotPatch.Load(new MemoryStream(file), true));

        Assert.Equal(failIn + " broke", e.Message);
        Assert.False(PatchHooks.IsPatched(PatchHooks.LocalStrGetWord));
        Assert.Equal("Entering the game", WordSeven());
    }

    public static TheoryData<string, string[]> FaultyPatchPlaces => new()
    {
        { "resource folder", ["Load1 Error: Apply broke", "Load3 Error: Apply broke"] },
        // The new install empties the resource folder, so the hand-over finds no patch to load again.
        { "application files", ["Load2 Error: Apply broke"] },
    };

    [Theory]
    [MemberData(nameof(FaultyPatchPlaces))]
    public void Start_up_with_a_signed_patch_that_throws_logs_each_load_and_plays_unpatched(string place, string[] errors)
    {
        var file = PatchFile.Sign(FaultyPatch.Build("Apply", "Apply broke"), key.Private);
        using var start = new StartWorld(s =>
        {
            HotPatch.PublicKeyPem = key.Public;
            var folder = place == "resource folder"
                ? Path.Combine(StartWorld.DataPath, "assetsresources", "1.0.0.3")
                : Path.Combine(StartWorld.FilesPath, "assetsresources");
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, PatchFile.FileName), file);
        }).Load();
        Assert.True(start.RunToPlay());
        Assert.All(errors, line => Assert.Contains(line, start.Messages));
        Assert.False(PatchHooks.IsPatched(PatchHooks.LocalStrGetWord));
        Assert.Equal("Entering the game", LocalStr.Ins.GetWord(7));
    }

    private static byte[] Tamper(byte[] file)
    {
        file[^100] ^= 0x01;
        return file;
    }

    private static string WordSeven()
    {
        var lang = GameConst.LangType;
        GameConst.LangType = 1;
        try
        {
            return LocalStr.Ins.GetWord(7);
        }
        finally
        {
            GameConst.LangType = lang;
        }
    }
}
