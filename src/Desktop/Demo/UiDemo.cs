/*
 * Builds a demo interface in code: a screen canvas with a panel docked at the right, and a second
 * canvas that stands in the world as a label. Build makes one rounded sprite and hands it to the
 * section builders, which draw their backgrounds through Box. The panel's sections sit at fixed
 * depths below its top edge, set through Place, so making one taller means moving those beneath
 * it. Nothing is returned or kept in fields; afterwards the objects run on their own components,
 * the button's click closure and the nested press behaviour.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Desktop;

/// <summary>The UI part of the engine demo: a panel with a scrolling list, toggles, a slider and a button, and a label over a crate.</summary>
internal static class UiDemo
{
    private static readonly Color Ink = new(0.1f, 0.18f, 0.3f);
    private static readonly Color Sea = new(0.16f, 0.52f, 0.78f);

    public static void Build(World world)
    {
        // The 12 pixel border is wider than the 10 pixel corner radius, so the curves and their
        // soft edges stay in the unstretched corners and only the plain 8 pixel middle is
        // stretched.
        var rounded = new Sprite(RoundedTexture(32, 10), new RectF(0, 0, 32, 32), new Vector4(12, 12, 12, 12)) { Name = "rounded" };
        var canvas = UiObjects.Create<Canvas>("DemoCanvas");
        var scaler = canvas.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new Vector2(1280, 720);
        scaler.MatchWidthOrHeight = 0.5f;

        var panel = Box("Panel", canvas.Transform, rounded, new Color(1f, 1f, 1f, 0.92f));
        // Anchor and pivot both lie on the middle of the right edge, so the offset of -24 is the
        // gap to the screen's edge. At the reference height of 720 the panel's 660 leaves 30 above
        // and below.
        panel.AnchorMin = panel.AnchorMax = new Vector2(1f, 0.5f);
        panel.Pivot = new Vector2(1f, 0.5f);
        panel.SizeDelta = new Vector2(420, 660);
        panel.AnchoredPosition = new Vector2(-24, 0);

        // Depths from the panel's top: the title covers 14 to 62, the greeting 62 to 102, the list
        // 104 to 404, the toggles 418 to 462, the slider 488 to 506 and the button 540 to 604.
        Label("Title", panel, "FishShore market", 30, new Vector2(0, -14), 48, TextAnchor.MiddleCenter);
        Label("Chinese", panel, "欢迎来到渔港！今天的鱼很新鲜。", 24, new Vector2(0, -62), 40, TextAnchor.MiddleCenter);
        BuildList(panel, rounded);
        BuildToggles(panel, rounded);
        BuildSlider(panel, rounded);
        BuildButton(panel, rounded);
        BuildWorldLabel(rounded);
    }

    private static void BuildList(RectTransform panel, Sprite rounded)
    {
        var scroll = Box("List", panel, rounded, new Color(0.86f, 0.93f, 0.98f)).GameObject.AddComponent<ScrollRect>();
        var rect = scroll.RectTransform;
        Place(rect, new Vector2(0, -104), new Vector2(380, 300));
        scroll.Horizontal = false;
        // The inset of 6 keeps the clipped rows off the list's rounded border and leaves a window
        // 288 high.
        var viewport = UiObjects.Create("Viewport", rect).Stretch(6, 6, 6, 6);
        viewport.GameObject.AddComponent<RectMask2D>();
        var content = UiObjects.Create("Content", viewport);
        // Anchored along the viewport's top edge with a top pivot, the content takes the
        // viewport's width and grows downward, so the list opens at its first row.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = Vector2.Zero;
        var layout = content.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 6;
        layout.ChildForceExpandHeight = false;
        // The height comes from the rows rather than a fixed number: 20 rows of 40 and 19 gaps of
        // 6 make 914, more than the window shows, which is what gives the list something to
        // scroll.
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Viewport = viewport;
        scroll.Content = content;
        for (var i = 1; i <= 20; i++)
        {
            var row = Box($"Row {i}", content, rounded, i % 2 == 0 ? new Color(1f, 1f, 1f) : new Color(0.95f, 0.98f, 1f));
            row.GameObject.AddComponent<LayoutElement>().PreferredHeight = 40;
            row.GameObject.AddComponent<Button>();
            var text = UiObjects.Create<Text>("Text", row);
            text.RectTransform.Stretch(14, 0, 14, 0);
            text.Value = $"Fish {i}   鱼 {i} 号   ${i * 15}";
            text.FontSize = 20;
            text.Color = Ink;
            text.Alignment = TextAnchor.MiddleLeft;
            // The text covers the row, so it must let the pointer through to the row's own image
            // and button.
            text.RaycastTarget = false;
        }
    }

    private static void BuildToggles(RectTransform panel, Sprite rounded)
    {
        var group = UiObjects.Create<ToggleGroup>("Toggles", panel);
        Place(group.RectTransform, new Vector2(0, -418), new Vector2(380, 44));
        string[] labels = ["Sell 卖", "Keep 留"];
        for (var i = 0; i < 2; i++)
        {
            var back = Box($"Toggle {i + 1}", group.RectTransform, rounded, new Color(0.9f, 0.9f, 0.9f));
            // Anchors at a quarter and three quarters of the 380 wide group put the centres at 95
            // and 285; with a width of 180 that leaves a gap of 10 between the two.
            back.AnchorMin = back.AnchorMax = new Vector2(i == 0 ? 0.25f : 0.75f, 0.5f);
            back.SizeDelta = new Vector2(180, 44);
            var check = Box("Checkmark", back, rounded, Sea);
            check.AnchorMin = check.AnchorMax = new Vector2(0f, 0.5f);
            check.SizeDelta = new Vector2(28, 28);
            check.AnchoredPosition = new Vector2(26, 0);
            // Clicks on the checkmark should reach the toggle's background beneath it.
            check.GameObject.GetComponent<Image>()!.RaycastTarget = false;
            var toggle = back.GameObject.AddComponent<Toggle>();
            toggle.Graphic = check.GameObject.GetComponent<Image>();
            // The group is set before the state, so the toggle already belongs to it when the
            // first one is switched on.
            toggle.Group = group;
            toggle.IsOn = i == 0;
            var text = UiObjects.Create<Text>("Label", back);
            text.RectTransform.Stretch(50, 0, 8, 0);
            text.Value = labels[i];
            text.FontSize = 20;
            text.Color = Ink;
            text.Alignment = TextAnchor.MiddleLeft;
            text.RaycastTarget = false;
        }
    }

    private static void BuildSlider(RectTransform panel, Sprite rounded)
    {
        var back = Box("Slider", panel, rounded, new Color(0.8f, 0.85f, 0.9f));
        Place(back, new Vector2(0, -488), new Vector2(340, 18));
        var slider = back.GameObject.AddComponent<Slider>();
        var fillArea = UiObjects.Create("Fill Area", back).Stretch();
        var fill = Box("Fill", fillArea, rounded, Sea);
        fill.Stretch();
        // Insetting the handle's area by 12 at both ends stops the handle's centre short of the
        // track's ends, so its 26 width sticks out by only 1.
        var handleArea = UiObjects.Create("Handle Area", back).Stretch(12, 0, 12, 0);
        var handle = Box("Handle", handleArea, rounded, new Color(1f, 0.55f, 0.1f));
        handle.SizeDelta = new Vector2(26, 34);
        slider.FillRect = fill;
        slider.HandleRect = handle;
        slider.TargetGraphic = handle.GameObject.GetComponent<Image>();
        slider.Value = 0.6f;
        // Sized again after the slider has taken the handle over and received its value. With
        // anchors that span the track's height, reaching 8 past it above and below gives 18 + 16 =
        // 34, the height asked for earlier; the width stays 26.
        handle.SizeDelta = new Vector2(26, 0);
        handle.OffsetMin = handle.OffsetMin with { Y = -8 };
        handle.OffsetMax = handle.OffsetMax with { Y = 8 };
    }

    private static void BuildButton(RectTransform panel, Sprite rounded)
    {
        var rect = Box("BuyButton", panel, rounded, new Color(0.2f, 0.62f, 0.35f));
        Place(rect, new Vector2(0, -540), new Vector2(240, 64));
        var button = rect.GameObject.AddComponent<Button>();
        button.Colors = new ColorBlock { PressedColor = new Color(0.7f, 0.7f, 0.7f) };
        rect.GameObject.AddComponent<PressEffect>();
        var text = UiObjects.Create<Text>("Text", rect);
        text.RectTransform.Stretch();
        text.Value = "Buy bait 买鱼饵";
        text.FontSize = 26;
        text.Alignment = TextAnchor.MiddleCenter;
        text.RaycastTarget = false;
        text.AddComponent<Outline>().EffectColor = new Color(0f, 0.2f, 0.1f, 0.6f);
        var count = 0;
        // The closure keeps the count alive after this method returns. Holes are filled from left
        // to right, so the increment comes first and both languages show the same number: the
        // first click gives 1 and 1.
        button.OnClick.AddListener(() => text.Value = $"Bought {++count} 已买 {count}");
    }

    private static void BuildWorldLabel(Sprite rounded)
    {
        var canvas = UiObjects.Create<Canvas>("CrateLabel");
        canvas.RenderMode = RenderMode.WorldSpace;
        var rect = canvas.RectTransform;
        rect.SizeDelta = new Vector2(150, 50);
        // Canvas units are shrunk to world units: 150 by 50 at 0.02 becomes a label 3 wide and 1
        // high, which lets the font size stay in the same range as on the panel.
        rect.LocalScale = new Vector3(0.02f);
        rect.Position = new Vector3(-4f, 2f, -3f);
        canvas.AddComponent<Billboard>();
        var back = Box("Back", rect, rounded, new Color(0.1f, 0.2f, 0.35f, 0.85f));
        back.Stretch();
        var text = UiObjects.Create<Text>("Text", rect);
        text.RectTransform.Stretch();
        text.Value = "Crate 木箱";
        text.FontSize = 30;
        text.Alignment = TextAnchor.MiddleCenter;
    }

    /// <summary>
    /// Returns the rectangle for placing; callers that need the image itself, such as the toggles
    /// and the slider, fetch it back from the game object.
    /// </summary>
    private static RectTransform Box(string name, Transform parent, Sprite sprite, Color color)
    {
        var image = UiObjects.Create<Image>(name, parent);
        image.Sprite = sprite;
        image.Type = ImageType.Sliced;
        image.Color = color;
        return image.RectTransform;
    }

    private static void Label(string name, RectTransform parent, string value, int size, Vector2 top, float height, TextAnchor anchor)
    {
        var text = UiObjects.Create<Text>(name, parent);
        // The width of 400 leaves 10 on either side of the 420 wide panel.
        Place(text.RectTransform, top, new Vector2(400, height));
        text.Value = value;
        text.FontSize = size;
        text.Color = Ink;
        text.Alignment = anchor;
    }

    /// <summary>Anchors to the top centre of the parent, <paramref name="top"/> down from it.</summary>
    private static void Place(RectTransform rect, Vector2 top, Vector2 size)
    {
        // With anchor and pivot both at the top centre, the size is the plain size and the offset
        // runs from the parent's top edge to this one's, so going down takes a negative y.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = top;
    }

    /// <summary>A white square with round corners and soft edges, for sliced panels.</summary>
    private static Texture2D RoundedTexture(int size, float radius)
    {
        var texture = new Texture2D(size, size) { Name = "rounded" };
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // Finds the nearest point of the inner rectangle that lies one radius in from the
                // sides. The radius must not exceed half the size, or Clamp throws because its
                // lower bound passes its upper.
                var cx = Math.Clamp(x + 0.5f, radius, size - radius);
                var cy = Math.Clamp(y + 0.5f, radius, size - radius);
                var d = MathF.Sqrt((x + 0.5f - cx) * (x + 0.5f - cx) + (y + 0.5f - cy) * (y + 0.5f - cy));
                // Alpha falls from 1 to 0 over one pixel around the radius. With size 32 and
                // radius 10, pixel (0, 0) is 13.4 away and gets 0, pixel (2, 3) is 9.92 away and
                // gets about 0.58, and pixel (0, 16) is 9.5 away and gets 1.
                texture.SetPixel(x, y, Color.White.WithAlpha(Math.Clamp(radius - d + 0.5f, 0f, 1f)));
            }
        }
        return texture;
    }

    /// <summary>Shrinks the button a little while it is held down.</summary>
    private sealed class PressEffect : Behaviour, IPointerDownHandler, IPointerUpHandler
    {
        public void OnPointerDown(PointerEventData eventData) => Transform.LocalScale = new Vector3(0.92f, 0.92f, 1f);

        /// <summary>
        /// Restores a scale of one rather than a remembered scale, so the button has to rest at
        /// one.
        /// </summary>
        public void OnPointerUp(PointerEventData eventData) => Transform.LocalScale = Vector3.One;
    }
}
