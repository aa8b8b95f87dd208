/*
 * Builds two separate pieces of user interface from code: a market panel on a scaled screen
 * canvas, stored as the main asset of its bundle, and a small world-space label returned to the
 * scene builder. AddTo lays out the panel and hands it to one helper per section, and those use
 * Box, Text and Place for the repeated work. Sections are placed by fixed offsets from the panel's
 * top, so a change in one height may call for moving the sections below it.
 */
using System.Numerics;
using FishShore.Demo;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Content;

/// <summary>
/// The demo panel "ui/view/view_demo": a market panel with a scrolling list, a toggle pair, a slider and a
/// button, in English and Chinese; and the world-space label the demo scene shows over a crate.
/// </summary>
public static class DemoView
{
    public const string Bundle = "ui/view/view_demo";
    private static readonly Color Ink = new(0.1f, 0.18f, 0.3f);
    private static readonly Color Sea = new(0.16f, 0.52f, 0.78f);

    public static void AddTo(BundleSet set, Sprite rounded)
    {
        var canvas = UiObjects.Create<Canvas>("DemoCanvas", BuildStage.Holder.Transform);
        var scaler = canvas.AddComponent<CanvasScaler>();
        // The sizes and positions of the panel are written for a 1280 x 720 canvas; a match of 0.5
        // weighs width and height equally on screens of another shape.
        scaler.ReferenceResolution = new Vector2(1280, 720);
        scaler.MatchWidthOrHeight = 0.5f;

        var panel = Box("Panel", canvas.Transform, rounded, new Color(1f, 1f, 1f, 0.92f));
        // Anchor and pivot are both the middle of the right edge, so the x of -24 is the gap to
        // the canvas edge. At the reference size the panel runs from x = 836 to 1256, with 30
        // units free above and below.
        panel.AnchorMin = panel.AnchorMax = new Vector2(1f, 0.5f);
        panel.Pivot = new Vector2(1f, 0.5f);
        panel.SizeDelta = new Vector2(420, 660);
        panel.AnchoredPosition = new Vector2(-24, 0);

        // Measured down from the panel's top, the sections take 14 to 62 for the title, 62 to 102
        // for the Chinese line, 104 to 404 for the list, 418 to 462 for the toggles, 488 to 506
        // for the slider and 540 to 604 for the button, within a height of 660.
        Label("Title", panel, "FishShore market", 30, new Vector2(0, -14), 48);
        Label("Chinese", panel, "欢迎来到渔港！今天的鱼很新鲜。", 24, new Vector2(0, -62), 40);
        List(panel, rounded);
        Toggles(panel, rounded);
        Slider(panel, rounded);
        BuyButton(panel, rounded);
        // The name comes from BundleLoader, so the canvas is stored under the name the loader
        // itself derives for this bundle's main asset.
        set.Add(Bundle, BundleLoader.MainAssetName(Bundle), canvas.GameObject);
    }

    /// <summary>A world-space label that turns to face the camera.</summary>
    public static GameObject CrateLabel(Sprite rounded)
    {
        var canvas = UiObjects.Create<Canvas>("CrateLabel", BuildStage.Holder.Transform);
        canvas.RenderMode = RenderMode.WorldSpace;
        var rect = canvas.RectTransform;
        rect.SizeDelta = new Vector2(150, 50);
        // Scales canvas units down to world units: 150 x 50 becomes 3 x 1. Without this the label
        // would be 150 world units wide.
        rect.LocalScale = new Vector3(0.02f);
        rect.LocalPosition = new Vector3(-4f, 2f, -3f);
        canvas.AddComponent<Billboard>();
        Box("Back", rect, rounded, new Color(0.1f, 0.2f, 0.35f, 0.85f)).Stretch();
        var text = UiObjects.Create<Text>("Text", rect);
        text.RectTransform.Stretch();
        text.Value = "Crate 木箱";
        text.FontSize = 30;
        text.Alignment = TextAnchor.MiddleCenter;
        return canvas.GameObject;
    }

