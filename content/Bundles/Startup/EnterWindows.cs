/*
 * Lays out the start-up windows as plain UI objects; nothing here reacts to input or fills in
 * progress. Build gives each window a full-size node under the given parent and passes it to its
 * own method, with EnterUi supplying the sprites, labels and buttons. Parts that must not show at
 * first are left inactive or at zero alpha, so the code that runs the start-up has to reveal them.
 * Many labels start empty for the same reason, and the object names are the handles by which parts
 * can be found.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Game;

namespace FishShore.Content;

/// <summary>The three start-up windows under "GroupEnter": the background with its consent group, the download bar and the OK box.</summary>
internal static class EnterWindows
{
    /// <summary>
    /// Shared by the consent group and the OK box, so both dim what lies behind them equally.
    /// </summary>
    private static readonly Color Shade = new(0.02f, 0.06f, 0.12f, 0.55f);

    public static void Build(EnterUi ui, RectTransform enter)
    {
        // Windows are added back to front, the OK box last.
        Background(ui, UiObjects.Create("WinBG", enter).Stretch());
        Download(ui, UiObjects.Create("WinDownLoad", enter).Stretch());
        OkBox(ui, UiObjects.Create("WinOK", enter).Stretch());
    }

    private static void Background(EnterUi ui, RectTransform win)
    {
        win.GameObject.AddComponent<CanvasGroup>();
        var bg = ui.Image("TexBG", win, "enter_bg", sliced: false).Stretch();
        // One title group per language. Title leaves both inactive, so neither appears until one
        // is switched on.
        Title(UiObjects.Create("imagetxt", bg), "FishShore", "Seaside Fish Market", 104);
        Title(UiObjects.Create("imagetxtfx", bg), "渔港物语", "海边鱼市", 112);

        var tips = EnterUi.Label("Labeltips", win, "Play in moderation and rest your eyes.",
            "抵制不良游戏，拒绝盗版游戏。注意自我保护，谨防受骗上当。\n适度游戏益脑，沉迷游戏伤身。合理安排时间，享受健康生活。", 18, Color.White, outline: true);
        // Place uses one point as anchor and pivot, so with (0.5, 0) an offset is the height of
        // the item's lower edge. The column stacks without overlap: tips 14 to 70, bar 86 to 112,
        // info 124 to 164, button 190 to 262.
        EnterUi.Place(tips.RectTransform, new Vector2(0.5f, 0f), new Vector2(0, 14), new Vector2(1100, 56));
        tips.GameObject.SetActive(false);

        var slider = ui.Image("Slider", win, "bar_back");
        EnterUi.Place(slider, new Vector2(0.5f, 0f), new Vector2(0, 86), new Vector2(820, 26));
        // The inset of 4 on each side keeps the fill inside the bar's rim.
        var area = UiObjects.Create("Fill Area", slider).Stretch(4, 4, 4, 4);
        var fill = ui.Image("Fill", area, "bar_fill").Stretch();
        var bar = slider.GameObject.AddComponent<Slider>();
        bar.FillRect = fill;
        // The slider only displays progress, so the player must not be able to drag it.
        bar.Interactable = false;
        bar.Value = 0f;

        var info = EnterUi.Label("LabelInfo", win, "", null, 26, Color.White, outline: true);
        EnterUi.Place(info.RectTransform, new Vector2(0.5f, 0f), new Vector2(0, 124), new Vector2(1000, 40));

        // With game set to false the button gets no sbutton, only the plain Button. The null
        // Chinese text means no LocalText is attached, so nothing replaces a caption written
        // later.
        var retry = ui.Button("BTOK", win, "btn_yellow", new Vector2(240, 72), "", null, 30, game: false);
        EnterUi.Place(retry, new Vector2(0.5f, 0f), new Vector2(0, 190), new Vector2(240, 72));
        retry.GameObject.SetActive(false);

        Consent(ui, win);
    }

    private static void Title(RectTransform title, string name, string subtitle, int size)
    {
        EnterUi.Place(title, new Vector2(0.5f, 1f), new Vector2(0, -50), new Vector2(1000, 240));
        var big = EnterUi.Label("Title", title, name, null, size, Palette.Gold, outline: true);
        // Of the group's 240 units the name gets 170 and the subtitle 60, leaving a gap of 10.
        // Vertical overflow lets the very large letters run past their box instead of being cut.
        big.RectTransform.Stretch(0, 70, 0, 0);
        big.VerticalOverflow = VerticalWrapMode.Overflow;
        // Safe to dereference only because the label above was made with outline: true, which is
        // what adds the Outline.
        big.GetComponent<Outline>()!.EffectColor = Palette.Hex("#8A3B0C");
        big.GetComponent<Outline>()!.EffectDistance = new Vector2(4, -4);
        EnterUi.Label("Subtitle", title, subtitle, null, 34, Color.White, outline: true).RectTransform.Stretch(0, 0, 0, 180);
        title.GameObject.SetActive(false);
    }

    /// <summary>The first-run consent group: the terms in a scroll view with two links, cancel and accept.</summary>
    private static void Consent(EnterUi ui, RectTransform win)
    {
        var group = EnterUi.Plain("Group_s", win, Shade).Stretch();
        var frame = ui.Image("Frame", group, "frame");
        // The parts below are placed from the screen's centre, not from the frame, and must stay
        // within its 270 units up and down: heading 190 to 240, scroll view -130 to 170, buttons
        // -234 to -166.
        EnterUi.Place(frame, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(780, 540));
        var heading = EnterUi.Label("Title", group, "Terms of Service and Privacy", "用户协议与隐私政策", 34, EnterUi.Ink);
        EnterUi.Place(heading.RectTransform, new Vector2(0.5f, 0.5f), new Vector2(0, 215), new Vector2(700, 50));

        var scroll = UiObjects.Create<ScrollRect>("scroll", group);
        EnterUi.Place(scroll.RectTransform, new Vector2(0.5f, 0.5f), new Vector2(0, 20), new Vector2(680, 300));
        scroll.Horizontal = false;
        var view = UiObjects.Create("view", scroll.RectTransform).Stretch();
        view.GameObject.AddComponent<RectMask2D>();
        var content = UiObjects.Create("content", view);
        // Anchored to the view's top edge with a pivot there too, so the content keeps the view's
        // width and grows downwards. SizeDelta then means no extra width and a fixed height of
        // 300, equal to the view's; longer terms need a larger value.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = new Vector2(0, 300);
        scroll.Viewport = view;
        scroll.Content = content;

        var terms = EnterUi.Label("Text_info", content,
            "Welcome to FishShore! Before you play, please read our Terms of Service and Privacy Policy. "
            + "We keep your progress on this device. We collect no personal data beyond what the game needs to run, "
            + "and we never sell it. Purchases are optional. You can read both documents in full with the links below.",
            "欢迎来到渔港物语！开始游戏前，请仔细阅读《用户协议》和《隐私政策》。"
            + "你的游戏进度保存在本设备上。除游戏运行所需外，我们不收集任何个人信息，也绝不出售。"
            + "游戏内购买为自愿行为。点击下方链接可阅读完整内容。", 24, EnterUi.Ink, TextAnchor.UpperLeft);
        terms.HorizontalOverflow = HorizontalWrapMode.Wrap;
        terms.RectTransform.Stretch(10, 0, 10, 0);
        // The links are children of the terms text, so they scroll along with it. At -170 and 170,
        // each 300 wide, they leave 40 units between them.
        Link(terms.RectTransform, "bt_xieyi", "User Agreement", "《用户协议》", -170f);
        Link(terms.RectTransform, "bt_yinsi", "Privacy Policy", "《隐私政策》", 170f);

        var cancel = ui.Button("Button_cancel", group, "btn_grey", new Vector2(220, 68), "Decline", "不同意");
        EnterUi.Place(cancel, new Vector2(0.5f, 0.5f), new Vector2(-150, -200), new Vector2(220, 68));
        var ok = ui.Button("Button_ok", group, "btn_green", new Vector2(220, 68), "Agree", "同意");
        EnterUi.Place(ok, new Vector2(0.5f, 0.5f), new Vector2(150, -200), new Vector2(220, 68));
        // Switched off as a whole, so its shade neither dims the background nor takes clicks until
        // consent is asked for.
        group.GameObject.SetActive(false);
    }

    /// <summary>A link under the terms, <paramref name="x"/> from their centre; the two stand well apart.</summary>
    private static void Link(RectTransform terms, string name, string en, string cn, float x)
    {
        var text = EnterUi.Label(name, terms, en, cn, 26, Palette.Hex("#1E7FD0"));
        // Label turns raycasts off, and without them the button added below would never be hit.
        text.RaycastTarget = true;
        EnterUi.Place(text.RectTransform, new Vector2(0.5f, 0f), new Vector2(x, 30), new Vector2(300, 44));
        text.AddComponent<Button>();
        text.AddComponent<sbutton>();
    }

    private static void Download(EnterUi ui, RectTransform win)
    {
        var group = win.GameObject.AddComponent<CanvasGroup>();
        // Zero alpha hides the window while its objects stay active, so revealing it means raising
        // the alpha.
        group.Alpha = 0f;
        var back = ui.Image("Back", win, "bar_back");
        EnterUi.Place(back, new Vector2(0.5f, 0f), new Vector2(0, 86), new Vector2(820, 26));
        var fill = ui.Image("Slider", win, "bar_fill", sliced: false);
        EnterUi.Place(fill, new Vector2(0.5f, 0f), new Vector2(0, 86), new Vector2(812, 18));
        var image = fill.GameObject.GetComponent<Image>()!;
        // Replaces the simple type set by Image. Progress is shown by FillAmount from 0 to 1 with
        // the rectangle unchanged: 0.5 draws 406 of the 812 units.
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        image.FillAmount = 0f;
        var label = EnterUi.Label("LabelPro", win, "", null, 24, Color.White, outline: true);
        EnterUi.Place(label.RectTransform, new Vector2(0.5f, 0f), new Vector2(0, 48), new Vector2(800, 36));
    }

    private static void OkBox(EnterUi ui, RectTransform win)
    {
        var group = win.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        // Zero alpha alone would leave an invisible full-screen window catching clicks meant for
        // those behind it. Showing the box therefore takes both settings, alpha and
        // BlocksRaycasts.
        group.BlocksRaycasts = false;
        EnterUi.Plain("Shade", win, Shade).Stretch();
        var frame = ui.Image("Frame", win, "frame");
        EnterUi.Place(frame, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(640, 380));
        var info = EnterUi.Label("TextInfo", win, "", null, 28, EnterUi.Ink);
        info.HorizontalOverflow = HorizontalWrapMode.Wrap;
        EnterUi.Place(info.RectTransform, new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(540, 200));
        var ok = ui.Button("BTOK", win, "btn_green", new Vector2(240, 72), "OK", null, 30);
        EnterUi.Place(ok, new Vector2(0.5f, 0.5f), new Vector2(0, -120), new Vector2(240, 72));
        var close = ui.Image("BTClose", win, "close", sliced: false);
        // The frame's corner lies at (320, 190), so the 60-unit mark centred at (300, 170) hangs
        // 10 units over both edges.
        EnterUi.Place(close, new Vector2(0.5f, 0.5f), new Vector2(300, 170), new Vector2(60, 60));
        close.GameObject.AddComponent<Button>();
        close.GameObject.AddComponent<sbutton>();
    }
}
