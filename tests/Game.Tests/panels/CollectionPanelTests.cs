/*
 * Opens the fish collection on the HUD and checks how a level's strip looks and how its bonus is
 * claimed. Open writes how many of each fish are on show into the level's data, shows the dialog
 * and lets it settle; the tests then read texts, sprites and colours by object path through the UI
 * driver. Expected texts and amounts come from the game's tables, so most follow a change of the
 * table data. Levels count from 1 while strips count from 0.
 */
using FishShore.Engine.UI.Testing;

namespace FishShore.Game.Tests.Panels;

/// <summary>The fish collection opened as the hall trigger opens it, claimed by taps.</summary>
public sealed class CollectionPanelTests : IDisposable
{
    private const string List = "Pops_collection/dialog_bg/Scroll View/Viewport/Content/Item_collection_strip_";
    private readonly HudFixture f = new();

    public void Dispose() => f.Dispose();

    private ctrl_collection_main Panel => (ctrl_collection_main)f.Hud.Panel("Pops_collection")!;

    private static scene Row(int level) => TableManager.Ins.tabData.sceneByid[level];

    /// <summary>
    /// Level 7 is strip 6, hence the minus one.
    /// </summary>
    private static string Strip(int level) => List + (level - 1) + "/";

    /// <summary>
    /// The level decides how many counts are written, so the caller must pass at least one value
    /// for each of its show fish; a shorter list throws.
    /// </summary>
    private void Open(int level, params int[] shown)
    {
        var counts = f.Data.GetLevelData(level).ShowCount;
        for (var i = 0; i < counts.Length; i++) counts[i] = shown[i];
        f.Hud.ShowCollectDialog();
        f.Frames(30);
    }

    [Fact]
    public void Two_of_three_show_fish_read_66_percent_with_the_third_a_silhouette_and_the_claim_grey()
    {
        var strip = Strip(7);
        var row = Row(7);
        Assert.Equal(3, row.showfish.Count);
        // The counts 1, 2 and 0 mean two of three kinds are on show; the second fish of one kind
        // adds nothing to the progress.
        Open(7, 1, 2, 0);
        Assert.Equal(TableManager.Ins.tabData.scene.Count, Panel.Strips.Count);
        var lang = TableManager.Ins;
        // Two thirds is 66.7 percent, and the title cuts it to 66 instead of rounding up. The
        // slider below keeps the exact fraction.
        Assert.Equal(string.Format(lang.GetLang(73), 7) + " - 66% " + lang.GetLang(24), f.Ui.Driver.Text(f.At(strip + "bg/header/Text_title")));
        Assert.Equal(2f / 3f, Panel.Strips[6].mview!.Slider!.Value, 3);
        Assert.Equal("Buttons_gray", f.Ui.Driver.SpriteName(f.At(strip + "bg/bottom/bg/Button_get")));
        Assert.False(Panel.Strips[6].mview!.Button_get!.Interactable);
        var fish = strip + "bg/Scroll View/Viewport/Content/Item_collection_fish_";
        Assert.Equal(3, Panel.Strips[6].mview!.content!.ChildCount);
        Assert.Equal(lang.GetTrans("fishname_" + row.showfish[0]), f.Ui.Driver.Text(f.At(fish + "0/bg/Text_icon")));
        Assert.Equal(FishShore.Engine.Color.White, f.Ui.Driver.Color(f.At(fish + "1/bg/bg_icon/Image_icon")));
        // The missing fish keeps its tile but hides its name, and its icon is drawn in
        // half-transparent black. Its level stays readable.
        Assert.Equal("???", f.Ui.Driver.Text(f.At(fish + "2/bg/Text_icon")));
        Assert.Equal(new FishShore.Engine.Color(0, 0, 0, 0.5f), f.Ui.Driver.Color(f.At(fish + "2/bg/bg_icon/Image_icon")));
        Assert.Equal(TableManager.Ins.GetFishInfo(row.showfish[2])!.lev.ToString(), f.Ui.Driver.Text(f.At(fish + "2/bg/bg_icon/Image_level/Text_level")));
    }

    [Fact]
    public void A_complete_set_pays_its_bonus_once_saves_the_flag_and_closes_the_panel()
    {
        f.Data.Money = 500;
        var strip = Strip(1);
        var row = Row(1);
        // Both kinds of level 1 are on show, so the set is complete.
        Open(1, 1, 3);
        Assert.Equal(row.collectBonus.ToString(), f.Ui.Driver.Text(f.At(strip + "bg/bottom/bg/Text_num")));
        Assert.Equal("Buttons_0", f.Ui.Driver.SpriteName(f.At(strip + "bg/bottom/bg/Button_get")));
        f.Ui.Driver.Tap(f.At(strip + "bg/bottom/bg/Button_get"));
        // The frames let the panel close after the claim, which is checked below.
        f.Frames(40);
        Assert.Equal(500 + row.collectBonus, f.Data.Money);
        Assert.False(Panel.IsShow());
        Assert.Equal(1, f.Data.GetLevelData(1).ClaimShowBonus);
        f.Hud.ShowCollectDialog();
        f.Frames(30);
        Assert.Equal("Buttons_gray", f.Ui.Driver.SpriteName(f.At(strip + "bg/bottom/bg/Button_get")));
        // The driver refuses to tap the closed button, and that exception is the proof that a
        // second claim cannot be made by touch.
        Assert.Throws<UiDriverException>(() => f.Ui.Driver.Tap(f.At(strip + "bg/bottom/bg/Button_get")));
        Assert.Equal(500 + row.collectBonus, f.Data.Money);
    }
}
