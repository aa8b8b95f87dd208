using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Game;

namespace FishShore.Content;

/// <summary>Shared pieces of the start-up windows: framed images, outlined texts in both languages, pill buttons.</summary>
internal sealed class EnterUi(IReadOnlyDictionary<string, Sprite> sprites)
{
    public static readonly Color Ink = Palette.Hex("#24364F");

    public Sprite Sprite(string name) => sprites.GetValueOrDefault(name) ?? throw new InvalidOperationException("atlas_enter has no " + name);

    public RectTransform Image(string name, Transform parent, string sprite, Color? color = null, bool sliced = true)
    {
        var image = UiObjects.Create<Image>(name, parent);
        image.Sprite = Sprite(sprite);
        image.Type = sliced ? ImageType.Sliced : ImageType.Simple;
        image.Color = color ?? Color.White;
        return image.RectTransform;
    }

    public static RectTransform Plain(string name, Transform parent, Color color)
    {
        var image = UiObjects.Create<Image>(name, parent);
        image.Color = color;
        return image.RectTransform;
    }

    /// <summary>A text; with both languages given it shows the chosen one at start.</summary>
    public static Text Label(string name, Transform parent, string en, string? cn, int size, Color color, TextAnchor anchor = TextAnchor.MiddleCenter, bool outline = false)
    {
        var text = UiObjects.Create<Text>(name, parent);
        text.Value = en;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = anchor;
        text.RaycastTarget = false;
        if (cn != null)
        {
            var local = text.AddComponent<LocalText>();
            local.en = en;
            local.cn = cn;
        }
        if (outline) text.AddComponent<Outline>().EffectColor = new Color(0.05f, 0.15f, 0.3f, 0.75f);
        return text;
    }

    /// <summary>A pill button with a white outlined caption in its child "Text"; the game's button where the code wants one.</summary>
    public RectTransform Button(string name, Transform parent, string sprite, Vector2 size, string en, string? cn, int fontSize = 28, bool game = true)
    {
        var rect = Image(name, parent, sprite);
        rect.SizeDelta = size;
        rect.GameObject.AddComponent<Button>().Colors = new ColorBlock { PressedColor = new Color(0.75f, 0.75f, 0.75f) };
        if (game) rect.GameObject.AddComponent<sbutton>();
        Label("Text", rect, en, cn, fontSize, Color.White, outline: true).RectTransform.Stretch();
        return rect;
    }

    /// <summary>Anchors and pivots at the same normalised point of the parent, offset by <paramref name="at"/>.</summary>
    public static RectTransform Place(RectTransform rect, Vector2 anchor, Vector2 at, Vector2 size)
    {
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.AnchoredPosition = at;
        rect.SizeDelta = size;
        return rect;
    }
}
