/*
 * Loads the first scene through StartWorld and checks what the start-up windows show and how they
 * answer taps. A test may hand StartWorld a callback that sets flags, language or stored values;
 * it then calls Load, steps frames where the windows need them, taps through a UiDriver and reads
 * the outcome from the scene, the store, the messages or the recorded device calls. Find resolves
 * the scene paths. The running windows are reached through the static Main.Instance and
 * GameManager.Ins, so those are read after Load.
 */
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Engine.UI.Testing;

namespace FishShore.Game.Tests.Startup;

public sealed class StartupWindowTests
{
    private const string Bg = "Canvas/GroupEnter/WinBG";
    /// <summary>
    /// Built on Bg, so Consent + "/Button_ok" expands to Canvas/GroupEnter/WinBG/Group_s/Button_ok,
    /// and a move of the whole window needs a change in Bg alone.
    /// </summary>
    private const string Consent = Bg + "/Group_s";

    /// <summary>Every child the entry object and the start-up windows bind, with the component they need there.</summary>
    public static TheoryData<string, Type> BoundPaths => new()
    {
        { "Main", typeof(Main) },
        { "tCamera/Main Camera", typeof(Camera) },
        { "Canvas/CameraUI", typeof(RectTransform) },
        { "Canvas/GroupUI", typeof(RectTransform) },
        { "Canvas/GroupPop", typeof(RectTransform) },
        { "Canvas/uimask", typeof(sbutton) },
        { "worldcanvas/GroupMask/mapmask", typeof(sbutton) },
        { Bg + "/LabelInfo", typeof(Text) },
        { Bg + "/Slider", typeof(Slider) },
        { Bg + "/BTOK", typeof(Button) },
        { Bg + "/BTOK/Text", typeof(Text) },
        { Bg + "/TexBG/imagetxt", typeof(RectTransform) },
        { Bg + "/TexBG/imagetxtfx", typeof(RectTransform) },
        { Bg + "/Labeltips", typeof(Text) },
        { Consent + "/scroll/view/content/Text_info", typeof(Text) },
        { Consent + "/scroll/view/content/Text_info/bt_xieyi", typeof(sbutton) },
        { Consent + "/scroll/view/content/Text_info/bt_yinsi", typeof(sbutton) },
        { Consent + "/Button_cancel", typeof(sbutton) },
        { Consent + "/Button_ok", typeof(sbutton) },
        { "Canvas/GroupEnter/WinDownLoad/Slider", typeof(Image) },
        { "Canvas/GroupEnter/WinDownLoad/LabelPro", typeof(Text) },
        { "Canvas/GroupEnter/WinOK/TextInfo", typeof(Text) },
        { "Canvas/GroupEnter/WinOK/BTOK", typeof(sbutton) },
        { "Canvas/GroupEnter/WinOK/BTOK/Text", typeof(Text) },
        { "Canvas/GroupEnter/WinOK/BTClose", typeof(sbutton) },
    };

    [Theory]
    [MemberData(nameof(BoundPaths))]
    public void The_first_scene_holds_every_bound_child(string path, Type component)
    {
        using var start = new StartWorld().Load();
        var found = Find(start, path);
        // Checked apart from the component so that a failure names the path; the next line then
        // fails only for a wrong component.
        Assert.True(found != null, "missing " + path);
        Assert.NotNull(found!.GetComponent(component));
    }

    /// <summary>An object by its path from a scene root, shown or not.</summary>
    private static GameObject? Find(StartWorld start, string path)
    {
        // The part before the first slash picks the root and the rest is looked up below it:
        // "Canvas/CameraUI" gives root Canvas and child CameraUI. A path with no slash is a root's
        // own name. A missing root or child gives null, which callers using ! turn into an
        // exception.
        var slash = path.IndexOf('/');
        var root = start.World.Roots.FirstOrDefault(r => r.Name == (slash < 0 ? path : path[..slash]));
        return slash < 0 ? root : root?.Transform.Find(path[(slash + 1)..])?.GameObject;
    }

