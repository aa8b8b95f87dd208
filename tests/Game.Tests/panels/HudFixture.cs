using System.Globalization;
using FishShore.Content;
using FishShore.Engine;
using FishShore.Game.Tests.UI;

namespace FishShore.Game.Tests.Panels;

/// <summary>
/// The game's tables and a fresh save, the UI content with the main HUD, and the HUD opened through the view
/// manager as play opens it. Everything global is put back on dispose.
/// </summary>
public sealed class HudFixture : IDisposable
{
    private static readonly Lazy<Table> Tables = new(() =>
    {
        var file = Path.Combine(Path.GetTempPath(), "hud-" + Guid.NewGuid().ToString("N"), "table_data.bin");
        TableExporter.Export(RepoPaths.TableSources, file);
        var table = TableManager.ReadTableFile(file);
        Directory.Delete(Path.GetDirectoryName(file)!, true);
        return table;
    });

    private readonly string folder = Directory.CreateTempSubdirectory("hud-").FullName;
    private readonly KeyValueStore store;
    private readonly IObjectPools? poolsBefore = FoundationServices.Pools;

    /// <param name="save">Changes to the fresh save data before stage 1 is built from it.</param>
    public HudFixture(Action<LocalDataManager>? save = null)
    {
        Ui = new ViewFixture(extra: set =>
        {
            var hud = MainView.AddTo(set);
            DailyRewardPanel.AddTo(hud);
            DailyTaskPanel.AddTo(hud);
            SelectLevelPanel.AddTo(hud);
            LevelUnlockPanel.AddTo(hud);
            BusinessPanel.AddTo(hud);
            TravelPanels.AddTo(hud);
            SecretPanels.AddTo(set, hud);
            VipPanels.AddTo(set, hud);
            PetOfferPanel.AddTo(set, hud);
            SkinPanel.AddTo(set, hud);
            SkinPreviews.AddTo(set);
            ShopPanels.AddTo(set, hud);
            LevelContent.AddTo(set);
            PlayerPrefabs.AddTo(set);
        });
        new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        TableManager.Ins.tabData = Tables.Value;
        TableManager.LangType = 1;
        store = new KeyValueStore(Path.Combine(folder, "prefs.db"));
        SaveStore.Prefs = store;
        Startup.StartWorld.FreshSaveData();
        LocalDataManager.Ins.InitData();
        LocalDataManager.Ins.Stage = 1;
        save?.Invoke(LocalDataManager.Ins);
        new GameObject("ObjectPoolManager").AddComponent<ObjectPoolManager>().Init();
        var stage = new BundleLoader(Path.Combine(GameConst.AppStreamPath)).Load<GameObject>("scene/level1")!;
        Level = EngineObject.Instantiate(stage).AddComponent<LevelManager>();
        Level.Init(1);
        Ui.Views.JumpView(UIID.main, null, new viewdata(false, true, true, false, null));
        Ui.Host.RunUntil(() => ctrl_main.Ins != null && ctrl_main.Ins.mview != null && ctrl_main.Ins.GameObject.World == Ui.World, 120);
    }

    public ViewFixture Ui { get; }

    public LevelManager Level { get; }

    public ctrl_main Hud => ctrl_main.Ins!;

    public LocalDataManager Data => LocalDataManager.Ins;

    public KeyValueStore Store => store;

    /// <summary>A path below the HUD root as the UI driver takes it.</summary>
    public string At(string path) => Hud.Transform.Path + "/" + path;

    public void Frames(int count)
    {
        var frame = 0;
        Ui.Host.RunUntil(() => ++frame > count, count + 1);
    }

    /// <summary>Plays scripted input lines ("TIME EVENT ...") whose times count from now, and lets them run out.</summary>
    public void Play(params string[] lines) => InputLines.Play(Ui.Host, lines, 0.05);

    public void Dispose()
    {
        FoundationServices.Pools = poolsBefore;
        Ui.Dispose();
        SaveStore.Prefs = null;
        store.Dispose();
        TableManager.Ins.tabData = new Table();
        TableManager.LangType = 0;
        Startup.StartWorld.FreshSaveData();
        Directory.Delete(folder, true);
    }
}
