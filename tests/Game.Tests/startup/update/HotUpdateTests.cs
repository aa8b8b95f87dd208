/*
 * Runs whole start-ups against an UpdateServer and checks the resource folder, the save store, the
 * saved file list and the requests the server saw. A test publishes a tree, sets faults, calls
 * Start with an empty or kept data folder and drives the world with RunUpdate, Retry or RunUntil;
 * a false from RunUpdate means start-up stopped before play. Tests with several starts dispose one
 * world before opening the next, which then works on the data left behind. SaveStore.Current,
 * GameConst and Main.Instance are static, so what they show belongs to the latest start.
 */
using FishShore.Content;
using FishShore.Engine;
using FishShore.Engine.UI.Testing;
using FishShore.ContentServer;
using static FishShore.Game.Tests.Startup.Update.UpdateRun;

namespace FishShore.Game.Tests.Startup.Update;

/// <summary>Start-up updating against the content server on loopback, with the server's faults.</summary>
public sealed class HotUpdateTests
{
    private static readonly string[] Keys = [UpdateServer.Big, UpdateServer.Nested, UpdateServer.Empty, UpdateServer.Packish, UpdateServer.Databin];

    /// <summary>Every tree file holds the tree's bytes, under its lower-case name where the game lower-cases it.</summary>
    private static void AssertAllCurrent(UpdateServer server)
    {
        // Compared with the tree as it is now, so after WriteTree this asks for the new bytes. A
        // file that is absent locally reads as null and fails the comparison.
        foreach (var key in Keys) Assert.Equal(server.TreeBytes(key), ResourceBytes(key));
        Assert.Equal(server.TreeBytes("ui/atlas/Main.PNG"), ResourceBytes("ui/atlas/main.png"));
    }

    [Fact]
    public async Task A_clean_update_installs_the_pack_fetches_the_files_saves_the_list_and_plays()
    {
        await using var server = await UpdateServer.StartAsync();
        using var start = Start(server, keepData: false);
        Assert.True(start.RunUpdate());
        AssertAllCurrent(server);
        // LocalPackmd5 records which pack was installed; "0" is the fallback given here for a
        // store without one. The pack file itself is gone after unpacking, so this key is what
        // remains to tell later starts that it was installed.
        Assert.Equal(server.Entry(Main.PackKey).Md5, SaveStore.Current.GetString("LocalPackmd5", "0"));
        Assert.False(File.Exists(Resource(Main.PackKey)));
        var saved = SavedList();
        Assert.Equal(server.Entries.Count, saved.allkeys.Count);
        Assert.Equal(server.Entry(UpdateServer.Big).Md5, saved.VerDic[UpdateServer.Big].md5);
        // The source version is the highest code among the entries: codes 1, 3 and 2 would give
        // "3".
        Assert.Equal(server.Entries.Max(e => e.Code).ToString(), GameConst.VersionSource);
        // Without this the test would also pass if the files had come one by one and the pack had
        // been ignored.
        Assert.Contains(server.Served("files/pack/"), r => r.Method == "GET");
    }

    [Theory]
    [InlineData(5000)]
    [InlineData(1)]
    [InlineData(31_000)]
    [InlineData(-1)]
    public async Task A_pack_cut_off_keeps_its_part_and_the_retry_asks_for_the_rest(long offset)
    {
        await using var server = await UpdateServer.StartAsync();
        // The pack's size is known only once the server has built it, so -1 in the test data
        // stands for the last byte: the cut then leaves a single byte to fetch.
        if (offset < 0) offset = server.PackBytes - 1;
        server.Faults.Drop(offset, "files/pack/");
        using var start = Start(server, keepData: false);
        Assert.False(start.RunUpdate());
        Assert.Equal(offset, new FileInfo(Resource(Main.PackKey)).Length);
        // Nothing is unpacked from an incomplete pack, so no listed file may exist yet.
        Assert.Null(ResourceBytes(UpdateServer.Big));

        Assert.True(start.Retry());
        // The range has to start exactly at the length of the part: with 5000 bytes on disk the
        // retry asks for bytes=5000-. A lower start would repeat bytes and a higher one would
        // leave a gap, and either would spoil the md5.
        Assert.Contains(server.Served("files/pack/"), r => r.Method == "GET" && r.Range == "bytes=" + offset + "-");
        AssertAllCurrent(server);
    }

