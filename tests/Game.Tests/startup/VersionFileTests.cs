/*
 * Checks how the version file and the file list are parsed and how app versions compare, without a
 * server. Most tests pass text straight to VersionManagerInfo, VersionCodeInfo or SourcesInfo,
 * where a second argument of true marks the first as content; SourcesInfo with one argument takes
 * a path instead. Unusable input is expected to give an empty result, not an exception.
 * GameConst.ChannelId and the current culture are shared state, so Dispose resets the one and the
 * culture test restores the other.
 */
using System.Globalization;

namespace FishShore.Game.Tests.Startup;

public sealed class VersionFileTests : IDisposable
{
    /// <summary>
    /// xUnit disposes the instance after each test case, so a channel set by one row does not carry
    /// over to the next test.
    /// </summary>
    public void Dispose() => GameConst.ChannelId = 60000;

    private static VersionManagerInfo Parse(string children) => new("<v>" + children + "</v>", true);

    /// <summary>
    /// The id holds channel,version pairs split by semicolons. Channel 60001 finds its own pair,
    /// 60002 has none and falls back to the first, and a bare version counts whatever the channel.
    /// </summary>
    [Theory]
    [InlineData("60000,1.0.0.4;60001,1.0.0.5", 60001, "1.0.0.5")]
    [InlineData("60000,1.0.0.4;60001,1.0.0.5", 60002, "1.0.0.4")]
    [InlineData("1.0.0.3", 60000, "1.0.0.3")]
    public void The_expected_app_version_is_picked_by_channel(string id, int channel, string version)
    {
        GameConst.ChannelId = channel;
        Assert.Equal(version, Parse("<id>" + id + "</id>").VersionInfo.ToString());
    }

    /// <summary>
    /// 1 means the server is newer. Parts compare as numbers, so 10 beats 3 where a text comparison
    /// would put it lower; missing parts count as zero, so 1.0.0.3.0 equals 1.0.0.3.
    /// </summary>
    [Theory]
    [InlineData("1.0.0.10", 1)]
    [InlineData("1.0.0.3", 0)]
    [InlineData("1.0.0.2", -1)]
    [InlineData("1.0.1", 1)]
    [InlineData("1.0", -1)]
    [InlineData("1.0.0.3.0", 0)]
    [InlineData("1.1", 1)]
    public void The_app_compares_against_the_server_numerically(string server, int answer)
        => Assert.Equal(answer, new VersionCodeInfo("1.0.0.3").isNeedDownApp(new VersionCodeInfo(server)));

    [Theory]
    [InlineData("<openslg>1</openslg>", true)]
    [InlineData("<openslg>true</openslg>", false)]
    public void Only_1_opens_slg(string xml, bool open) => Assert.Equal(open, Parse(xml).isOpenSLG);

    /// <summary>
    /// In order: a repeated child, a root without child elements, an unclosed root, a malformed
    /// declaration and no text at all. The parser returns null and the info object keeps its
    /// defaults.
    /// </summary>
    [Theory]
    [InlineData("<v><id>1</id><id>2</id></v>")]
    [InlineData("<v>text only</v>")]
    [InlineData("<v><id>1</id>")]
    [InlineData("<?xml version=\"1.0-\"?><v><id>1</id></v>")]
    [InlineData("")]
    public void An_unusable_text_fills_nothing(string xml)
    {
        Assert.Null(XmlIns.Ins.GetXmlByInfo(xml));
        Assert.True(new VersionManagerInfo(xml, true).IsDefault);
    }

    [Fact]
    public void Only_direct_children_count_with_their_own_text()
    {
        var info = Parse("<Now_HotPath a=\"x\">http://h/<b>deep</b></Now_HotPath><JumpInfo/><Exa_luapath>lua</Exa_luapath>");
        // Text inside the nested b is left out, an empty element gives "" and not null, and
        // Exa_luapath is the element that fills Exa_AHotPath.
        Assert.Equal(("http://h/", "", "lua"), (info.Now_HotPath, info.JumpInfo, info.Exa_AHotPath));
    }

