using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Content;

/// <summary>The shared pieces of the HUD and its panels: placed nodes, images, outlined texts, round buttons, panel roots.</summary>
public sealed class HudKit(IReadOnlyDictionary<string, Sprite> sprites)
{
    public static readonly Color Ink = Palette.Hex("#22364F");
    public static readonly Color Outline = new(0.05f, 0.1f, 0.2f, 0.85f);

    public Sprite this[string name] => sprites[name];

    /// <summary>An empty node anchored (and pivoted) at <paramref name="anchor"/> of its parent.</summary>
    public static RectTransform Node(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rect = UiObjects.Create(name, parent);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    /// <summary>A centred node.</summary>
    public static RectTransform Node(string name, Transform parent, Vector2 position, Vector2 size)
        => Node(name, parent, new Vector2(0.5f), position, size);

    public Image Image(string name, Transform parent, string sprite, Vector2 position, Vector2 size, Color? color = null)
    {
        var image = Node(name, parent, position, size).GameObject.AddComponent<Image>();
        image.Sprite = sprites[sprite];
        image.Type = sprites[sprite].Border == Vector4.Zero ? ImageType.Simple : ImageType.Sliced;
        image.Color = color ?? Color.White;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A text with a dark outline (light on the scene) or plain ink (on light panels).</summary>
    public static Text Text(string name, Transform parent, string value, int size, Vector2 position, Vector2 box,
        TextAnchor anchor = TextAnchor.MiddleCenter, Color? color = null, bool outlined = true)
    {
        var text = Node(name, parent, position, box).GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Alignment = anchor;
        text.Color = color ?? (outlined ? Color.White : Ink);
        text.RaycastTarget = false;
        text.ResizeTextForBestFit = true;
        text.ResizeTextMinSize = Math.Max(10, size / 2);
        text.ResizeTextMaxSize = size;
        if (outlined) text.AddComponent<Outline>().EffectColor = Outline;
        return text;
    }

    /// <summary>A round button face with its symbol as the child "icon"; the face takes the hits.</summary>
    public Image RoundButton(string name, Transform parent, string face, string icon, Vector2 position, float size = 88)
    {
        var button = Image(name, parent, face, position, new Vector2(size));
        button.RaycastTarget = true;
        button.AddComponent<Button>();
        Image("icon", button.RectTransform, icon, new Vector2(0, 2), new Vector2(size * 0.62f));
        return button;
    }

    /// <summary>A pill button with a caption; the face takes the hits.</summary>
    public Image PillButton(string name, Transform parent, string face, string caption, string textName, Vector2 position, Vector2 size, int fontSize = 28)
    {
        var button = Image(name, parent, face, position, size);
        button.RaycastTarget = true;
        button.AddComponent<Button>();
        Text(textName, button.RectTransform, caption, fontSize, new Vector2(0, 3), size - new Vector2(24, 8));
        return button;
    }

    /// <summary>A sub-panel root over the whole view: hidden, with the canvas group every panel root carries.</summary>
    public static RectTransform PanelRoot(string name, Transform parent)
    {
        var rect = UiObjects.Create(name, parent).Stretch();
        rect.GameObject.AddComponent<CanvasGroup>();
        rect.GameObject.SetActive(false);
        return rect;
    }

    /// <summary>A dimmed full-screen backdrop that takes the pointer so the world under the panel is not touched.</summary>
    public static Image Dim(string name, Transform parent, float alpha = 0.55f)
    {
        var image = UiObjects.Create<Image>(name, parent);
        image.RectTransform.Stretch(-400, -400, -400, -400);
        image.Color = new Color(0.02f, 0.05f, 0.1f, alpha);
        return image;
    }

    /// <summary>A framed sheet in the middle of the view.</summary>
    public Image Sheet(string name, Transform parent, Vector2 size, string frame = "frame")
    {
        var image = Image(name, parent, frame, Vector2.Zero, size);
        image.RaycastTarget = true;
        return image;
    }

    /// <summary>A ribbon title across the top edge of a sheet.</summary>
    public Text Ribbon(string textName, RectTransform sheet, string value, float width = 420)
    {
        var ribbon = Image("ribbon", sheet, "ribbon", new Vector2(0, sheet.SizeDelta.Y / 2 - 6), new Vector2(width, 76));
        var text = Text(textName, sheet, value, 36, new Vector2(0, sheet.SizeDelta.Y / 2 - 2), new Vector2(width - 40, 60));
        ribbon.RectTransform.SetSiblingIndex(text.RectTransform.GetSiblingIndex() - 1);
        return text;
    }
}