    [Fact]
    public async Task A_server_that_answers_a_range_with_the_whole_file_restarts_the_pack()
    {
        await using var server = await UpdateServer.StartAsync();
        server.Faults.Drop(5000, "files/pack/");
        using var start = Start(server, keepData: false);
        Assert.False(start.RunUpdate());
        // Set after the first run, so a part of 5000 bytes is already on disk. The retry still
        // asks for a range but gets the pack from byte 0; appended, it would be 5000 bytes too
        // long and fail its md5.
        server.Faults.IgnoreRange = true;
        Assert.True(start.Retry());
        Assert.Contains(server.Served("files/pack/"), r => r.Range == "bytes=5000-");
        AssertAllCurrent(server);
        Assert.Equal(server.Entry(Main.PackKey).Md5, SaveStore.Current.GetString("LocalPackmd5", "0"));
    }

    [Fact]
    public async Task A_pack_with_wrong_bytes_is_deleted_and_fetched_from_the_start_next_time()
    {
        await using var server = await UpdateServer.StartAsync();
        server.Faults.WrongBytesPath = "files/pack/";
        using var start = Start(server, keepData: false);
        Assert.False(start.RunUpdate());
        // The file has to go because the resumable download takes a file of the server's length as
        // complete without a GET; left in place, the wrong bytes would be picked up again at each
        // retry.
        Assert.False(File.Exists(Resource(Main.PackKey)));
        Assert.Equal("0", SaveStore.Current.GetString("LocalPackmd5", "0"));
        // WrongBytesPath stays in force until cleared, so a retry before this line would receive
        // wrong bytes again.
        server.Faults.Clear();
        Assert.True(start.Retry());
        AssertAllCurrent(server);
    }

    public static TheoryData<string> FileFaults => new() { "drop", "wrong bytes", "404", "500" };

    /// <summary>
    /// Turns a name from FileFaults into a server fault for paths under the given prefix. An
    /// unknown name falls to the default and becomes a server error, so a new fault needs its own
    /// case here. The drop comes after 20,000 bytes and thus needs a longer file.
    /// </summary>
    private static void Apply(ServerFaults faults, string fault, string path)
    {
        switch (fault)
        {
            case "drop": faults.Drop(20_000, path); break;
            case "wrong bytes": faults.WrongBytesPath = path; break;
            case "404": faults.NotFoundPath = path; break;
            default: faults.ServerErrorPath = path; break;
        }
    }

    [Theory]
    [MemberData(nameof(FileFaults))]
    public async Task A_changed_file_that_fails_keeps_the_old_file_and_entry_and_is_fetched_whole_next_start(string fault)
    {
        await using var server = await UpdateServer.StartAsync();
        using (var first = Start(server, keepData: false)) Assert.True(first.RunUpdate());
        // Taken before WriteTree and Publish, which replace both the tree's bytes and the entry on
        // the server.
        var oldBytes = server.TreeBytes(UpdateServer.Big);
        var oldEntry = server.Entry(UpdateServer.Big);

        server.WriteTree(2);
        server.Publish();
        Apply(server.Faults, fault, "files/sound/");
        using (var second = Start(server, keepData: true))
        {
            // Unlike a failed pack, a failed single file does not stop start-up: the game plays
            // with the old version of that file.
            Assert.True(second.RunUpdate());
            Assert.Equal(oldBytes, ResourceBytes(UpdateServer.Big));
            // A failed fetch must leave no temporary part files behind anywhere below the resource
            // folder.
            Assert.Empty(Directory.GetFiles(GameConst.ResourceFolder, "*.part-*", SearchOption.AllDirectories));
            var kept = SavedList().VerDic[UpdateServer.Big];
            // The saved list keeps the old md5 and path. Had the new md5 been saved, the next
            // start would find the entry equal to the server's and leave the old bytes in place.
            Assert.Equal((oldEntry.Md5, oldEntry.DownPath), (kept.md5, kept.downPath));
        }

        server.Faults.Clear();
        // The server's log runs across starts, so its length is noted here and skipped below to
        // see the third start's requests alone.
        var before = server.Host.Requests.Count;
        using (var third = Start(server, keepData: true))
        {
            Assert.True(third.RunUpdate());
            Assert.Equal(server.TreeBytes(UpdateServer.Big), ResourceBytes(UpdateServer.Big));
            Assert.Equal(server.Entry(UpdateServer.Big).Md5, SavedList().VerDic[UpdateServer.Big].md5);
        }
        var fetched = server.Host.Requests.Skip(before).Where(r => r.Method == "GET" && r.Path.StartsWith("files/", StringComparison.Ordinal)).ToList();
        // The second start already brought the other changed files up to date, so the one that
        // failed is all that is left to fetch.
        Assert.Equal([server.Entry(UpdateServer.Big).DownPath], fetched.Select(r => r.Path["files/".Length..]));
        // Listed files are fetched whole, with no Range header; resuming is for the pack.
        Assert.All(fetched, r => Assert.Null(r.Range));
    }