    [Fact]
    public void The_built_in_version_file_names_the_app_version()
    {
        var info = new VersionManagerInfo(BuiltInText.Load(BuiltInText.Version), true);
        // 0 means equal, so the app version constant and the built-in version file have to be
        // raised together.
        Assert.Equal(0, new VersionCodeInfo(GameConst.VersionCodeApp).isNeedDownApp(info.VersionInfo));
        Assert.NotEmpty(info.Now_FilelistPath);
    }

    /// <summary>
    /// Only a double underscore followed by digits at the end of the file name, before any
    /// extension, is cut; one in a folder name such as a__b stays.
    /// </summary>
    [Theory]
    [InlineData("ui/texture/bg__12.png", "ui/texture/bg.png")]
    [InlineData("databin/table_data__3.bin", "databin/table_data.bin")]
    [InlineData("lua/main__7", "lua/main")]
    [InlineData("a__b/c.txt", "a__b/c.txt")]
    [InlineData("a__b/c__4.txt", "a__b/c.txt")]
    [InlineData("plain.txt", "plain.txt")]
    public void The_version_suffix_is_cut_from_a_download_path(string path, string key)
        => Assert.Equal(key, brelkund_VersionManager.Ins.removeCode(path));

    [Fact]
    public void File_list_sizes_read_and_write_in_the_invariant_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes decimals with a comma, which is also the list's field separator, so
        // culture-bound formatting would turn 12.5 into two fields.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        var path = Path.Combine(Path.GetTempPath(), "fishshore-filelist-" + Guid.NewGuid().ToString("N") + ".txt");
        try
        {
            var md5 = new string('a', 32);
            // The second line also covers an md5 longer than 32 characters, which is cut to 32, a
            // space before the code and a CRLF ending.
            var list = new SourcesInfo("ui/a__2.png," + md5 + ",12.5,2\nsound/b.mp3," + md5 + "ffff,3.25, 4\r\n", true);
            Assert.Equal(12.5f, list.VerDic["ui/a.png"].scale);
            Assert.Equal((md5, 4), (list.VerDic["sound/b.mp3"].md5, list.VerDic["sound/b.mp3"].Code));
            list.SaveThisVerInfo(path);
            // Sizes are written with one decimal, 3.25 as 3.3, and the path keeps its __2 suffix
            // although the key has lost it.
            Assert.Equal("ui/a__2.png," + md5 + ",12.5,2\r\nsound/b.mp3," + md5 + ",3.3,4", File.ReadAllText(path));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
            File.Delete(path);
        }
    }

    /// <summary>
    /// One bad line discards the whole list. In the first row both paths become the key sound/a.mp3
    /// once the suffix is cut; the others have a missing field, a short md5, a size that is no
    /// number and a stray carriage return as last line.
    /// </summary>
    [Theory]
    [InlineData("sound/a__3.mp3,0123456789abcdef0123456789abcdef,1,1\nsound/a.mp3,0123456789abcdef0123456789abcdef,1,1")]
    [InlineData("a.txt,0123456789abcdef0123456789abcdef,1")]
    [InlineData("a.txt,0123,1,1")]
    [InlineData("a.txt,0123456789abcdef0123456789abcdef,big,1")]
    [InlineData("a.txt,0123456789abcdef0123456789abcdef,1,1\n\r")]
    public void A_bad_file_list_is_unusable_and_counts_as_empty(string text)
    {
        var list = new SourcesInfo(text, true);
        Assert.False(list.IsUsable);
        Assert.Empty(list.allkeys);
    }

    /// <summary>
    /// These parse as floating-point numbers, so a successful parse is not enough to accept a size.
    /// </summary>
    [Theory]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    [InlineData("-1")]
    public void A_file_list_size_that_is_no_size_makes_the_list_unusable(string size)
        => Assert.False(new SourcesInfo("a.txt,0123456789abcdef0123456789abcdef," + size + ",1", true).IsUsable);

    [Fact]
    public void A_local_file_list_that_cannot_be_read_counts_as_empty()
    {
        var folder = Directory.CreateTempSubdirectory("fishshore-list").FullName;
        try
        {
            var path = Path.Combine(folder, "filelist.txt");
            File.CreateSymbolicLink(path, Path.Combine(folder, "missing", "filelist.txt"));
            Assert.Empty(new SourcesInfo(path).allkeys);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
