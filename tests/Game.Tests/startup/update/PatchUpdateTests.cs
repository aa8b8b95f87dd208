/*
 * Publishes a real patch assembly signed with a fresh key, optionally swaps the served file, and
 * runs a whole start-up against the server. The public key is set while the start world is
 * prepared, and the outcome is read from GameConst.s1, which the patch changes, or from the
 * refusal message.
 */
using static FishShore.Game.Tests.Startup.Update.UpdateRun;

namespace FishShore.Game.Tests.Startup.Update;

/// <summary>A hot patch that arrives with an update is loaded only when its signature verifies.</summary>
public sealed class PatchUpdateTests : IDisposable
{
    private static readonly string SampleAssembly = Path.Combine(AppContext.BaseDirectory, "FishShore.PatchSample.dll");
    private readonly (string Private, string Public) key = PatchFile.NewKeyPair();
    private readonly string keyFile = Path.GetTempFileName();

    public PatchUpdateTests() => File.WriteAllText(keyFile, key.Private);

    public void Dispose()
    {
        File.Delete(keyFile);
        // The field is static, so a value left by one case would end the next one's wait too
        // early.
        GameConst.s1 = "";
    }

    [Theory]
    [InlineData("signed", true)]
    [InlineData("tampered", false)]
    [InlineData("unsigned", false)]
    public async Task The_downloaded_patch_runs_only_when_signed(string kind, bool runs)
    {
        await using var server = await UpdateServer.StartAsync();
        server.Publish(SampleAssembly, keyFile);
        var signed = File.ReadAllBytes(Path.Combine(server.Folder, "files", server.Entry(PatchFile.FileName).DownPath));
        if (kind == "tampered")
        {
            signed[^10] ^= 1;
            // ReplaceServed also updates the listed MD5 and size, so the changed file still
            // downloads as valid and the signature check alone has to refuse it.
            server.ReplaceServed(PatchFile.FileName, signed);
        }
        else if (kind == "unsigned")
        {
            server.ReplaceServed(PatchFile.FileName, File.ReadAllBytes(SampleAssembly));
        }
        using var start = Start(server, keepData: false, _ => HotPatch.PublicKeyPem = key.Public);
        Assert.True(start.RunUpdate());
        Assert.True(File.Exists(Resource(PatchFile.FileName)));
        // Waits for either outcome, so a wrong one fails in the asserts below rather than by
        // time-out. Play has already started by then, even with a refused patch.
        Assert.True(start.RunUntil(() => GameConst.s1.Length > 0 || start.Messages.Contains("patch refused: its signature does not verify")));
        Assert.Equal(runs, GameConst.s1 == "patched start of play");
        Assert.Equal(!runs, start.Messages.Contains("patch refused: its signature does not verify"));
    }
}