    /// <summary>The pack counts as installed, so the listed files come one by one.</summary>
    private static Action<StartWorld> PackInstalled(UpdateServer server)
        => _ => SaveStore.Current.SetString("LocalPackmd5", server.Entry(Main.PackKey).Md5);

    /// <summary>The device reports mobile data from here on (the entry object has set its own query on creation).</summary>
    private static StartWorld OverMobileData(StartWorld world)
    {
        GameConst.NetStateQuery = static () => (int)NetState.Sim;
        return world;
    }

    [Fact]
    public async Task A_listed_file_of_hundreds_of_megabytes_streams_to_disk_with_the_heap_staying_small()
    {
        // 400 * 1,048,576 = 419,430,400 bytes, well above the 300 MB allowed for heap growth
        // below, so a download that held the file in memory could not pass.
        const long size = 400L << 20;
        await using var server = await UpdateServer.StartAsync();
        server.ServeSparse(UpdateServer.Big, size);
        var baseline = GC.GetTotalMemory(true);
        var peak = baseline;
        using var start = Start(server, keepData: false, PackInstalled(server));
        Assert.True(start.RunUntil(() =>
        {
            // Sampled whenever RunUntil asks its condition, without forcing a collection, so the
            // peak includes garbage not yet collected. The baseline does force one, which keeps
            // leftovers of earlier tests out of the difference.
            peak = Math.Max(peak, GC.GetTotalMemory(false));
            return Played(start);
        }, 180), "start-up did not reach play");
        Assert.InRange(peak - baseline, 0, 300L << 20);
        Assert.Equal(size, new FileInfo(Resource(UpdateServer.Big)).Length);
        Assert.Equal(server.Entry(UpdateServer.Big).Md5, SavedList().VerDic[UpdateServer.Big].md5);
    }

    [Fact]
    public async Task A_new_file_that_fails_is_saved_with_a_zero_md5_and_the_empty_file_is_not_fetched_again()
    {
        await using var server = await UpdateServer.StartAsync();
        server.Faults.NotFoundPath = "files/deep/";
        using (var first = Start(server, keepData: false, PackInstalled(server)))
        {
            Assert.True(first.RunUpdate());
            // A new file has no old entry to fall back on. NoMd5 matches no md5 the server lists,
            // so the next start sees a difference and tries again.
            Assert.Equal(Main.NoMd5, SavedList().VerDic[UpdateServer.Nested].md5);
            Assert.Equal(server.Entry(UpdateServer.Empty).Md5, SavedList().VerDic[UpdateServer.Empty].md5);
        }
        server.Faults.Clear();
        var before = server.Host.Requests.Count;
        using (var second = Start(server, keepData: true, PackInstalled(server))) Assert.True(second.RunUpdate());
        var fetched = server.Host.Requests.Skip(before).Where(r => r.Method == "GET" && r.Path.StartsWith("files/", StringComparison.Ordinal)).Select(r => r.Path).ToList();
        // The empty file is not among the requests: it was saved with its real md5, so having no
        // bytes does not make it look missing.
        Assert.Equal(["files/" + server.Entry(UpdateServer.Nested).DownPath], fetched);
        Assert.Equal(server.TreeBytes(UpdateServer.Nested), ResourceBytes(UpdateServer.Nested));
    }

