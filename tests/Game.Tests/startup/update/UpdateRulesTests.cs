/*
 * Pins down the pure rules of the update without a server: which names and addresses are accepted,
 * which listed files count as changed, how sizes are shown and how many bytes a download may have.
 * File lists are built from text in memory, one "name,md5,number,number" line per file, and the
 * root folder used for names is never created.
 */
using static FishShore.Game.Main;

namespace FishShore.Game.Tests.Startup.Update;

public sealed class UpdateRulesTests
{
    private const string A = "0123456789abcdef0123456789abcdef";
    private const string B = "fedcba9876543210fedcba9876543210";

    /// <summary>
    /// Resolve returns null exactly where IsSafe says false. "ui//a.png" and "ui/./a.png" would
    /// stay inside the folder but are refused too, so empty and "." parts are not normalised away.
    /// </summary>
    [Theory]
    [InlineData("ui/a.png", true)]
    [InlineData("deep/er/c.txt", true)]
    [InlineData("a__b/c__2.txt", true)]
    [InlineData("../a.png", false)]
    [InlineData("ui/../../a.png", false)]
    [InlineData("/abs/a.png", false)]
    [InlineData("C:/a.png", false)]
    [InlineData("ui\\a.png", false)]
    [InlineData("ui//a.png", false)]
    [InlineData("ui/./a.png", false)]
    [InlineData("a\0.png", false)]
    [InlineData("", false)]
    public void Only_names_that_stay_inside_the_folder_resolve(string name, bool inside)
    {
        var root = Path.Combine(Path.GetTempPath(), "fishshore-root") + "/";
        Assert.Equal(inside, UpdatePaths.Resolve(root, name) != null);
        Assert.Equal(inside, UpdatePaths.IsSafe(name));
    }

    /// <summary>
    /// The limit counts UTF-8 bytes, not characters: 鱼 takes three, so 85 make 255 and 86 make 258.
    /// It holds for each part by itself, as "ui/" plus a 255-byte part still passes.
    /// </summary>
    [Theory]
    [InlineData("a", 255, true)]
    [InlineData("a", 256, false)]
    [InlineData("鱼", 85, true)]
    [InlineData("鱼", 86, false)]
    public void A_name_part_may_be_at_most_255_bytes_long(string letter, int count, bool inside)
    {
        var part = string.Concat(Enumerable.Repeat(letter, count));
        var root = Path.Combine(Path.GetTempPath(), "fishshore-root") + "/";
        foreach (var name in new[] { part, "ui/" + part + "/a.png", "ui/" + part })
        {
            Assert.Equal(inside, UpdatePaths.IsSafe(name));
            Assert.Equal(inside, UpdatePaths.Resolve(root, name) != null);
        }
    }

    [Theory]
    [InlineData("http://127.0.0.1:8080/files/", true)]
    [InlineData("https://cdn.example.com/a", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("ftp://example.com/a", false)]
    [InlineData("/files/a", false)]
    [InlineData("", false)]
    public void Only_http_and_https_addresses_are_fetched(string url, bool fetched) => Assert.Equal(fetched, UpdatePaths.IsWebUrl(url));

    [Fact]
    public void A_file_list_drops_entries_whose_path_leaves_the_folder()
    {
        var list = new SourcesInfo("ui/a.png," + A + ",1,1\n../evil.txt," + A + ",1,1\n/etc/passwd," + A + ",1,1", true);
        // Bad entries are dropped one by one; they do not make the whole list unusable.
        Assert.True(list.IsUsable);
        Assert.Equal(["ui/a.png"], list.allkeys);
    }

    private static SourcesInfo List(params string[] lines) => new(string.Join("\n", lines), true);

    /// <summary>
    /// The columns are the local list, the server's list and the keys expected to change. In the
    /// second row the MD5s match and a different last field is enough. In the last row
    /// pack/pack__3.pack is skipped as the pack despite its "__3", while names that merely start or
    /// end like it are kept.
    /// </summary>
    public static TheoryData<string, string, string[]> Lists => new()
    {
        { "a.txt," + A + ",1,1", "a.txt," + A.ToUpperInvariant() + ",1,1", [] },
        { "a.txt," + A + ",1,1", "a.txt," + A + ",1,2", ["a.txt"] },
        { "a.txt," + A + ",1,1", "a.txt," + B + ",1,1", ["a.txt"] },
        { "", "a.txt," + A + ",1,1", ["a.txt"] },
        { "", "pack/pack__3.pack," + A + ",1,1\npack/packnotes.txt," + A + ",1,1\nmypack/pack.pack," + A + ",1,1", ["pack/packnotes.txt", "mypack/pack.pack"] },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void The_changed_keys_compare_md5s_in_either_case_and_skip_only_the_pack(string local, string net, string[] changed)
        => Assert.Equal(changed, ChangedKeys(List(local), List(net), out _));

    /// <summary>
    /// Divides by 1024 and rounds: 1536 / 1024 = 1.50, and 1023.9 / 1024 = 0.9999 shows as 1.00.
    /// </summary>
    [Theory]
    [InlineData(0f, "0.00MB")]
    [InlineData(1023.9f, "1.00MB")]
    [InlineData(1536f, "1.50MB")]
    [InlineData(40960f, "40.00MB")]
    public void Sizes_show_as_megabytes_with_two_decimals(float kb, string text) => Assert.Equal(text, MB(kb));

    /// <summary>
    /// The listed size is in units of 1024 bytes and part bytes round up: 0.1 * 1024 = 102.4 gives
    /// 103, before the slack is added.
    /// </summary>
    [Theory]
    [InlineData(10f, 10 * 1024 + SizeSlackBytes)]
    [InlineData(0.1f, 103 + SizeSlackBytes)]
    public void A_download_may_be_its_listed_size_and_the_slack(float kb, long cap)
        => Assert.Equal(cap, ByteCap(new VersionInfo { scale = kb }));
}
