/*
 * Builds the shared dialogs as object trees and saves each as its own bundle. AddTo makes one
 * UiKit over the general atlas and passes it to Ok, Top, Wait and Tips, each returning the root
 * that UiKit.Save stores. The methods share no other state, so their order does not matter. They
 * fix layout, names and starting visibility only; captions start empty or at "0" and wait for the
 * code that opens the view. Renaming or reparenting a node changes the path by which it can be
 * found.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Game;

namespace FishShore.Content;

/// <summary>
/// The general dialogs: the OK box "ui/view/view_ok", the top bar "ui/view/view_uitop", the network-wait overlay
/// "ui/view/view_waitnet" and the toast "ui/other/grouptips". Their texts come from the lang table at run time.
/// </summary>
public static class CommonViews
{
    public const string OkBundle = "ui/view/view_ok";
    public const string TopBundle = "ui/view/view_uitop";
    public const string WaitBundle = "ui/view/view_waitnet";
    public const string TipsBundle = "ui/other/grouptips";

    private static readonly Color White = Color.White;

    public static void AddTo(BundleSet set, SpriteAtlas general)
    {
        var kit = new UiKit(general);
        UiKit.Save(set, OkBundle, Ok(kit));
        UiKit.Save(set, TopBundle, Top(kit));
        UiKit.Save(set, WaitBundle, Wait(kit));
        UiKit.Save(set, TipsBundle, Tips(kit));
    }

    /// <summary>A cream frame with a ribbon, the wrapped message, OK and Cancel below and a round close button on the corner.</summary>
    public static RectTransform Ok(UiKit kit)
    {
        var root = UiKit.Root("view_ok");
        var bg = UiKit.Backdrop("Button_bg", root, new Color(0f, 0f, 0f, 0.6f));
        // The backdrop is itself clickable; without a transition the dimmed screen does not change
        // colour when pressed.
        bg.AddComponent<Button>().Transition = Transition.None;
        var content = kit.Image("content", root, "panel", new Vector2(0, 10), new Vector2(700, 420)).RectTransform;
        var ribbon = kit.Image("Title", content, "ribbon", new Vector2(0, 200), new Vector2(300, 64)).RectTransform;
        // The icon is decoration and must not catch hits.
        kit.Image("icon", ribbon, "icon_info", Vector2.Zero, new Vector2(54, 54)).RaycastTarget = false;
        var info = UiKit.Label("TextInfo", content, "", 32, new Vector2(0, 40), new Vector2(600, 220));
        info.LineSpacing = 1.15f;
        var expend = UiKit.Empty("Obj_expend", content, new Vector2(0, -60), new Vector2(560, 60));
        // The whole cost row starts hidden, and switching this one node on brings back the coin
        // and the three texts together.
        expend.GameObject.SetActive(false);
        UiKit.Empty("Obj_content", expend, Vector2.Zero, new Vector2(560, 60));
        kit.Image("Item_expend", expend, "coin", new Vector2(-200, 0), new Vector2(48, 48));
        UiKit.Label("Text_num1", expend, "0", 28, new Vector2(-80, 0), new Vector2(140, 50));
        UiKit.Label("Text_num2", expend, "0", 28, new Vector2(80, 0), new Vector2(140, 50));
        UiKit.Label("Text_expend", expend, "", 28, new Vector2(220, 0), new Vector2(140, 50));
        // The buttons hang from the root, not from content, so moving the panel leaves them
        // behind. The panel spans y -200 to 220 there, and the buttons -182 to -98. ButtonClose is
        // the red one on the left; BTClose below is the round one on the corner.
        var close = kit.Button("ButtonClose", root, "btn_red", new Vector2(-150, -140), new Vector2(240, 84)).RectTransform;
        UiKit.Caption("Text", close, "", 34, White);
        var ok = kit.Button("ButtonOK", root, "btn_green", new Vector2(150, -140), new Vector2(240, 84)).RectTransform;
        UiKit.Caption("Text", ok, "", 34, White);
        // The panel's corner is at (350, 220), so a 72-unit button centred at (336, 204) sticks
        // out 22 units to the right and 20 above.
        kit.Button("BTClose", root, "btn_close", new Vector2(336, 204), new Vector2(72, 72), game: true);
        return root;
    }

    /// <summary>A dark strip at the top: the title group with its back button, or the head group with name, money and gems.</summary>
    public static RectTransform Top(UiKit kit)
    {
        var root = UiKit.Root("view_uitop");
        // The group is fetched rather than added, which relies on UiKit.Root having put one on the
        // root.
        root.GameObject.GetComponent<CanvasGroup>()!.BlocksRaycasts = true;
        var title = UiKit.Group("GroupTitle", root, Vector2.Zero, Vector2.Zero);
        // The group is created with zero size, and TopStrip gives it its place along the top.
        // GroupHead gets the same strip, so the two occupy the same space and are alternatives.
        UiKit.TopStrip(title, 96);
        kit.Image("Imagetopbg", title, "bar", Vector2.Zero, Vector2.Zero).RectTransform.Stretch(8, 4, 8, 4);
        UiKit.Caption("TextTitle", title, "", 40, White).Alignment = TextAnchor.MiddleCenter;
        var back = kit.Button("BT_Close", title, "btn_close", Vector2.Zero, new Vector2(72, 72), game: true).RectTransform;
        // Anchoring to the middle of the left edge keeps the button 60 units from that edge
        // whatever the strip's width.
        back.AnchorMin = back.AnchorMax = new Vector2(0f, 0.5f);
        back.AnchoredPosition = new Vector2(60, 0);

        var head = UiKit.Group("GroupHead", root, Vector2.Zero, Vector2.Zero);
        UiKit.TopStrip(head, 96);
        // Offsets run from the strip's centre: this block covers -660 to -280, the gold counter
        // 120 to 360 and the gems 400 to 640. That fits a canvas 1440 wide, which reaches 720 to
        // each side.
        var slider = kit.Image("slider", head, "bar", new Vector2(-470, 0), new Vector2(380, 72)).RectTransform;
        kit.Image("face", slider, "head", new Vector2(-150, 0), new Vector2(60, 60)).RaycastTarget = false;
        UiKit.Label("Text_name", slider, "", 26, new Vector2(30, 13), new Vector2(260, 40), White, TextAnchor.MiddleLeft, outline: true);
        UiKit.Label("Text_hp", slider, "", 20, new Vector2(30, -17), new Vector2(260, 32), Palette.Gold, TextAnchor.MiddleLeft);
        Counter(kit, head, "Obj_gold", "gold", "Text_goldnum", "icon_3", new Vector2(240, 0));
        Counter(kit, head, "Obj_zuan", "zuan", "Text_zuannum", "gem", new Vector2(520, 0));
        var pre = UiKit.Empty("grouppre", root, Vector2.Zero, Vector2.Zero);
        // Inactive, so the panel added under it stays out of sight too.
        pre.GameObject.SetActive(false);
        kit.Image("Item_my", pre, "panel", Vector2.Zero, new Vector2(520, 90));
        return root;
    }

    /// <summary>
    /// The number is a child of the icon, not of the bar, giving a path such as
    /// Obj_gold/gold/Text_goldnum. Its x of 120 counts from the icon at -100, so it sits at 20
    /// within the bar, and moving the icon moves the number with it.
    /// </summary>
    private static void Counter(UiKit kit, RectTransform head, string name, string icon, string label, string sprite, Vector2 at)
    {
        var bar = kit.Image(name, head, "bar", at, new Vector2(240, 64)).RectTransform;
        var holder = kit.Image(icon, bar, sprite, new Vector2(-100, 0), new Vector2(60, 60)).RectTransform;
        var text = UiKit.Label(label, holder, "0", 30, new Vector2(120, 0), new Vector2(150, 50), White, TextAnchor.MiddleLeft, outline: true);
        // A long amount shrinks from 30 down to 16 to stay within its 150 units.
        text.ResizeTextForBestFit = true;
        text.ResizeTextMaxSize = 30;
        text.ResizeTextMinSize = 16;
    }

    /// <summary>A light dimming of the screen with a turning spinner and the "connecting" note; hidden and letting hits through until a wait begins.</summary>
    public static RectTransform Wait(UiKit kit)
    {
        var root = UiKit.Root("view_waitnet");
        var group = root.GameObject.GetComponent<CanvasGroup>()!;
        group.Alpha = 0f;
        // Alpha and hit blocking are separate, so a wait has to raise both: with alpha alone the
        // overlay would show but clicks would still reach the game.
        group.BlocksRaycasts = false;
        UiKit.Backdrop("dim", root, new Color(0f, 0f, 0f, 0.35f));
        var bg = UiKit.Backdrop("Imagebg", root, Palette.Hex("#1C5C8C").WithAlpha(0f));
        // Fully transparent and deaf to hits, this layer has no effect until its colour is
        // changed; the dimming comes from the one above.
        bg.RaycastTarget = false;
        var note = kit.Image("Imagetxt", root, "toast", new Vector2(0, 0), new Vector2(460, 96)).RectTransform;
        var spinner = kit.Image("spinner", note, "spinner", new Vector2(-170, 0), new Vector2(64, 64));
        spinner.RaycastTarget = false;
        var turn = spinner.AddComponent<TweenRotation>();
        // A full turn ends at the angle it began with when that is 0, so the loop repeats without
        // a visible jump.
        turn.to = new Vector3(0, 0, -360);
        turn.style = UITweener.Style.Loop;
        UiKit.Label("Text", note, "", 32, new Vector2(40, 0), new Vector2(340, 70), Color.White, outline: true);
        return root;
    }

    /// <summary>A dark pill with a white line of text; five copies stack over the screen.</summary>
    public static RectTransform Tips(UiKit kit)
    {
        // The root is the pill itself, 880 by 72, instead of a full-screen node as in the other
        // views, so copies can be placed one by one.
        var root = kit.Image("grouptips", BuildStage.Holder.Transform, "toast", Vector2.Zero, new Vector2(880, 72)).RectTransform;
        root.GetComponent<Image>()!.RaycastTarget = false;
        var group = root.GameObject.AddComponent<CanvasGroup>();
        // A notice may lie over buttons, so neither the pill nor anything under its group may take
        // their clicks.
        group.BlocksRaycasts = false;
        var text = UiKit.Caption("Text", root, "", 30, Color.White);
        // Side insets of 24 leave 832 units for the text, clear of the rounded ends.
        text.RectTransform.Stretch(24, 0, 24, 0);
        // Long notices shrink to fit the pill instead of running out of it.
        text.ResizeTextForBestFit = true;
        // Below 18 the text shrinks no further, so this sets how long a notice can usefully be.
        text.ResizeTextMinSize = 18;
        text.ResizeTextMaxSize = 30;
        return root;
    }
}