    [Fact]
    public async Task Over_mobile_data_a_megabyte_of_changes_asks_first_with_its_size_and_less_does_not()
    {
        await using var server = await UpdateServer.StartAsync();
        using (var first = Start(server, keepData: false)) Assert.True(first.RunUpdate());

        // 1023 * 1024 bytes are 1023 KB, just under the megabyte at which the game asks first; the
        // message below reports that figure. The later write of 1024 * 1024 + 1 bytes lies just
        // above it and is shown as 1.00MB.
        server.Write(UpdateServer.Big, new byte[1023 * 1024]);
        server.Publish();
        using (var small = OverMobileData(Start(server, keepData: true)))
        {
            Assert.True(small.RunUpdate());
            Assert.Contains(small.Messages, m => m.StartsWith("DownLen= 1023 ", StringComparison.Ordinal));
        }

        server.Write(UpdateServer.Big, new byte[1024 * 1024 + 1]);
        server.Publish();
        using var big = OverMobileData(Start(server, keepData: true));
        Assert.True(big.RunUntil(() => Main.Instance!.UIOK!.IsShown));
        Assert.Contains("1.00MB", Main.Instance!.UIOK!.TextInfo!.Value);
        // The prompt's text carries the word "size" as a placeholder, which must have been
        // replaced by the figure.
        Assert.DoesNotContain("size", Main.Instance.UIOK.TextInfo.Value);
        // The prompt has to hold start-up back, so play must not begin in the time given here.
        Assert.False(big.RunUntil(() => Played(big), 1));
        // Runs the box's OK action directly, without a tap, and the same start then goes on to
        // fetch the file.
        Main.Instance.UIOK.okCallBack!.Invoke();
        Assert.True(big.RunUpdate());
        Assert.Equal(server.TreeBytes(UpdateServer.Big), ResourceBytes(UpdateServer.Big));
    }

    [Fact]
    public async Task Over_mobile_data_the_pack_asks_first_with_its_size_in_place_of_lens_and_of_size()
    {
        await using var server = await UpdateServer.StartAsync();
        // Gives word 6 a text with both placeholders and leaves other words empty, so the
        // assertion does not depend on the shipped wording. The pack's size takes the place of
        // both "lens" and "size".
        var word = new Func<int, string>(static id => id == 6 ? "pack of lens, files of size" : "");
        using var start = OverMobileData(Start(server, keepData: false, _ => PatchHooks.Set(PatchHooks.LocalStrGetWord, word)));
        Assert.True(start.RunUntil(() => Main.Instance!.UIOK!.IsShown));
        var size = Main.MB(server.Entry(Main.PackKey).SizeKb);
        Assert.Equal("pack of " + size + ", files of " + size, Main.Instance!.UIOK!.TextInfo!.Value);
        // No byte of the pack, nor even a question for its length, may go out before the player
        // agrees.
        Assert.Empty(server.Served("files/pack/"));
        Main.Instance.UIOK.okCallBack!.Invoke();
        Assert.True(start.RunUpdate());
    }

    [Theory]
    [InlineData("version 404")]
    [InlineData("version 500")]
    [InlineData("version unreadable")]
    [InlineData("version bad declaration")]
    [InlineData("list 404")]
    [InlineData("list unreadable")]
    public async Task A_version_file_or_file_list_that_fails_stops_at_the_retry_button_and_changes_nothing(string fault)
    {
        await using var server = await UpdateServer.StartAsync();
        // The fault's first word names the file to break and its ending names how: a 404 or 500 is
        // left to the server, while the remaining cases overwrite the file with unusable text,
        // such as a list line with three fields and a short md5.
        var file = fault.StartsWith("version", StringComparison.Ordinal) ? "version.xml" : "filelist.txt";
        if (fault.EndsWith("404", StringComparison.Ordinal)) server.Faults.NotFoundPath = file;
        else if (fault.EndsWith("500", StringComparison.Ordinal)) server.Faults.ServerErrorPath = file;
        else File.WriteAllText(Path.Combine(server.Folder, file), fault switch
        {
            "version unreadable" => "<version><id>1",
            "version bad declaration" => "<?xml version=\"1.0-\"?>\n<Version><id>1.0.0.3</id></Version>",
            _ => "a.txt,short,1",
        });
        using var start = Start(server, keepData: false);
        Assert.False(start.RunUpdate());
        Assert.Equal(LocalStr.Ins.GetWord(4), Main.Instance!.UIBG!.LabelInfo!.Value);
        // Both files are needed before the first download, so a failure in either has to end with
        // no request below files/ and with the resource folder still without the listed file.
        Assert.Empty(server.Served("files/"));
        Assert.Null(ResourceBytes(UpdateServer.Big));
    }

