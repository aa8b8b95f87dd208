/*
 * Fills two HUD roots: the daily task dialog and the template of one task row. AddTo collects the
 * sprites found under the HUD, then calls Panel and Strip with the same kit. Panel leaves the star
 * row empty and puts only the complete-all box into the task list. That box and the template share
 * StripSize, Bar and Reward, so a change to any of these alters both kinds of row. Bar relies on
 * its caller having made "Text_count" first.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Content;

/// <summary>
/// "Pops_daily_task": the star row with the secret-fish box on top, the task list with the complete-all box as
/// its last row and the time left today; "Item_daily_task_strip" is the task row the panel copies.
/// </summary>
public static class DailyTaskPanel
{
    /// <summary>
    /// Shared by the task row and the complete-all box so that they line up in the list; 760 leaves
    /// 10 on each side of the 780 wide viewport.
    /// </summary>
    private static readonly Vector2 StripSize = new(760, 96);

    /// <summary>
    /// Both roots must exist under the HUD, or PanelKit.Root throws.
    /// </summary>
    public static void AddTo(RectTransform hud)
    {
        var kit = PanelKit.From(hud);
        Panel(kit, PanelKit.Root(hud, "Pops_daily_task"));
        Strip(kit, PanelKit.Root(hud, "Item_daily_task_strip"));
    }

    private static void Panel(HudKit kit, RectTransform root)
    {
        HudKit.Dim("mask", root);
        var sheet = kit.Sheet("dialog_bg", root, new Vector2(840, 640)).RectTransform;
        kit.Image("ribbon", root, "ribbon", new Vector2(0, 304), new Vector2(460, 80));
        HudKit.Text("Text_title", root, "Daily Tasks", 40, new Vector2(0, 300), new Vector2(420, 60));
        HudKit.Text("Text_time", root, "", 22, new Vector2(0, 244), new Vector2(500, 34), color: HudKit.Ink, outlined: false);

        var stars = kit.Image("RT_Star_Reward", root, "frame_blue", new Vector2(0, 170), new Vector2(780, 104));
        // Lets the whole box receive presses, not just a button inside it.
        stars.RaycastTarget = true;
        var row = HudKit.Node("RT_Starts", stars.RectTransform, new Vector2(-120, 0), new Vector2(480, 60));
        // Centres whatever stars are added later. With force expand off they stay 2 apart instead
        // of spreading over the 480 width.
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 2;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        kit.Image("Image_icon", stars.RectTransform, "icon_secretfish", new Vector2(220, 0), new Vector2(76));
        HudKit.Text("Text_star_reward", stars.RectTransform, "", 20, new Vector2(316, 0), new Vector2(120, 84), color: HudKit.Ink, outlined: false);

        var view = HudKit.Node("Scroll View", sheet, new Vector2(0, -86), new Vector2(780, 420));
        var port = HudKit.Node("Viewport", view, Vector2.Zero, new Vector2(780, 420));
        port.GameObject.AddComponent<RectMask2D>();
        var content = HudKit.Node("Content", port, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(780, 420));
        // The layout only positions the rows. Child control is off below, so each row keeps its
        // own size rather than being resized to a preferred one.
        var list = content.GameObject.AddComponent<VerticalLayoutGroup>();
        list.Spacing = 8;
        list.ChildAlignment = TextAnchor.UpperCenter;
        list.ChildForceExpandWidth = false;
        list.ChildForceExpandHeight = false;
        list.ChildControlWidth = false;
        list.ChildControlHeight = false;
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Viewport = port;
        scroll.Content = content;
        scroll.Horizontal = false;
        // This is the only row so far. The layout stacks by sibling order, so rows appended later
        // come after this box unless it is moved to the end again.
        CompleteBonus(kit, content);

        kit.RoundButton("BT_Close", root, "round_red", "icon_close", new Vector2(400, 290), 76);
    }

    private static void CompleteBonus(HudKit kit, RectTransform content)
    {
        var box = kit.Image("RT_Complete_Bonus", content, "frame_blue", Vector2.Zero, StripSize, Palette.Hex("#FFF6D8"));
        box.RaycastTarget = true;
        var b = box.RectTransform;
        kit.Image("icon", b, "icon_level", new Vector2(-320, 0), new Vector2(84));
        HudKit.Text("Text_complete_tasks", b, "", 28, new Vector2(-70, 26), new Vector2(360, 40), TextAnchor.MiddleLeft, HudKit.Ink, outlined: false);
        // Must come before Bar, which looks this text up by name and gets the same position, so
        // that the count stands centred on the bar.
        HudKit.Text("Text_count", b, "0 / 3", 20, new Vector2(-70, -22), new Vector2(250, 24), TextAnchor.MiddleCenter);
        Bar(kit, b, new Vector2(-70, -22));
        // No star name is passed, so the reward corner is built straight on the box without a
        // "right" node.
        Reward(kit, b, "icon_level");
    }

    private static void Strip(HudKit kit, RectTransform root)
    {
        // Anchors and pivot are set to the centre before the size, because with separated anchors
        // SizeDelta would be added to the parent's size instead of being the row's own.
        root.AnchorMin = root.AnchorMax = root.Pivot = new Vector2(0.5f);
        root.SizeDelta = StripSize;
        var img = kit.Image("img", root, "frame_blue", Vector2.Zero, StripSize);
        img.RaycastTarget = true;
        var i = img.RectTransform;
        var left = HudKit.Node("left", i, new Vector2(-320, 0), new Vector2(96));
        kit.Image("Image_icon", left, "icon_task", Vector2.Zero, new Vector2(76));
        var middle = HudKit.Node("middle", i, new Vector2(-40, 0), new Vector2(420, 86));
        HudKit.Text("Text_title", middle, "", 26, new Vector2(0, 20), new Vector2(420, 40), TextAnchor.MiddleLeft, HudKit.Ink, outlined: false);
        // The count and the bar are given the same point within "middle"; in the row that is x
        // -125, since "middle" itself stands at -40.
        HudKit.Text("Text_count", middle, "0 / 1", 20, new Vector2(-85, -24), new Vector2(250, 24), TextAnchor.MiddleCenter);
        Bar(kit, middle, new Vector2(-85, -24));
        Reward(kit, i, "icon_level", "Image_star");
    }

    /// <summary>A progress bar under the count text, which stands centred on it (clear of the bar's ends).</summary>
    private static void Bar(HudKit kit, RectTransform parent, Vector2 at)
    {
        var back = kit.Image("Slider", parent, "bar_back", at, new Vector2(250, 24)).RectTransform;
        // Takes the count's sibling index, which pushes the text one place later so that it is
        // drawn over the bar. The parent needs a direct child "Text_count" by now, or the lookup
        // gives null and this line throws.
        back.SetSiblingIndex(parent.Find("Text_count")!.GetSiblingIndex());
        // Insets of 3 leave a fill area of 244 by 18 inside the 250 by 24 back.
        var area = UiObjects.Create("Fill Area", back).Stretch(3, 3, 3, 3);
        var fill = kit.Image("Fill", area, "bar_fill", Vector2.Zero, Vector2.Zero).RectTransform.Stretch();
        var bar = back.GameObject.AddComponent<Slider>();
        bar.FillRect = fill;
        // Progress is shown, not set by the player, so dragging is off.
        bar.Interactable = false;
        bar.Value = 0f;
    }

    /// <summary>The reward corner: amount, caption, icon and the claimed tick, with a star on task rows.</summary>
    private static void Reward(HudKit kit, RectTransform parent, string icon, string? star = null)
    {
        // Both forms put the corner at x 300 of the row, but the paths differ: with a star it is
        // "right/reward_bg", the node carrying the offset and the background at zero; without one
        // it is "reward_bg" directly under the parent, carrying the offset itself. Code that looks
        // up these widgets depends on this.
        var holder = star == null ? parent : HudKit.Node("right", parent, new Vector2(300, 0), new Vector2(150, 86));
        var at = star == null ? new Vector2(300, 0) : Vector2.Zero;
        var bg = kit.Image("reward_bg", holder, "pill", at, new Vector2(140, 84)).RectTransform;
        kit.Image("Image_reward_icon", bg, icon, new Vector2(-30, 12), new Vector2(56));
        // Shares the place and size of the reward icon and comes after it, so it covers the icon
        // while both are active.
        if (star != null) kit.Image(star, bg, "icon_level", new Vector2(-30, 12), new Vector2(56));
        HudKit.Text("Text_reward_num", bg, "1", 30, new Vector2(34, 12), new Vector2(60, 44));
        HudKit.Text("Text_reward", bg, "REWARD", 18, new Vector2(0, -30), new Vector2(130, 28));
        // Made last so that the tick lies over the amount, caption and icon.
        kit.Image("Image_claimed", bg, "round_green", Vector2.Zero, new Vector2(64));
    }
}
