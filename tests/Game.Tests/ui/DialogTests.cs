/*
 * Opens the OK box, the top bar and the wait overlay through the calls the game uses, then steps
 * frames and taps object paths to check what they do. xUnit makes a new instance for each test
 * case, so the fixture and the two counters start fresh each time. The box tests begin with
 * OpenOk, whose returned path is the base for their taps, and they step frames before checking
 * that the box is gone. The overlay tests pair BeginWait with WaitNetBack, or let the timeout run
 * out.
 */
using FishShore.Engine;
using FishShore.Engine.UI.Testing;

namespace FishShore.Game.Tests.UI;

/// <summary>The OK box, the top bar and the wait overlay, clicked through the real pointer pipeline.</summary>
public sealed class DialogTests : IDisposable
{
    private readonly ViewFixture fx = new();
    private int oks;
    private int cancels;

    public void Dispose() => fx.Dispose();

    private ViewManager Views => fx.Views;

    /// <summary>
    /// Waits until the box is the current view, within a limit of 60, and runs a further 0.4 before
    /// reading its path. Without actions both callbacks are null and the counters stay at zero.
    /// </summary>
    private string OpenOk(bool withActions = true)
    {
        Util.Ins.CreateOKPop("Sell all fish? 卖掉所有的鱼？", withActions ? () => oks++ : null, withActions ? () => cancels++ : null);
        Assert.True(fx.Host.RunUntil(() => Views.CurrentID == UIID.ok, 60));
        fx.Run(0.4);
        return fx.PathOf(UIID.ok);
    }

    [Theory]
    [InlineData("ButtonOK", 1, 0)]
    [InlineData("ButtonClose", 0, 1)]
    [InlineData("BTClose", 0, 1)]
    [InlineData("Button_bg", 0, 0)]
    public void Each_button_runs_its_action_once_and_closes_the_box(string button, int ok, int cancel)
    {
        // Read before OpenOk changes CurrentID, so the last assertion can show that closing
        // returns to the same view.
        var before = Views.CurrentID;
        var path = OpenOk();
        Assert.Equal("Sell all fish? 卖掉所有的鱼？", fx.Driver.Text(path + "/content/TextInfo"));
        Assert.Equal("lang1", fx.Driver.Text(path + "/ButtonOK/Text"));
        Assert.Equal("lang2", fx.Driver.Text(path + "/ButtonClose/Text"));
        if (button == "Button_bg")
        {
            // The frame covers the backdrop's centre, where the driver taps; a tap beside the frame is what is meant.
            foreach (var cover in new[] { "content", "ButtonOK", "ButtonClose", "BTClose" }) Views.GetView(UIID.ok)!.Transform.Find(cover)!.GameObject.SetActive(false);
        }
        fx.Driver.Tap(path + "/" + button);
        fx.Step(2);
        // Comparing both counters catches a wrong action as well as a double one: BTClose must
        // give (0, 1), and the backdrop closes the box with (0, 0).
        Assert.Equal((ok, cancel), (oks, cancels));
        Assert.Null(Views.GetView(UIID.ok));
        Assert.Equal(before, Views.CurrentID);
    }

    /// <summary>
    /// Gives each visible label a Latin and a Chinese character and lays it out again; a label too
    /// small for one line would place no characters at all.
    /// </summary>
    [Fact]
    public void Every_label_of_the_dialogs_has_room_for_a_line_in_both_scripts()
    {
        OpenOk();
        Views.UITopCtrl!.Show(true, 1, "");
        var texts = new[] { UIID.ok, UIID.uitop, UIID.waitnet }
            .SelectMany(id => Views.GetView(id)!.GetComponentsInChildren<Engine.UI.Text>(includeInactive: true))
            .Where(static t => t.GameObject.ActiveInHierarchy).ToList();
        foreach (var text in texts) text.Value = "Fish 鱼";
        fx.Step(2);
        Assert.DoesNotContain(texts, static t => t.PlacedCharacters.Count == 0);
    }

