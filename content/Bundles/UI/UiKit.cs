using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Game;

namespace FishShore.Content;

/// <summary>The house style of the UI templates: framed images from the general atlas, outlined texts, buttons that tint when pressed.</summary>
public sealed class UiKit(SpriteAtlas atlas)
{
    public static readonly Color Ink = Palette.Hex("#3A2A1A");
    public static readonly Color Pressed = new(0.72f, 0.72f, 0.72f);

    public Sprite Sprite(string name) => atlas.GetSprite(name) ?? throw new ArgumentException("no sprite " + name);

    /// <summary>A view's root: the canvas group every view shows and hides by.</summary>
    public static RectTransform Root(string name)
    {
        var root = UiObjects.Create(name, BuildStage.Holder.Transform);
        root.GameObject.AddComponent<CanvasGroup>();
        return root;
    }

    public static void Save(BundleSet set, string bundle, RectTransform root)
        => set.Add(bundle, BundleLoader.MainAssetName(bundle), root.GameObject);

    /// <summary>An image of an atlas sprite (sliced when the sprite has a border), centred at <paramref name="at"/>.</summary>
    public Image Image(string name, Transform parent, string sprite, Vector2 at, Vector2 size, Color? color = null)
    {
        var image = UiObjects.Create<Image>(name, parent);
        image.Sprite = Sprite(sprite);
        image.Type = image.Sprite.Border == Vector4.Zero ? ImageType.Simple : ImageType.Sliced;
        image.Color = color ?? Color.White;
        Place(image.RectTransform, at, size);
        return image;
    }

    /// <summary>A plain colour filling the parent.</summary>
    public static Image Fill(string name, Transform parent, Color color)
    {
        var image = UiObjects.Create<Image>(name, parent);
        image.Color = color;
        image.RectTransform.Stretch();
        return image;
    }

    public static Text Label(string name, Transform parent, string value, int size, Vector2 at, Vector2 box, Color? color = null,
        TextAnchor anchor = TextAnchor.MiddleCenter, bool outline = false)
    {
        var text = UiObjects.Create<Text>(name, parent);
        text.Value = value;
        text.FontSize = size;
        text.Color = color ?? Ink;
        text.Alignment = anchor;
        text.RaycastTarget = false;
        Place(text.RectTransform, at, box);
        if (outline) text.AddComponent<Outline>().EffectColor = new Color(0f, 0f, 0f, 0.55f);
        return text;
    }

    /// <summary>A label that fills its parent, for button captions and bars.</summary>
    public static Text Caption(string name, RectTransform parent, string value, int size, Color color, bool outline = true)
    {
        var text = Label(name, parent, value, size, Vector2.Zero, Vector2.Zero, color, outline: outline);
        text.RectTransform.Stretch();
        return text;
    }

    /// <summary>A sliced button that tints while held; <paramref name="game"/> adds the game's own button for click and long press.</summary>
    public Image Button(string name, Transform parent, string sprite, Vector2 at, Vector2 size, bool game = false)
    {
        var image = Image(name, parent, sprite, at, size);
        image.AddComponent<Button>().Colors = new ColorBlock { PressedColor = Pressed };
        if (game) image.AddComponent<sbutton>();
        return image;
    }

    /// <summary>A group of its own (alpha and hits) over a rectangle.</summary>
    public static RectTransform Group(string name, Transform parent, Vector2 at, Vector2 size)
    {
        var rect = UiObjects.Create(name, parent);
        rect.GameObject.AddComponent<CanvasGroup>();
        Place(rect, at, size);
        return rect;
    }

    public static RectTransform Empty(string name, Transform parent, Vector2 at, Vector2 size)
    {
        var rect = UiObjects.Create(name, parent);
        Place(rect, at, size);
        return rect;
    }

    /// <summary>A full-screen backdrop that keeps covering the canvas at any aspect.</summary>
    public static Image Backdrop(string name, Transform parent, Color color)
    {
        var image = UiObjects.Create<Image>(name, parent);
        image.Color = color;
        image.RectTransform.SizeDelta = new Vector2(1440, 720);
        image.AddComponent<AutoScaleBG>();
        return image;
    }

    /// <summary>Centred on the parent's centre, offset by <paramref name="at"/>.</summary>
    public static void Place(RectTransform rect, Vector2 at, Vector2 size)
    {
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = at;
    }

    /// <summary>Anchored to the top edge of the parent, stretched across it, <paramref name="height"/> high.</summary>
    public static void TopStrip(RectTransform rect, float height)
    {
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.SizeDelta = new Vector2(0f, height);
        rect.AnchoredPosition = Vector2.Zero;
    }
}