    /// <summary>
    /// Nests content in a viewport in a scroll box: the box takes the scrolling, the viewport
    /// clips, and the content grows with its rows and is what moves.
    /// </summary>
    private static void List(RectTransform panel, Sprite rounded)
    {
        var scroll = Box("List", panel, rounded, new Color(0.86f, 0.93f, 0.98f)).GameObject.AddComponent<ScrollRect>();
        var rect = scroll.RectTransform;
        Place(rect, new Vector2(0, -104), new Vector2(380, 300));
        scroll.Horizontal = false;
        var viewport = UiObjects.Create("Viewport", rect).Stretch(6, 6, 6, 6);
        viewport.GameObject.AddComponent<RectMask2D>();
        var content = UiObjects.Create("Content", viewport);
        // Content spans the viewport's width and hangs from its top edge. With the pivot at the
        // top too, added height extends downwards and the first row stays at the top.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = Vector2.Zero;
        var layout = content.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 6;
        // Rows keep their preferred height instead of being spread out, and the fitter sets the
        // content's height to their sum: 20 rows of 40 and 19 gaps of 6 make 914. The viewport is
        // 300 less 12, or 288, so there is something to scroll.
        layout.ChildForceExpandHeight = false;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Viewport = viewport;
        scroll.Content = content;
        for (var i = 1; i <= 20; i++)
        {
            var row = Box($"Row {i}", content, rounded, i % 2 == 0 ? new Color(1f, 1f, 1f) : new Color(0.95f, 0.98f, 1f));
            row.GameObject.AddComponent<LayoutElement>().PreferredHeight = 40;
            row.GameObject.AddComponent<Button>();
            // The dollar sign before the brace is printed as it is: row 3 reads $45.
            var text = Text("Text", row, $"Fish {i}   鱼 {i} 号   ${i * 15}", 20, TextAnchor.MiddleLeft);
            text.RectTransform.Stretch(14, 0, 14, 0);
        }
    }

    private static void Toggles(RectTransform panel, Sprite rounded)
    {
        var group = UiObjects.Create<ToggleGroup>("Toggles", panel);
        Place(group.RectTransform, new Vector2(0, -418), new Vector2(380, 44));
        string[] labels = ["Sell 卖", "Keep 留"];
        for (var i = 0; i < 2; i++)
        {
            var back = Box($"Toggle {i + 1}", group.RectTransform, rounded, new Color(0.9f, 0.9f, 0.9f));
            // Centres the boxes at a quarter and three quarters of the group's width of 380, at 95
            // and 285. Each is 180 wide, which leaves 10 between them.
            back.AnchorMin = back.AnchorMax = new Vector2(i == 0 ? 0.25f : 0.75f, 0.5f);
            back.SizeDelta = new Vector2(180, 44);
            var check = Box("Checkmark", back, rounded, Sea);
            check.AnchorMin = check.AnchorMax = new Vector2(0f, 0.5f);
            check.SizeDelta = new Vector2(28, 28);
            check.AnchoredPosition = new Vector2(26, 0);
            // Keeps the checkmark from catching the pointer, so that a click on it reaches the
            // toggle's own box.
            check.GameObject.GetComponent<Image>()!.RaycastTarget = false;
            var toggle = back.GameObject.AddComponent<Toggle>();
            toggle.Graphic = check.GameObject.GetComponent<Image>();
            toggle.Group = group;
            // Only the first toggle starts on. The state is set last, when the graphic that shows
            // it and the group that limits it are already in place.
            toggle.IsOn = i == 0;
            Text("Label", back, labels[i], 20, TextAnchor.MiddleLeft).RectTransform.Stretch(50, 0, 8, 0);
        }
    }

