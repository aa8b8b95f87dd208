using FishShore.Engine;

namespace FishShore.Game.Tests.Startup;

public sealed class StartupTests
{
    [Fact]
    public void A_first_start_runs_its_steps_in_order_and_hands_over_to_the_game_manager()
    {
        using var start = new StartWorld().Load();
        Assert.True(start.RunToPlay());
        var log = start.Messages.ToList();
        string[] steps =
        [
            "targetFrameRate=60",
            "App Version:1.0.0.3,nVersion=1003",
            "BuildType=0,isUseHotPath=False,isSDKLogin=False,isUsePack=False,isUseBundle=True,isCloseAd=False,isUseTD: False,LangType: 1",
            "isEnableLog: True",
            "sdkEventReport: EnterGame",
            "VersionPath=" + GameConst.BuiltInVersionPath,
            "isNewClient",
            "ExportLocalFile Suc:" + GameConst.AppStreamPath + "databin/table_data.bin>" + GameConst.ResourceFolder + "databin/table_data.bin",
            "ExportLocalFile Suc:" + GameConst.AppStreamPath + "filelist.txt>" + GameConst.ResourceFolder + "filelist.txt",
            "LoadScript",
            "GameManager start",
            "OnLoginCb:1|username|***",
            "sdkEventReport: LoginSuc",
        ];
        var at = steps.Select(s => log.IndexOf(s)).ToList();
        Assert.All(steps.Zip(at), p => Assert.True(p.Second >= 0, "missing log line: " + p.First));
        Assert.Equal(at.Order(), at);
        Assert.Equal("1.0.0.3", GameConst.ServerVersion!.ToString());
        Assert.Equal(1f, Main.Instance!.UIBG!.dv);
    }

    [Fact]
    public void The_first_start_stores_its_save_data_and_a_second_start_keeps_it()
    {
        using (var first = new StartWorld().Load())
        {
            Assert.True(first.RunToPlay());
            LocalDataManager.Ins.AddMoney(300);
        }
        using (var file = new KeyValueStore(StartWorld.DatabasePath))
        {
            Assert.Equal(1, file.GetInt("isfirst"));
            Assert.Equal(500, file.GetInt("Money"));
            Assert.Equal(1, file.GetInt("DailyRewardDays"));
            Assert.Equal("1.0.0.3", file.GetString("LastVersion"));
            // The hand-over set the server clock from the local one, so the first login is not dated 1900.
            Assert.Equal("2026-12-26 10:00:00", file.GetString("firstdate"));
        }
        using var second = new StartWorld(keepData: true).Load();
        Assert.True(second.RunToPlay());
        Assert.DoesNotContain("isNewClient", second.Messages);
        Assert.Equal(500, LocalDataManager.Ins.Money);
        Assert.Equal(1, second.Store.GetInt("isfirst"));
    }

    [Fact]
    public void Play_stands_in_the_saved_stage_with_the_main_view_and_the_background_hidden()
    {
        using var start = new StartWorld().Load();
        Assert.True(start.RunToPlay());
        Assert.True(start.Host.RunUntil(() => LevelManager.Instance.Exists() && LevelManager.Instance!.GameObject.World == start.World
            && ViewManager.Ins?.CurrentID == UIID.main && !Main.Instance!.UIBG!.GameObject.ActiveSelf, 600));
        Assert.Equal(1, LevelManager.Instance!.SceneInfo.id);
        Assert.Equal(UIID.main, ViewManager.Ins!.CurrentID);
        Assert.NotNull(Player.Ins);
        Assert.False(Main.Instance!.UIOK!.IsShown);
    }

    public static TheoryData<string, string> MissingContent => new()
    {
        { "prefabs/allpeople", "prefabs/allpeople" },
        { "ui/atlas/atlas_fishicon", "ui/atlas/atlas_fishicon" },
        { "scene/level1", "scene/level1" },
    };