    [Fact]
    public async Task A_file_list_saved_with_a_byte_order_mark_reads_as_one_without()
    {
        await using var server = await UpdateServer.StartAsync();
        var path = Path.Combine(server.Folder, "filelist.txt");
        // Puts the three bytes EF BB BF in front of the list. If the reader kept them, they would
        // become part of the first entry's path.
        File.WriteAllBytes(path, [.. System.Text.Encoding.UTF8.Preamble, .. File.ReadAllBytes(path)]);
        using var start = Start(server, keepData: false);
        Assert.True(start.RunUpdate());
        AssertAllCurrent(server);
        // The first entry's path does not start with the mark: no file is asked for under a name the server lacks.
        Assert.DoesNotContain(start.Messages, static m => m.StartsWith("fail>>", StringComparison.Ordinal));
        Assert.DoesNotContain(Directory.GetFileSystemEntries(GameConst.ResourceFolder), static p => Path.GetFileName(p).StartsWith('\uFEFF'));
    }

    /// <summary>
    /// Page, app id and the address expected. A page in the version file wins even when an app id
    /// is given; without a page the store address is built from the id; with neither there is
    /// nothing to open.
    /// </summary>
    public static TheoryData<string, string, string> UpdatePages => new()
    {
        { "https://store.example.org/fishshore", "123", "https://store.example.org/fishshore" },
        { "", "123", StartupSettings.StoreHost + "/WebObjects/MZStore.woa/wa/viewSoftware?id=123" },
        { "", "", "" },
    };

    [Theory]
    [MemberData(nameof(UpdatePages))]
    public async Task The_update_prompt_opens_the_page_of_the_version_file_or_the_store_page_of_the_app_id(string page, string appId, string opened)
    {
        await using var server = await UpdateServer.StartAsync();
        server.Publish(appVersion: "1.0.0.4");
        var version = Path.Combine(server.Folder, "version.xml");
        // Edits the file after Publish has set the new app version. The replacement finds empty
        // elements only, so it relies on Publish leaving IOSJumpPath and AppId empty.
        File.WriteAllText(version, File.ReadAllText(version)
            .Replace("<IOSJumpPath></IOSJumpPath>", "<IOSJumpPath>" + page + "</IOSJumpPath>", StringComparison.Ordinal)
            .Replace("<AppId></AppId>", "<AppId>" + appId + "</AppId>", StringComparison.Ordinal));
        using var start = Start(server, keepData: false);
        Assert.True(start.RunUntil(() => Main.Instance!.UIOK!.IsShown));

        new UiDriver(start.Host).Tap("Canvas/GroupEnter/WinOK/BTOK");
        start.Host.StepFrames(30);

        // The message is logged with an empty address too, while the list of opened addresses
        // stays empty in that case.
        Assert.Contains("OpenUrl: " + opened, start.Messages);
        Assert.Equal(opened.Length == 0 ? [] : [opened], start.OpenedUrls);
        // With nothing to open the prompt comes back, still the only way on.
        Assert.Equal(opened.Length == 0, Main.Instance!.UIOK!.IsShown);
        Assert.False(Played(start));
    }

    [Fact]
    public async Task A_local_file_that_cannot_be_hashed_counts_as_changed_and_is_fetched()
    {
        await using var server = await UpdateServer.StartAsync();
        using (var first = Start(server, keepData: false)) Assert.True(first.RunUpdate());
        // The second tree gives the file a new md5 on the server, so start-up cannot settle it
        // from the saved list and has to deal with the local file.
        server.WriteTree(2);
        server.Publish();
        // A link to nothing exists as a file but cannot be opened, as a locked file cannot.
        File.Delete(Resource(UpdateServer.Big));
        File.CreateSymbolicLink(Resource(UpdateServer.Big), Path.Combine(server.Folder, "missing", "b.bin"));

        using var second = Start(server, keepData: true);
        Assert.True(second.RunUpdate());
        // The link's target folder does not exist, so these bytes can be read only if the download
        // replaced the link with a real file.
        Assert.Equal(server.TreeBytes(UpdateServer.Big), ResourceBytes(UpdateServer.Big));
        Assert.Equal(server.Entry(UpdateServer.Big).Md5, SavedList().VerDic[UpdateServer.Big].md5);
    }

