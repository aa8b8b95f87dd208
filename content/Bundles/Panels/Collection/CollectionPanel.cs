/*
 * Builds the widget trees of the collection dialog, of one level strip and of one fish item, each
 * under a root the caller passes in. The three fill methods do not depend on one another, so they
 * can run in any order. They set placeholder texts and an empty progress bar and attach no click
 * handlers; the object names are what other code can find the widgets by. Scroll is the shared
 * helper: the dialog and the leaderboard use it vertically, the level strip horizontally, and it
 * leaves "Content" empty.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Content;

/// <summary>"Pops_collection" with its level strip "Item_collection_strip" and fish item "Item_collection_fish".</summary>
public static class CollectionPanel
{
    public static void Fill(HudKit kit, RectTransform root)
    {
        HudKit.Dim("mask", root);
        // The close button hangs on this sheet and so takes its 10 unit drop, while the ribbon,
        // title and OK button hang on the root and keep their own heights.
        var sheet = kit.Sheet("dialog_bg", root, new Vector2(900, 600)).RectTransform;
        sheet.AnchoredPosition = new Vector2(0, -10);
        kit.Image("ribbon", root, "ribbon", new Vector2(0, 284), new Vector2(440, 76));
        HudKit.Text("Text_title", root, "Collection", 36, new Vector2(0, 288), new Vector2(400, 60));
        kit.RoundButton("Button_close", sheet, "round_red", "icon_close", new Vector2(440, 290), 76);
        Scroll("Scroll View", sheet, new Vector2(0, 5), new Vector2(860, 470), vertical: true);
        kit.PillButton("Button", root, "button_green", "OK", "Text_ok", new Vector2(0, -268), new Vector2(220, 66), 30);
    }

    /// <summary>A level: title and progress bar on top, the show fish in a row, the bonus and its claim on the right.</summary>
    public static void FillStrip(HudKit kit, RectTransform root)
    {
        var bg = kit.Image("bg", root, "frame", Vector2.Zero, new Vector2(840, 250)).RectTransform;
        var header = HudKit.Node("header", bg, new Vector2(0, 92), new Vector2(800, 50));
        HudKit.Text("Text_title", header, "Stage 1 - 0% collected", 26, new Vector2(-180, 0), new Vector2(440, 44), TextAnchor.MiddleLeft, outlined: false);
        var back = kit.Image("Slider", header, "bar_back", new Vector2(250, 0), new Vector2(280, 24));
        // The inset of 4 on each side keeps the fill inside the bar's rim: a 280 by 24 back leaves
        // 272 by 16 for it.
        var area = UiObjects.Create("Fill Area", back.RectTransform).Stretch(4, 4, 4, 4);
        var fill = kit.Image("Fill", area, "bar_fill", Vector2.Zero, Vector2.Zero).RectTransform.Stretch();
        var slider = back.AddComponent<Slider>();
        // The slider drives the stretched fill from its value; it is not interactable because it
        // only shows progress and must not be dragged.
        slider.FillRect = fill;
        slider.Interactable = false;
        slider.Value = 0f;
        // The list spans x -400 to 160 and the bonus block 180 to 400, a gap of 20, so widening
        // either one means moving the other.
        Scroll("Scroll View", bg, new Vector2(-120, -22), new Vector2(560, 180), vertical: false);
        var bottom = HudKit.Node("bottom", bg, new Vector2(290, -22), new Vector2(220, 180));
        var card = kit.Image("bg", bottom, "pill", Vector2.Zero, new Vector2(210, 176)).RectTransform;
        HudKit.Text("Text_income", card, "Bonus", 24, new Vector2(0, 60), new Vector2(190, 36));
        kit.Image("Image_icon", card, "icon_money", new Vector2(-55, 14), new Vector2(44));
        HudKit.Text("Text_num", card, "1000", 28, new Vector2(25, 14), new Vector2(120, 40), TextAnchor.MiddleLeft);
        kit.PillButton("Button_get", card, "button_green", "Collect", "Text_button_get", new Vector2(0, -50), new Vector2(170, 58), 26);
    }

    /// <summary>A show fish: its icon on a round back with a level badge, its name below.</summary>
    public static void FillFish(HudKit kit, RectTransform root)
    {
        var bg = HudKit.Node("bg", root, Vector2.Zero, new Vector2(150, 170));
        var back = kit.Image("bg_icon", bg, "round_blue", new Vector2(0, 16), new Vector2(126));
        // The icon and the badge are children of the round back, so they move with it; the badge
        // is made last to lie over the icon.
        kit.Image("Image_icon", back.RectTransform, "icon_secretfish", new Vector2(0, 0), new Vector2(100, 80));
        var badge = kit.Image("Image_level", back.RectTransform, "round_orange", new Vector2(46, 46), new Vector2(40));
        HudKit.Text("Text_level", badge.RectTransform, "1", 22, Vector2.Zero, new Vector2(36, 30), outlined: false);
        HudKit.Text("Text_icon", bg, "???", 22, new Vector2(0, -68), new Vector2(150, 32), outlined: false);
    }

    /// <summary>A scroll view with its masked "Viewport" and "Content", scrolling one way.</summary>
    internal static void Scroll(string name, RectTransform parent, Vector2 position, Vector2 size, bool vertical)
    {
        var scroll = UiObjects.Create<ScrollRect>(name, parent);
        scroll.RectTransform.SizeDelta = size;
        scroll.RectTransform.AnchoredPosition = position;
        scroll.Horizontal = !vertical;
        scroll.Vertical = vertical;
        var viewport = UiObjects.Create("Viewport", scroll.RectTransform).Stretch();
        // Clips the content to the viewport's rectangle; without it, items scrolled out of view
        // would still be drawn.
        viewport.GameObject.AddComponent<RectMask2D>();
        var content = UiObjects.Create("Content", viewport);
        // Anchors and pivot pin the content to the edge where scrolling starts, so it grows away
        // from there: down from the top when vertical, right from the left when horizontal. With a
        // zero SizeDelta it matches the viewport across the scroll axis and has no length along it
        // until something sizes it.
        content.AnchorMin = vertical ? new Vector2(0, 1) : Vector2.Zero;
        content.AnchorMax = vertical ? Vector2.One : new Vector2(0, 1);
        content.Pivot = vertical ? new Vector2(0.5f, 1f) : new Vector2(0, 0.5f);
        content.SizeDelta = Vector2.Zero;
        scroll.Viewport = viewport;
        scroll.Content = content;
    }
}