    /// <summary>World labels are cloned at local scale 0.02 (a 240-wide tank label is 4.8 units across), so the world canvas itself must not shrink them.</summary>
    [Fact]
    public void A_world_label_on_the_world_canvas_is_a_few_units_wide()
    {
        using var start = new StartWorld().Load();
        var canvas = Find(start, "worldcanvas")!.Transform;
        var template = new GameObject("Item_tank");
        template.AddComponent<RectTransform>().SizeDelta = new System.Numerics.Vector2(240, 72);
        var label = Util.Ins.SetWorldUI(canvas, template);
        // LossyScale includes the canvas's own scale: with a canvas at 1 this is 0.02 * 240 = 4.8,
        // while a canvas at 0.5 would halve it to 2.4.
        Assert.Equal(4.8f, label.Transform.LossyScale.X * 240f, 3);
    }

    /// <summary>
    /// The step is 2 * frame, so 0.02 s moves 0.04. From 0.09 that would reach 0.13, past the
    /// target, so the result stops at 0.1. The third row shows the same step downwards, 0.5 to 0.4,
    /// and the last that a value on its target stays there.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.1f, 0.02f, 0.04f)]
    [InlineData(0.09f, 0.1f, 0.02f, 0.1f)]
    [InlineData(0.5f, 0.2f, 0.05f, 0.4f)]
    [InlineData(0.2f, 0.2f, 0.05f, 0.2f)]
    public void The_slider_glides_two_units_a_second_and_lands_on_its_target(float value, float target, float frame, float next)
        => Assert.Equal(next, brelkund_FBG.Glide(value, target, frame), 5);

    /// <summary>
    /// The language picks the title image and the isFaxing flag decides on the tips. In tips only
    /// null or not null counts; the label looked up is the same for each row.
    /// </summary>
    [Theory]
    [InlineData("en-US", false, "imagetxt", null)]
    [InlineData("zh-TW", false, "imagetxtfx", null)]
    [InlineData("zh-CN", true, "imagetxtfx", "Labeltips")]
    [InlineData("zh-CN", false, "imagetxtfx", null)]
    public void The_title_follows_the_language_and_the_TD_build_adds_the_tips(string language, bool td, string title, string? tips)
    {
        using var start = new StartWorld(s =>
        {
            s.World.Services.App.SystemLanguage = language;
            if (td) StartOptions.Flags.Add("isFaxing");
        }).Load();
        start.Host.StepFrame();
        Assert.True(Find(start, Bg + "/TexBG/" + title)!.ActiveSelf);
        Assert.Equal(tips != null, Find(start, Bg + "/Labeltips")!.ActiveSelf);
    }

    [Fact]
    public void The_TD_build_waits_for_consent_and_accepting_it_goes_on_to_play()
    {
        using var start = new StartWorld(_ => StartOptions.Flags.Add("isFaxing")).Load();
        // Thirty frames, where a single one is enough to settle the window in other tests, so that
        // a start-up that did not wait would have had time to report EnterGame.
        start.Host.StepFrames(30);
        Assert.True(Find(start, Consent)!.ActiveInHierarchy);
        Assert.DoesNotContain("sdkEventReport: EnterGame", start.Messages);

        new UiDriver(start.Host).Tap(Consent + "/Button_ok");
        // The same key and value that Stored_consent_skips_the_wait seeds, so this write is what
        // spares the player the question at the next start.
        Assert.Equal(1, start.Store.GetInt("fxstate"));
        Assert.False(Find(start, Consent)!.ActiveSelf);
        Assert.True(start.RunToPlay());
    }

    [Theory]
    [InlineData("bt_xieyi", "/user.php")]
    [InlineData("bt_yinsi", "/privacy.php")]
    public void The_consent_links_open_the_agreement_pages(string link, string page)
    {
        using var start = new StartWorld(_ => StartOptions.Flags.Add("isFaxing")).Load();
        start.Host.StepFrames(3);
        new UiDriver(start.Host).Tap(Consent + "/scroll/view/content/Text_info/" + link);
        Assert.Equal([StartupSettings.WebHost + page], start.OpenedUrls);
        // Reading an agreement is not consent: isWait stays set until Button_ok is pressed.
        Assert.True(Main.Instance!.isWait);
    }