    [Fact]
    public async Task A_pack_file_that_cannot_be_deleted_after_unpacking_still_counts_installed_and_plays()
    {
        await using var server = await UpdateServer.StartAsync();
        // A pack with nothing in the pack folder, so only the pack file's own removal meets the lock.
        File.Delete(Path.Combine(server.Tree, UpdateServer.Packish));
        // Removes the served pack under its old entry, so the name has to be read before Publish.
        // Publish then provides one without the deleted file, and the copy in the setup below
        // takes it by its new entry.
        File.Delete(Path.Combine(server.Folder, UpdateCommand.FilesFolder, server.Entry(Main.PackKey).DownPath));
        server.Publish();
        var packFolder = Path.GetDirectoryName(Resource(Main.PackKey))!;
        try
        {
            using var start = Start(server, keepData: false, _ =>
            {
                // The whole pack is already there; its folder is immutable, so the file can be read and written but not removed.
                Directory.CreateDirectory(packFolder);
                File.Copy(Path.Combine(server.Folder, UpdateCommand.FilesFolder, server.Entry(Main.PackKey).DownPath), Resource(Main.PackKey));
                Immutable.Set(packFolder, true);
            });
            Assert.True(start.RunUpdate());
            // The md5 is recorded although the pack file stays on disk: a failed clean-up must not
            // count as a failed installation, or the pack would be unpacked again at each start.
            Assert.Equal(server.Entry(Main.PackKey).Md5, SaveStore.Current.GetString("LocalPackmd5", "0"));
            Assert.Equal(server.TreeBytes(UpdateServer.Big), ResourceBytes(UpdateServer.Big));
        }
        finally
        {
            // Runs after the world is disposed and also when an assertion fails; a folder left
            // immutable could not be cleared by later starts.
            Immutable.Set(packFolder, false);
        }
    }


    [Fact]
    public async Task A_file_list_that_cannot_be_saved_stops_at_the_retry_button_and_the_retry_saves_it()
    {
        await using var server = await UpdateServer.StartAsync();
        using (var first = Start(server, keepData: false)) Assert.True(first.RunUpdate());
        // A folder where the list belongs: it reads as no list, and writing it fails.
        File.Delete(Resource("filelist.txt"));
        // The entry inside keeps the folder from being empty, so it cannot simply be removed or
        // replaced when the list is written.
        Directory.CreateDirectory(Path.Combine(Resource("filelist.txt"), "in-the-way"));

        using var start = Start(server, keepData: true);
        Assert.False(start.RunUpdate());
        Assert.Equal(LocalStr.Ins.GetWord(4), Main.Instance!.UIBG!.LabelInfo!.Value);
        Assert.Contains(start.Messages, m => m.StartsWith("file list not saved: " + Resource("filelist.txt"), StringComparison.Ordinal));
        // The files themselves are in place; the missing list alone is enough to stop at the retry
        // button.
        Assert.Equal(server.TreeBytes(UpdateServer.Big), ResourceBytes(UpdateServer.Big));

        Directory.Delete(Resource("filelist.txt"), true);
        // With the folder gone the same start can save the list on retry, and the count shows that
        // it is complete.
        Assert.True(start.Retry());
        Assert.Equal(server.Entries.Count, SavedList().allkeys.Count);
    }

    [Fact]
    public async Task An_app_older_than_the_server_expects_shows_the_update_prompt_and_nothing_else()
    {
        await using var server = await UpdateServer.StartAsync();
        server.Publish(appVersion: "1.0.0.4");
        using var start = Start(server, keepData: false);
        Assert.True(start.RunUntil(() => Main.Instance!.UIOK!.IsShown));
        // Start-up must stay at the prompt, so play is given time to begin and must not.
        Assert.False(start.RunUntil(() => Played(start), 1));
        Assert.Contains("A new version", Main.Instance!.UIOK!.TextInfo!.Value);
        // The app version is checked before the file list is asked for, so an outdated app
        // downloads nothing beyond the version file.
        Assert.Empty(server.Served("filelist"));
    }
}
