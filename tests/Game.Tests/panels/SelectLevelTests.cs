/*
 * Checks the stage dialog and the lock badge on a HudFixture, without loading a stage. The dialog
 * tests put a recording function into the static EnterStage hook, so that entering a stage only
 * adds its number to a list, and Dispose puts the former handler back. Open selects the stage,
 * shows the dialog and lets it settle before the tests tap its buttons. The badge test clones the
 * hidden template and follows the copy frame by frame until it is gone.
 */
using FishShore.Engine;

namespace FishShore.Game.Tests.Panels;

/// <summary>The stage dialog, opened as the world map opens it, bought and entered through taps.</summary>
public sealed class SelectLevelTests : IDisposable
{
    private const string Bg = "Pops_select_level/Image_bg/";

    private readonly HudFixture f = new();
    private readonly List<int> entered = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the former handler before
    /// the constructor replaces it.
    /// </summary>
    private readonly Action<int>? enterStage = ctrl_select_level_main.EnterStage;

    public SelectLevelTests() => ctrl_select_level_main.EnterStage = entered.Add;

    public void Dispose()
    {
        // The hook and GameManager.Ins are static and would otherwise carry over into later tests.
        ctrl_select_level_main.EnterStage = enterStage;
        GameManager.Ins = null;
        f.Dispose();
    }

    private ctrl_select_level_main Dialog => (ctrl_select_level_main)f.Hud.Panel("Pops_select_level")!;

    /// <summary>
    /// Prices come from the table, so the tests follow it when a stage's price changes.
    /// </summary>
    private int Price(int stage) => TableManager.Ins.tabData.sceneByid[stage].openMoney;

    /// <summary>
    /// A spare of 0 is the exact price, the lowest balance that may buy; 250 shows that only the
    /// price is taken.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(250)]
    public void A_stage_is_bought_with_exactly_its_price_and_a_second_press_enters_it(int spare)
    {
        f.Data.Money = Price(2) + spare;
        Open(2);
        Assert.Equal(Price(2).ToString(), f.Ui.Driver.Text(f.At(Bg + "Button_enter/Text_unlock")));
        f.Ui.Driver.Tap(f.At(Bg + "Button_enter"));
        f.Frames(3);
        Assert.Equal(spare, f.Data.Money);
        Assert.Equal(1, f.Data.GetLevelData(2).Enabled);
        // The first press only buys. The label then changes to text 84, and the second press
        // enters without another charge.
        Assert.Empty(entered);
        Assert.Equal(TableManager.Ins.GetLang(84), f.Ui.Driver.Text(f.At(Bg + "Button_enter/Text_unlock")));
        Assert.False(Dialog.mview!.Button_ads!.GameObject.ActiveSelf);
        f.Ui.Driver.Tap(f.At(Bg + "Button_enter"));
        f.Frames(3);
        Assert.Equal([2], entered);
        Assert.Equal(spare, f.Data.Money);
        Assert.False(Dialog.IsShow());
    }

    [Fact]
    public void An_unbought_stage_whose_button_reads_enter_is_still_bought_not_entered()
    {
        f.Data.Money = Price(2);
        Open(2);
        // The label is made to read as it does for a bought stage. The press must still buy, so
        // the choice has to rest on the saved Enabled value and not on the text.
        Dialog.mview!.Text_unlock!.Value = TableManager.Ins.GetLang(84);
        f.Ui.Driver.Tap(f.At(Bg + "Button_enter"));
        f.Frames(3);
        Assert.Empty(entered);
        Assert.Equal(0, f.Data.Money);
        Assert.Equal(1, f.Data.GetLevelData(2).Enabled);
    }

    [Fact]
    public void Short_of_the_price_the_button_is_grey_and_takes_no_press()
    {
        // One below the price is the highest balance that must be refused. The driver throws when
        // asked to tap a button that is not interactable, which is why the tap is wrapped in
        // Throws.
        f.Data.Money = Price(3) - 1;
        Open(3);
        Assert.False(Dialog.mview!.Button_enter!.Interactable);
        Assert.Throws<FishShore.Engine.UI.Testing.UiDriverException>(() => f.Ui.Driver.Tap(f.At(Bg + "Button_enter")));
        Assert.False(Dialog.mview.Button_ads!.GameObject.ActiveSelf);
        Assert.Equal(0, f.Data.GetLevelData(3).Enabled);
    }

