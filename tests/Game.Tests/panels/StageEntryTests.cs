/*
 * Goes from a tap on the world map to a loaded stage, or to the badge that refuses one. MapFixture
 * opens the map and turns a door's world position into a screen position, and the taps are played
 * as scripted input at those coordinates. The dialog is shared and is moved to the world canvas
 * when a door is tapped, so its button paths are worked out from where it currently hangs.
 */
using FishShore.Engine;
using FishShore.Game.Tests.Map;

namespace FishShore.Game.Tests.Panels;

/// <summary>The world map's stage dialog and lock badge, reached by taps on the map and on the dialog.</summary>
public sealed class StageEntryTests : IDisposable
{
    private readonly MapFixture f = new();

    public void Dispose()
    {
        // The advert case sets this static instance, so it is cleared for the tests that follow.
        GameManager.Ins = null;
        f.Dispose();
    }

    private ctrl_select_level_main Dialog => ctrl_main.Ins!.GetLevelSelectDialogControl()!;

    /// <summary>
    /// Uses the dialog's current path, because the map puts it under the world canvas and a fixed
    /// HUD path would miss it.
    /// </summary>
    private string Button(string name) => Dialog.Transform.Path + "/Image_bg/" + name;

    /// <summary>A tap at the centre of a UI object through the scripted input, as a player's finger.</summary>
    private void Tap(string path)
    {
        var at = f.Ui.Driver.ScreenCenter(path);
        // Coordinates are rounded to whole pixels and formatted independently of the machine's
        // culture, so that the script line reads the same everywhere.
        f.Play(FormattableString.Invariant($"0.1 tap {at.X:0} {at.Y:0}"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stage_2_bought_over_its_door_with_money_or_an_advert_is_entered_and_loads(bool advert)
    {
        var map = f.OpenMap();
        var door = map.Transform.Find("02/CenterPoint")!;
        var price = TableManager.Ins.tabData.sceneByid[2].openMoney;
        // The balance is the exact price or nothing, so both cases must end at 0 money.
        f.Data.Money = advert ? 0 : price;
        if (advert)
        {
            var game = new GameObject("GlobalObj").AddComponent<GameManager>();
            game.Enabled = false;
            GameManager.Ins = game;
        }
        f.Frames(2);

        f.Play("0.1 tap " + MapFixture.Screen(door.Position));
        Assert.True(Dialog.IsShow());
        Assert.Same(GameConst.tworldcanvas, Dialog.Transform.Parent);
        Assert.Equal(2, Dialog.currentLevel);
        Assert.True(Dialog.Transform.Position.Y > door.Position.Y + 5f);

        Tap(Button(advert ? "Button_ads" : "Button_enter"));
        Assert.Equal(1, f.Data.GetLevelData(2).Enabled);
        Assert.Equal(0, f.Data.Money);
        // Paying leaves the dialog open and needs a second press to enter, whereas an advert
        // enters directly.
        if (!advert)
        {
            Assert.True(Dialog.IsShow());
            Tap(Button("Button_enter"));
        }

        // Loading takes a varying number of frames, so the test waits for up to 2400 and reports a
        // timeout by the message. The map and the dialog must be gone by then.
        Assert.True(f.Until(() => LevelManager.Instance is { } l && l.Exists() && l.SceneData.id == 2, 2400), "stage 2 did not load");
        Assert.Null(MapFixture.Map);
        Assert.False(Dialog.IsShow());
        Assert.Equal(2, f.Store.GetInt("Stage", 0));
    }

    [Fact]
    public void A_stage_beyond_the_players_level_shows_a_badge_of_the_level_it_needs_that_goes_away()
    {
        f.Data.PlayerLevel = 1;
        var map = f.OpenMap();
        // The first stage locked at level 1 is looked up instead of named, so the test follows the
        // table. The "00" format turns 2 into "02", as the doors are named.
        var locked = Enumerable.Range(1, 7).First(LevelSelectManager.IsLockedByLevel);
        var door = map.Transform.Find(locked.ToString("00") + "/CenterPoint")!;

        f.Play("0.1 tap " + MapFixture.Screen(door.Position));
        var badges = GameConst.tworldcanvas!.GetComponentsInChildren<ctrl_level_unlock_main>();
        var badge = Assert.Single(badges);
        Assert.Equal((TableManager.Ins.tabData.sceneByid[locked].fishUnlock[0] - 1).ToString(), badge.mview!.Text_level!.Value);
        Assert.False(Dialog.IsShow());
        // Longer than the 165 frames that LevelUnlockTests allows a badge to live.
        f.Frames(200);
        Assert.False(badge.Exists());
    }
}
