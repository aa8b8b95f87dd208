/*
 * Runs the view manager on the real dialog templates, with a fixture that has already stepped
 * until loading is over and the wait overlay exists. The tests use two ways in: JumpView, which
 * replaces the current view and records it on the return stack, and OpenWindow, which puts a view
 * over the current one and leaves the stack alone. Views load over several frames, so a test steps
 * the host before it looks at the result. A second class adds a bundle to the content to follow a
 * view's own atlas until it is released.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game.Tests.UI;

/// <summary>The view manager over the game's real dialog templates: start, popups, the return stack, closing and atlases.</summary>
public sealed class ViewManagerTests : IDisposable
{
    private readonly ViewFixture fx = new();

    public void Dispose() => fx.Dispose();

    private ViewManager Views => fx.Views;

    [Fact]
    public void Setting_up_loads_both_atlases_and_keeps_the_top_bar_hidden_and_the_wait_overlay_shut()
    {
        Assert.True(Views.isLoadOver);
        Assert.NotNull(Views.atlas_fishicon!.GetSprite("f03"));
        Assert.NotNull(Util.Ins.GetSprite("icon_3"));
        Assert.NotNull(Views.UITopCtrl);
        // The bar is loaded during set-up but left inactive, so its controller can be used before
        // the bar is first shown.
        Assert.False(Views.GetView(UIID.uitop)!.GameObject.ActiveSelf);
        fx.Step(2);
        Assert.False(fx.Driver.IsVisible(fx.PathOf(UIID.waitnet) + "/Imagetxt"));
        Assert.Same(GameConst.tPopRoot, Views.GetView(UIID.waitnet)!.Transform.Parent);
    }

    [Fact]
    public void An_ok_box_over_the_current_view_closes_back_to_it_and_the_stack_is_untouched()
    {
        Views.JumpView(UIID.uitop, null);
        fx.Step();
        Assert.Equal([UIID.uitop], Views.ReturnStack);
        fx.Open(UIID.ok, new ctrl_ok.ctrl_okfunc { info = "hi" });
        // The view underneath stays on screen, unlike after JumpView, and becomes current again
        // when the box closes.
        Assert.True(Views.GetView(UIID.uitop)!.isShowing);
        Views.CloseView(UIID.ok);
        Assert.Equal(UIID.uitop, Views.CurrentID);
        Assert.Equal([UIID.uitop], Views.ReturnStack);
    }

    [Fact]
    public void Going_back_closes_the_top_view_and_shows_the_one_below()
    {
        Views.JumpView(UIID.uitop, null);
        fx.Step();
        Views.JumpView(UIID.ok, null);
        fx.Host.RunUntil(() => Views.CurrentID == UIID.ok, 60);
        Assert.False(Views.GetView(UIID.uitop)!.isShowing);
        // The stack lists the newest view first.
        Assert.Equal([UIID.ok, UIID.uitop], Views.ReturnStack);

        Assert.True(Views.BackLastView(true));
        fx.Step();
        Assert.Equal(UIID.uitop, Views.CurrentID);
        // Going back destroys the view that was left and does not just hide it, so opening it
        // again means loading it again.
        Assert.Null(Views.GetView(UIID.ok));
        Assert.True(Views.GetView(UIID.uitop)!.isShowing);

        // The bar was first opened over the wait overlay, which is what stays current once nothing is left to go back to.
        Assert.False(Views.BackLastView(true));
        Assert.Equal(UIID.waitnet, Views.CurrentID);
        Assert.Empty(Views.ReturnStack);
    }

    [Fact]
    public void Reopening_a_loaded_view_shows_it_without_setting_it_up_again()
    {
        fx.Open(UIID.ok, new ctrl_ok.ctrl_okfunc { info = "first" });
        var view = Views.GetView(UIID.ok)!;
        // Hiding the box and then making another view current leaves it loaded but out of use,
        // which is the state a reopening has to start from.
        Views.ShowView(false, UIID.ok, null);
        Views.JumpView(UIID.waitnet, null);
        Views.OpenWindow(UIID.ok, new ctrl_ok.ctrl_okfunc { info = "second" }, null);
        Assert.Same(view, Views.GetView(UIID.ok));
        Assert.True(view.isShowing);
        // The text is filled in at set-up, so the parameter of the second opening does not reach a
        // view that is still loaded.
        Assert.Equal("first", ((view_ok)view).TextInfo!.Value);
    }

    [Fact]
    public void Jumping_to_the_current_view_runs_the_action_at_once_and_a_second_open_while_loading_is_dropped()
    {
        var runs = 0;
        Views.JumpView(Views.CurrentID, () => runs++);
        Assert.Equal(1, runs);
        Views.OpenWindow(UIID.ok, () => runs++);
        // The 10 tells the two actions apart: 1 from the jump and 1 from the first opening make 2,
        // while a second action that ran would make 12.
        Views.OpenWindow(UIID.ok, () => runs += 10);
        fx.Host.RunUntil(() => Views.CurrentID == UIID.ok, 60);
        fx.Step(3);
        Assert.Equal(2, runs);
        Assert.Single(GameConst.tPopRoot!.GameObject.GetComponentsInChildren<view_ok>());
    }

    [Fact]
    public void Closing_a_view_that_is_not_current_keeps_the_current_view()
    {
        fx.Open(UIID.ok);
        Views.CloseView(UIID.uitop);
        Assert.Equal(UIID.ok, Views.CurrentID);
        // The overlay is the view that the box was opened over. With it closed first, closing the
        // box finds nothing to return to and the current id becomes None.
        Views.CloseView(UIID.waitnet);
        Views.CloseView(UIID.ok);
        Assert.Equal(UIID.None, Views.CurrentID);
    }

    [Fact]
    public void Unloading_every_bundle_keeps_the_shared_atlases_that_live_panels_draw()
    {
        var general = Views.atlas_general!;
        var sprite = general.GetSprite("panel")!;
        // The bar is inactive at this point, so its image is found only with includeInactive.
        // Giving it the sprite makes a loaded panel depend on the shared atlas.
        Views.GetView(UIID.uitop)!.GetComponentInChildren<Image>(includeInactive: true)!.Sprite = sprite;
        SourceManager.Ins!.UnloadAll(true);
        fx.Step();
        Assert.False(general.Texture.IsDestroyed);
        Assert.False(sprite.IsDestroyed);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Every_fourth_request_for_the_main_view_unloads_all_bundles(int requests, bool cleared)
    {
        using var log = new Foundation.LogCapture();
        // Requests are counted as they are made, since no frame is stepped between them; three
        // leave the bundles loaded and the fourth clears them.
        for (var i = 0; i < requests; i++) Views.JumpView(UIID.main, null);
        Assert.Equal(cleared, log.Lines.Any(l => l.Message == "view clear"));
    }

    [Fact]
    public void Unknown_or_missing_views_are_logged_and_change_nothing()
    {
        using var log = new Foundation.LogCapture();
        var current = Views.CurrentID;
        // The login view has not been opened, so there is no instance to show or check, and None
        // names no view to close.
        Views.ShowView(true, UIID.login, null);
        Views.CheckView(UIID.login, null);
        Views.CloseView(UIID.None);
        Assert.Equal(current, Views.CurrentID);
        Assert.Contains(log.Of(LogLevel.Error), l => l == "ShowView No: login");
    }
}

/// <summary>A view with an atlas bundle of its own ("ui/atlas/atlas_" + its name).</summary>
public sealed class ViewAtlasTests : IDisposable
{
    /// <summary>
    /// The bundle path has to end in the view's name for the view to pick the atlas up. The texture
    /// is added first because the sprite refers to it, and the atlas refers to both.
    /// </summary>
    private readonly ViewFixture fx = new(extra: set =>
    {
        var texture = set.Add("ui/atlas/atlas_ok", "atlas_ok_tex", new Texture2D(4, 4));
        var sprite = set.Add("ui/atlas/atlas_ok", "tick", new Sprite(texture, new RectF(0, 0, 4, 4)));
        set.Add("ui/atlas/atlas_ok", "atlas_ok", new SpriteAtlas(texture, [sprite]));
    });

    public void Dispose() => fx.Dispose();

    [Fact]
    public void A_destroyed_view_drops_the_atlas_of_its_own_bundle_and_keeps_the_shared_ones()
    {
        fx.Open(UIID.ok);
        var atlas = fx.Views.GetView(UIID.ok)!.Atlas!;
        // The count is taken while the view is open, so that the later check can show that closing
        // gives back exactly one reference.
        var held = atlas.ReferenceCount;
        var cache = FishShore.Game.ABSpace.ResourceMgr.Instance;
        Assert.NotNull(cache.GetCacheObject("ui/atlas/atlas_ok", ""));
        fx.Views.CloseView(UIID.ok);
        // The atlas is checked after a frame has passed, which lets the destruction of the view
        // finish.
        fx.Step();
        Assert.Null(cache.GetCacheObject("ui/atlas/atlas_ok", ""));
        Assert.Equal(held - 1, atlas.ReferenceCount);
        Assert.NotNull(cache.GetCacheObject(ViewManager.GeneralAtlasBundle, ""));
    }
}