    [Fact]
    public void Stage_two_unlocks_after_an_advert_and_is_entered_at_once_without_paying()
    {
        var game = new GameObject("GlobalObj").AddComponent<GameManager>();
        // The advert button needs a GameManager instance; it is disabled so that its own frame
        // updates do not take part.
        game.Enabled = false;
        GameManager.Ins = game;
        f.Data.Money = 0;
        Open(2);
        f.Ui.Driver.Tap(f.At(Bg + "Button_ads"));
        f.Frames(3);
        Assert.Equal(1, f.Data.GetLevelData(2).Enabled);
        // Unlike a purchase, the advert unlocks and enters with a single press.
        Assert.Equal([2], entered);
        Assert.Equal(0, f.Data.Money);
        Assert.False(Dialog.IsShow());
    }

    [Fact]
    public void A_kill_while_a_stage_is_bought_keeps_the_money_and_the_stage_together()
    {
        f.Data.Money = Price(2) + 7;
        Open(2);
        using var images = new KillImages(f.Store);
        f.Ui.Driver.Tap(f.At(Bg + "Button_enter"));
        f.Frames(3);
        // Stage 2 is stored under Enabled_1, as the keys count from zero. The two tuples are the
        // states allowed: full balance and locked, or 7 left and unlocked.
        images.AssertAllOrNothing(s => (s.GetInt("Money"), s.GetInt("Enabled_1")), (Price(2) + 7, 0), (7, 1));
    }

    private void Open(int stage)
    {
        // The stage is set before Show, so the dialog opens on it; the 30 frames let the opening
        // finish before a tap is aimed.
        Dialog.currentLevel = stage;
        Dialog.Show(true);
        f.Frames(30);
    }
}

/// <summary>The lock badge cloned over a stage, as the world map clones it.</summary>
public sealed class LevelUnlockTests : IDisposable
{
    private readonly HudFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void A_badge_shows_the_level_needed_and_lives_about_two_point_six_seconds_peaking_at_0_13()
    {
        var template = (ctrl_level_unlock_main)f.Hud.Panel("Pops_level_unlock")!;
        Assert.False(template.IsShow());
        var copy = EngineObject.Instantiate(template.GameObject, template.Transform.Parent);
        // The clone brings the template's controller along. It is removed at once, so that the
        // GetComponent after OnInit finds the controller which OnInit sets up and not the copied
        // one.
        EngineObject.DestroyImmediate(copy.GetComponent<ctrl_level_unlock_main>());
        copy.GetComponent<view_level_unlock_main>()!.OnInit(null);
        var badge = copy.GetComponent<ctrl_level_unlock_main>()!;
        badge.currentLevel = 3;
        // On the world canvas a panel opens without the pop-in: shown and refreshed.
        copy.SetActive(true);
        badge.RefreshUI();
        badge.ShowInAnimation();
        Assert.Equal((TableManager.Ins.tabData.sceneByid[3].fishUnlock[0] - 1).ToString(), badge.mview!.Text_level!.Value);
        var peak = 0f;
        var frames = 0;
        // The limit of 400 frames ends the loop if the badge never goes. Existence is checked
        // again after the frame, because the badge can be destroyed during it and its scale could
        // then not be read.
        while (copy.Exists() && frames < 400)
        {
            f.Frames(1);
            frames++;
            if (copy.Exists()) peak = MathF.Max(peak, copy.Transform.LocalScale.X);
        }
        Assert.False(copy.Exists());
        Assert.InRange(peak, 0.13f, 0.132f);
        // At 60 frames a second the range allows 150 to 165 frames.
        Assert.InRange(frames / 60f, 2.5f, 2.75f);
    }
}
