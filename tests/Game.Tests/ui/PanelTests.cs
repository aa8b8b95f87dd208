/*
 * Builds panels from the OK box's template and checks how showing, hiding and destroying them
 * affects their scale, their open action and the static count of open pop-ups, and with it whether
 * the player can move. SubPanel makes each panel hidden, binds its view through OnInit and returns
 * the controller, on which the tests call Show. The name given to a panel matters: those named
 * Pops_ are counted, while Item_row is not.
 */
using System.Numerics;
using FishShore.Content;
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Game.Tests.Resources;

namespace FishShore.Game.Tests.UI;

/// <summary>The panel pair: binding, pop-in, the pop-up count and its give-back, and the open action.</summary>
public sealed class PanelTests : IDisposable
{
    private readonly ViewFixture fx = new(extra: set => set.Add("sound/sound_3", "sound_3", new AudioClip(new float[100], 1, 1000)));
    /// <summary>
    /// The factory is static and outlives a test. Field initialisers run before the constructor
    /// body, so this keeps the value from before the fake is installed, and Dispose puts it back.
    /// </summary>
    private readonly Func<GameObject, ISoundSource>? originalFactory = SoundManager.SourceFactory;

    public PanelTests()
    {
        SoundManager.SourceFactory = static go => go.AddComponent<FakeSource>();
        SoundManager.Ins!.InitData();
    }

    public void Dispose()
    {
        SoundManager.SourceFactory = originalFactory;
        fx.Dispose();
    }

    /// <summary>A sub-panel made from the OK box's template, hidden, under the UI root.</summary>
    private ctrl_ok SubPanel(string name)
    {
        var template = SourceManager.Ins!.Down<GameObject>(CommonViews.OkBundle)!;
        var go = EngineObject.Instantiate(template, GameConst.tUIRoot);
        go.Name = name;
        // Hidden before the view is attached, so that the first Show(true) is a real change from
        // hidden to shown.
        go.SetActive(false);
        var view = go.AddComponent<view_ok>();
        view.OnInit(null);
        return (ctrl_ok)view.basectrl!;
    }

    [Fact]
    public void A_hidden_pop_panel_pops_in_with_its_sound_and_counts_until_hidden()
    {
        var panel = SubPanel("Pops_shop");
        var opened = 0;
        panel.openAction = () => opened++;
        panel.Show(true);
        var root = panel.Transform;
        var peak = 0f;
        for (var i = 0; i < 30; i++)
        {
            fx.Step();
            // The scale passes its target and comes back, so the overshoot of about 1.1 can be
            // seen only by sampling each frame; at the end the scale is exactly one.
            peak = MathF.Max(peak, root.LocalScale.X);
        }
        Assert.Equal(1.1f, peak, 1);
        Assert.Equal(Vector3.One, root.LocalScale);
        Assert.Equal(1, opened);
        Assert.Equal(1, UICtrlBase.num_pops);
        Assert.Contains("sound/sound_3", SoundManager.Ins!.RecordedPaths);
        panel.Show(false);
        Assert.Equal(0, UICtrlBase.num_pops);
    }

    [Fact]
    public void Showing_again_during_the_pop_in_runs_the_open_action_once_and_later_again()
    {
        var panel = SubPanel("Pops_bag");
        var opened = 0;
        panel.openAction = () => opened++;
        panel.Show(true);
        fx.Step(5);
        // Comes while the pop-in is still running and must not add a second call of the action.
        // Once the pop-in is over, a further Show runs the action at once, yet the panel still
        // counts only once.
        panel.Show(true);
        fx.Run(0.5);
        Assert.Equal(1, opened);
        panel.Show(true);
        Assert.Equal(2, opened);
        Assert.Equal(1, UICtrlBase.num_pops);
    }

    /// <summary>
    /// Two pop panels count 2, and destroying one leaves 1. With Item_row only the second counts,
    /// so its destruction leaves 0; hiding one and destroying the other also leaves 0.
    /// </summary>
    [Theory]
    [InlineData("Pops_a", "Pops_b", true, 1)]
    [InlineData("Item_row", "Pops_b", true, 0)]
    [InlineData("Pops_a", "Pops_b", false, 0)]
    public void The_count_follows_pop_panels_and_a_destroyed_one_gives_its_share_back(string first, string second, bool keepFirst, int left)
    {
        var a = SubPanel(first);
        var b = SubPanel(second);
        a.Show(true);
        b.Show(true);
        if (keepFirst) EngineObject.Destroy(b.GameObject);
        else
        {
            a.Show(false);
            EngineObject.Destroy(b.GameObject);
        }
        // Destroy is carried out as the frame runs, so the count is read only after a step.
        fx.Step();
        Assert.Equal(left, UICtrlBase.num_pops);
    }

    [Fact]
    public void The_player_cannot_move_until_the_last_pop_panel_closes()
    {
        var go = new GameObject("player");
        var body = go.AddComponent<CharacterController>();
        go.AddComponent<Player>().Init();
        fx.Step();
        var a = SubPanel("Pops_a");
        var b = SubPanel("Pops_b");
        a.Show(true);
        Assert.False(body.Enabled);
        b.Show(true);
        // One panel is still open, so the body must stay disabled: hiding a panel frees the player
        // only when the count reaches zero.
        a.Show(false);
        Assert.False(body.Enabled);
        b.Show(false);
        Assert.True(body.Enabled);
    }

    [Fact]
    public void A_pop_panel_switched_off_behind_its_back_still_gives_its_share_back_when_hidden()
    {
        var panel = SubPanel("Pops_bag");
        panel.Show(true);
        // Goes round Show, so the panel is already inactive when it is hidden properly. The count
        // must follow what Show added, not whether the object is active.
        panel.GameObject.SetActive(false);
        panel.Show(false);
        Assert.Equal(0, UICtrlBase.num_pops);
    }

    [Fact]
    public void A_panel_on_the_world_canvas_neither_pops_in_nor_counts()
    {
        GameConst.tworldcanvas = UiObjects.Create<Canvas>("worldcanvas").Transform;
        var panel = SubPanel("Pops_sign");
        // Moved before it is shown, because the parent canvas decides here: despite its Pops_ name
        // the panel keeps a scale of one and is not counted.
        panel.Transform.SetParent(GameConst.tworldcanvas, false);
        panel.Show(true);
        fx.Step(2);
        Assert.Equal(Vector3.One, panel.Transform.LocalScale);
        Assert.Equal(0, UICtrlBase.num_pops);
    }

    [Fact]
    public void The_view_binds_every_path_and_the_controller_is_set_only_after_its_set_up()
    {
        var panel = SubPanel("Pops_check");
        var view = panel.mview!;
        // An empty result means that each path declared on the view type was found in the
        // template; renaming a child there would make this fail.
        Assert.Empty(ViewBinding.Missing(typeof(view_ok), view.Transform));
        Assert.Equal("content/TextInfo", ViewBinding.BoundPaths(typeof(view_ok))[0].Path);
        Assert.Same(view.Transform.Find("BTClose")!.GameObject.GetComponent<sbutton>(), view.BTClose);
        Assert.Same(panel, view.basectrl);
        Assert.Same(view, panel.baseview);
    }
}