    private static void Slider(RectTransform panel, Sprite rounded)
    {
        var back = Box("Slider", panel, rounded, new Color(0.8f, 0.85f, 0.9f));
        Place(back, new Vector2(0, -488), new Vector2(340, 18));
        var slider = back.GameObject.AddComponent<Slider>();
        var fillArea = UiObjects.Create("Fill Area", back).Stretch();
        var fill = Box("Fill", fillArea, rounded, Sea).Stretch();
        // The inset of 12 on either side keeps the handle, 26 wide, close to the ends of the bar:
        // at the limits its centre stops 12 inside and it sticks out by 1.
        var handleArea = UiObjects.Create("Handle Area", back).Stretch(12, 0, 12, 0);
        var handle = Box("Handle", handleArea, rounded, new Color(1f, 0.55f, 0.1f));
        handle.SizeDelta = new Vector2(26, 34);
        slider.FillRect = fill;
        slider.HandleRect = handle;
        slider.TargetGraphic = handle.GameObject.GetComponent<Image>();
        slider.Value = 0.6f;
        // Set again after the slider has been given the handle and its value. Where the handle's
        // anchors span the area's height, the two offsets let it stick out 8 above and 8 below the
        // bar of 18, which makes 34. Changing only Y keeps the width of 26.
        handle.SizeDelta = new Vector2(26, 0);
        handle.OffsetMin = handle.OffsetMin with { Y = -8 };
        handle.OffsetMax = handle.OffsetMax with { Y = 8 };
    }

    /// <summary>A button that shrinks while held and counts what was bought.</summary>
    private static void BuyButton(RectTransform panel, Sprite rounded)
    {
        var rect = Box("BuyButton", panel, rounded, new Color(0.2f, 0.62f, 0.35f));
        Place(rect, new Vector2(0, -540), new Vector2(240, 64));
        rect.GameObject.AddComponent<Button>().Colors = new ColorBlock { PressedColor = new Color(0.7f, 0.7f, 0.7f) };
        rect.GameObject.AddComponent<PressEffect>();
        var text = Text("Text", rect, "Buy bait 买鱼饵", 26, TextAnchor.MiddleCenter, Color.White);
        text.RectTransform.Stretch();
        text.AddComponent<Outline>().EffectColor = new Color(0f, 0.2f, 0.1f, 0.6f);
        rect.GameObject.AddComponent<ClickCounter>().Label = text;
    }

    /// <summary>
    /// Makes a sliced image, so the sprite's 12 pixel border keeps the round corners unstretched at
    /// any larger size. It returns the rect for the caller to place; callers that need the image
    /// fetch it from the object.
    /// </summary>
    private static RectTransform Box(string name, Transform parent, Sprite sprite, Color color)
    {
        var image = UiObjects.Create<Image>(name, parent);
        image.Sprite = sprite;
        image.Type = ImageType.Sliced;
        image.Color = color;
        return image.RectTransform;
    }

    /// <summary>
    /// A null colour means Ink. Raycasts are off because these texts lie on rows, toggles and
    /// buttons, which should receive the click themselves.
    /// </summary>
    private static Text Text(string name, RectTransform parent, string value, int size, TextAnchor anchor, Color? color = null)
    {
        var text = UiObjects.Create<Text>(name, parent);
        text.Value = value;
        text.FontSize = size;
        text.Color = color ?? Ink;
        text.Alignment = anchor;
        text.RaycastTarget = false;
        return text;
    }

    private static void Label(string name, RectTransform parent, string value, int size, Vector2 top, float height)
    {
        var text = UiObjects.Create<Text>(name, parent);
        // A width of 400 in the panel of 420 leaves 10 at each side.
        Place(text.RectTransform, top, new Vector2(400, height));
        text.Value = value;
        text.FontSize = size;
        text.Color = Ink;
        text.Alignment = TextAnchor.MiddleCenter;
    }

    /// <summary>Anchors to the top centre of the parent, <paramref name="top"/> down from it.</summary>
    private static void Place(RectTransform rect, Vector2 top, Vector2 size)
    {
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = top;
    }
}