    [Theory]
    [MemberData(nameof(MissingContent))]
    public void Missing_content_stops_start_of_play_with_an_OK_box_naming_it(string bundle, string named)
    {
        using var start = new StartWorld(_ => File.Delete(Path.Combine(StartWorld.FilesPath, "assetsresources", bundle))).Load();
        Assert.True(start.RunToPlay());
        Assert.True(start.Host.RunUntil(() => Main.Instance!.UIOK!.IsShown, 60 * 20));
        Assert.EndsWith(named, Main.Instance!.UIOK!.TextInfo!.Value);
        Assert.Contains("start of play stopped: missing " + named, start.Messages);
        Assert.True(Main.Instance.UIBG!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Tables_load_from_the_copy_on_an_empty_data_folder()
    {
        using var start = new StartWorld().Load();
        Assert.True(start.RunToPlay());
        Assert.True(File.Exists(GameConst.dataBinPath + "table_data.bin"));
        Assert.NotEmpty(TableManager.Ins.tabData.payinfo);
        Assert.NotEqual("lang137", TableManager.Ins.GetLang(137));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_new_app_version_removes_only_a_resource_folder_this_game_made(bool marked, bool staleKept)
    {
        using var start = new StartWorld(s =>
        {
            s.Store.SetString("LastVersion", "1.0.0.2");
            var parent = Path.Combine(StartWorld.DataPath, "assetsresources");
            Directory.CreateDirectory(Path.Combine(parent, "1.0.0.2"));
            File.WriteAllText(Path.Combine(parent, "1.0.0.2", "old.bin"), "old");
            if (marked) File.WriteAllText(Path.Combine(parent, Main.FolderMarker), "");
            s.Store.SetString("LocalPackmd5", "0123456789abcdef0123456789abcdef");
        }).Load();
        Assert.True(start.RunToPlay());
        Assert.Equal(staleKept, File.Exists(Path.Combine(StartWorld.DataPath, "assetsresources", "1.0.0.2", "old.bin")));
        Assert.Equal(marked ? "0" : "0123456789abcdef0123456789abcdef", start.Store.GetString("LocalPackmd5"));
        Assert.True(File.Exists(GameConst.ResourceFolder + "filelist.txt"));
        Assert.Equal("1.0.0.3", start.Store.GetString("LastVersion"));
    }

    [Fact]
    public void A_new_app_version_whose_old_resource_folder_cannot_be_removed_still_copies_and_plays()
    {
        var locked = Path.Combine(StartWorld.DataPath, "assetsresources", "1.0.0.2", "locked.bin");
        try
        {
            using var start = new StartWorld(s =>
            {
                s.Store.SetString("LastVersion", "1.0.0.2");
                Directory.CreateDirectory(Path.GetDirectoryName(locked)!);
                File.WriteAllText(locked, "old");
                File.WriteAllText(Path.Combine(StartWorld.DataPath, "assetsresources", Main.FolderMarker), "");
                Immutable.Set(locked, true);
            }).Load();
            Assert.True(start.RunToPlay());
            Assert.Contains(start.Messages, static m => m.StartsWith("old resource folder not removed: ", StringComparison.Ordinal));
            Assert.True(File.Exists(GameConst.ResourceFolder + "filelist.txt"));
            Assert.Equal("1.0.0.3", start.Store.GetString("LastVersion"));
        }
        finally
        {
            Immutable.Set(locked, false);
        }
    }


    [Fact]
    public void A_missing_table_file_counts_as_a_new_install()
    {
        using var start = new StartWorld(s =>
        {
            s.Store.SetString("LastVersion", GameConst.VersionCodeApp);
            Directory.CreateDirectory(Path.Combine(StartWorld.DataPath, "assetsresources", "1.0.0.3"));
        }).Load();
        Assert.True(start.RunToPlay());
        Assert.Contains("isNewClient", start.Messages);
        Assert.NotEmpty(TableManager.Ins.tabData.payinfo);
    }

    [Fact]
    public void A_table_copy_cut_short_by_a_full_disk_is_detected_and_copied_again()
    {
        using (var first = new StartWorld().Load()) Assert.True(first.RunToPlay());
        var copy = GameConst.ResourceFolder + Main.InstallFiles[0];
        var whole = File.ReadAllBytes(copy);
        File.WriteAllBytes(copy, whole[..(whole.Length / 2)]);

        using var second = new StartWorld(keepData: true).Load();
        Assert.True(second.RunToPlay());

        Assert.Contains("isNewClient", second.Messages);
        Assert.Equal(whole, File.ReadAllBytes(copy));
        Assert.NotEmpty(TableManager.Ins.tabData.payinfo);
    }

    [Fact]
    public void LastVersion_is_stored_only_when_every_copy_succeeded()
    {
        using var start = new StartWorld(_ => File.Delete(Path.Combine(StartWorld.FilesPath, "assetsresources", "filelist.txt"))).Load();
        Assert.True(start.RunToPlay());
        Assert.Contains(start.Messages, static m => m.StartsWith("ExportLocalFile Error:", StringComparison.Ordinal) && m.EndsWith("filelist.txt", StringComparison.Ordinal));
        Assert.False(start.Store.HasKey("LastVersion"));
        Assert.True(File.Exists(GameConst.dataBinPath + "table_data.bin"));
    }

    [Fact]
    public void Without_network_start_up_shows_the_retry_button_and_two_presses_run_one_check()
    {
        using var start = new StartWorld(s => s.World.Services.App.InternetReachable = false).Load();
        start.Host.StepFrames(120);
        var bg = Main.Instance!.UIBG!;
        Assert.Equal("No network connection. Check your network and try again", bg.LabelInfo!.Value);
        Assert.True(bg.BTOK!.ActiveInHierarchy);
        Assert.Equal("Retry", bg.BTLabel!.Value);
        Assert.Null(GameManager.Ins);

        bg.OKCallBack!();
        bg.OKCallBack!();
        Assert.False(bg.BTOK.ActiveSelf);
        start.World.Services.App.InternetReachable = true;
        Assert.True(start.RunToPlay());
        start.Host.StepFrames(120);
        Assert.Single(start.Messages, static m => m == "LoadScript");
        Assert.Single(GameConst.GlobalObj!.GetComponents<GameManager>());
    }
}