    [Fact]
    public void Without_actions_the_buttons_only_close()
    {
        var path = OpenOk(withActions: false);
        fx.Driver.Tap(path + "/ButtonOK");
        fx.Step(2);
        Assert.Null(Views.GetView(UIID.ok));
    }

    [Theory]
    [InlineData(2, "Rank", true, false, "Rank")]
    [InlineData(1, "Rank", false, true, "")]
    [InlineData(3, "Rank", false, false, "lang0")]
    public void The_top_bar_shows_the_title_or_the_head(int type, string title, bool titleShown, bool headShown, string text)
    {
        var bar = Views.UITopCtrl!;
        bar.Show(true, type, title);
        var view = bar.mview!;
        Assert.True(bar.GameObject.ActiveSelf);
        // Type 3 checks only the text, which is "lang0" whatever title is passed; its two false
        // flags are not compared.
        if (type != 3)
        {
            Assert.Equal(titleShown, view.GroupTitle!.Alpha == 1f);
            Assert.Equal(headShown, view.GroupHead!.Alpha == 1f);
        }
        Assert.Equal(text, view.TextTitle!.Value);
        bar.Show(false, type, title);
        Assert.False(bar.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_wait_overlay_closes_at_the_latest_time_out()
    {
        var wait = Views.UIWaitCtrl!;
        wait.BeginWait(new waitdata { waitid = 0, timeout = 4 });
        fx.Run(1);
        // The second wait starts at 1 and ends at 5. At 4.5 the first deadline of 4 has passed but
        // the overlay still waits; at 5.2 both have passed.
        wait.BeginWait(new waitdata { waitid = 0, timeout = 4 });
        fx.Run(3.5);
        Assert.True(wait.IsWaiting);
        fx.Run(0.7);
        Assert.False(wait.IsWaiting);
    }

    [Fact]
    public void Replies_run_their_callbacks_and_the_last_one_closes_the_overlay()
    {
        var wait = Views.UIWaitCtrl!;
        var replies = new List<int>();
        wait.BeginWait(new waitdata { waitid = 301, cb = () => replies.Add(301) });
        wait.BeginWait(new waitdata { waitid = 603, cb = () => replies.Add(603) });
        // A second wait for an id already pending: its callback must not run, so -1 stays out of
        // the list, and it must not hold the overlay open after 301 is answered.
        wait.BeginWait(new waitdata { waitid = 603, cb = () => replies.Add(-1) });
        wait.WaitNetBack(603);
        Assert.True(wait.IsWaiting);
        wait.WaitNetBack(301);
        Assert.False(wait.IsWaiting);
        Assert.Equal([603, 301], replies);
    }

    [Fact]
    public void The_network_manager_opens_and_closes_the_overlay_through_its_wait_hooks()
    {
        var answered = 0;
        MsgManager.Ins.BeginWait!(604, () => answered++);
        Assert.True(Views.UIWaitCtrl!.IsWaiting);
        MsgManager.Ins.WaitReciveCall(604);
        Assert.Equal(1, answered);
        Assert.False(Views.UIWaitCtrl.IsWaiting);
    }

    [Fact]
    public void The_wait_overlay_blocks_pointer_input_only_while_it_shows()
    {
        var bar = Views.UITopCtrl!;
        bar.Show(true, 2, "Shop");
        fx.Step(2);
        var back = fx.PathOf(UIID.uitop) + "/GroupTitle/BT_Close";
        fx.Driver.Tap(back);
        // Shows the bar again because the tap on its close button may have hidden it. The next tap
        // must then fail because of the overlay, not because its target is missing.
        Views.UITopCtrl!.Show(true, 2, "Shop");
        Views.UIWaitCtrl!.BeginWait(new waitdata { waitid = 7, isShowBG = true });
        fx.Step();
        Assert.Throws<UiDriverException>(() => fx.Driver.Tap(back));
        Views.UIWaitCtrl.WaitNetBack(7);
        fx.Step();
        fx.Driver.Tap(back);
    }
}