    [Fact]
    public void Stored_consent_skips_the_wait()
    {
        using var start = new StartWorld(s =>
        {
            StartOptions.Flags.Add("isFaxing");
            // Stored before the first frame is stepped, because the window decides then whether to
            // show the consent group.
            s.Store.SetInt("fxstate", 1);
        }).Load();
        start.Host.StepFrame();
        Assert.False(Find(start, Consent)!.ActiveSelf);
        Assert.True(start.RunToPlay());
    }

    [Fact]
    public void Declining_consent_quits()
    {
        using var start = new StartWorld(_ => StartOptions.Flags.Add("isFaxing")).Load();
        start.Host.StepFrames(3);
        new UiDriver(start.Host).Tap(Consent + "/Button_cancel");
        Assert.True(start.World.QuitRequested);
    }

    [Fact]
    public void Consent_shown_again_after_a_logout_signs_in_once_per_press()
    {
        using var start = new StartWorld(_ =>
        {
            StartOptions.Flags.Add("isFaxing");
            StartOptions.Flags.Add("isRealBuild");
        }).Load();
        var ui = new UiDriver(start.Host);
        start.Host.StepFrames(3);
        ui.Tap(Consent + "/Button_ok");
        Assert.True(start.RunToPlay());
        // Extra frames after play begins, so that a second, late login would be counted by the
        // next line.
        start.Host.StepFrames(10);
        Assert.Equal(1, start.Device.Events.Count(static e => e == "Login"));

        Main.Instance!.UIOK!.ShowUI(false);
        // The logout puts fxstate back to 0, which brings the consent group up again in the same
        // running scene, with the same buttons.
        GameManager.Ins!.OnLogoutCb("1");
        Assert.Equal(0, start.Store.GetInt("fxstate"));
        start.Host.StepFrames(2);
        ui.Tap(Consent + "/Button_ok");
        start.Host.StepFrames(2);
        // The totals cover both presses. If showing the group again added a second click handler,
        // the second press would sign in twice and the count would be 3.
        Assert.Equal(2, start.Device.Events.Count(static e => e == "Login"));
        Assert.Equal(2, start.Device.Calls.Count(static c => c == "sdkLogin"));
    }

    [Fact]
    public void The_OK_box_quits_on_close_unless_given_a_cancel_action()
    {
        using var start = new StartWorld().Load();
        start.Host.StepFrame();
        var box = Main.Instance!.UIOK!;
        var ui = new UiDriver(start.Host);
        var cancelled = 0;
        // The third argument is the cancel action. With one given, closing runs it and the game
        // goes on; with null, closing requests a quit.
        box.CheckUI("Something went wrong", null, () => cancelled++);
        Assert.True(box.IsShown);
        ui.Tap("Canvas/GroupEnter/WinOK/BTClose");
        Assert.Equal(1, cancelled);
        Assert.False(start.World.QuitRequested);
        // The same box is used again, so null has to replace the earlier action; if the old one
        // stayed, this close would raise cancelled to 2 and not quit.
        box.CheckUI("Something went wrong", null, null);
        ui.Tap("Canvas/GroupEnter/WinOK/BTClose");
        Assert.True(start.World.QuitRequested);
    }

    /// <summary>
    /// The percentage is cut, not rounded: 0.999 reads 99%, so 100% does not appear before the
    /// download is whole. The bar's fill takes the rate unchanged.
    /// </summary>
    [Theory]
    [InlineData(0.999f, "Downloading resources99%")]
    [InlineData(0f, "Downloading resources0%")]
    public void The_download_bar_shows_its_whole_percentage(float rate, string label)
    {
        using var start = new StartWorld().Load();
        start.Host.StepFrame();
        var bar = Main.Instance!.UIDownload!;
        bar.SetValue(rate);
        Assert.Equal((rate, label), (bar.Slider!.FillAmount, bar.LabelPro!.Value));
    }
}
