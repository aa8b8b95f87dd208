/*
 * Shows one row of the leaderboard and passes taps on its treasure box to the panel. Copy clones
 * the HUD's template, which runs OnInit, and then fixes the clone's anchors so the panel can stack
 * it. RefreshUI stores no entry: it takes the strip's sibling index as the place and asks the
 * panel's current board for the data, so one strip serves both pages.
 */
using System.Globalization;
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>One leaderboard entry: place and badge, name, reward box, multiplier badge and score.</summary>
public sealed class ctrl_rank_strip_main : UICtrlBase<view_rank_strip_main>
{
    /// <summary>
    /// Set in OnInit, which TemplateCopy.Of has already run by the time Copy uses it.
    /// </summary>
    [NonSerialized] public RectTransform? rectTrans;
    [NonSerialized] public sbutton? treasureTipButton;

    private static ctrl_rank_main? Panel => ctrl_main.Ins?.Panel("Pops_rank") as ctrl_rank_main;

    /// <summary>A working copy of the template strip under <paramref name="parent"/>: top-anchored, full width, scale 1.</summary>
    public static ctrl_rank_strip_main Copy(ctrl_rank_strip_main template, Transform parent)
    {
        var ctrl = TemplateCopy.Of<view_rank_strip_main, ctrl_rank_strip_main>(template, parent);
        var rect = ctrl.rectTrans!;
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = Vector2.One;
        // With the pivot on the top edge, an anchored y of -83 * n puts the top of strip n exactly
        // below the strips before it.
        rect.Pivot = new Vector2(0.5f, 1);
        rect.SizeDelta = new Vector2(0, ctrl_rank_main.StripHeight);
        return ctrl;
    }

    public override void OnInit()
    {
        rectTrans = Transform as RectTransform;
        if (mview!.Image_treasure_box is not { } box) return;
        // Without this the image would receive no taps.
        box.RaycastTarget = true;
        treasureTipButton = box.GetComponent<sbutton>() ?? box.AddComponent<sbutton>();
        treasureTipButton.AddClickEvent(_ => Panel?.TapTreasure(this));
    }

    public override void Show(bool isShow)
    {
        GameObject.SetActive(isShow);
        if (isShow) RefreshUI();
    }

    public override void RefreshUI()
    {
        if (Panel is not { } panel) return;
        var board = panel.Board;
        // Depends on the strips being the content's children in order; another child placed ahead
        // of them would shift the places.
        var i = Transform.GetSiblingIndex();
        if (i >= board.Count) return;
        var v = mview!;
        var (name, score, multiply) = board[i];
        ctrl_main.SetText(v.Text_rank, (i + 1).ToString(CultureInfo.InvariantCulture));
        var local = name == LocalDataManager.LocalName;
        // Lets the panel know the list has been filled; its scroll handler closes the tip only
        // after that.
        if (local) panel.rank_strip_in_scroll = this;
        ctrl_main.SetText(v.Text_name, local ? TableManager.Ins.GetLang(139) : name);
        ctrl_rank_main.SetSprite(v.img, local ? "rank_9" : "rank_8");
        // Places 0, 1 and 2 use rank_15, rank_16 and rank_17, the rest rank_18; the boxes below
        // follow the same pattern from rank_11.
        ctrl_rank_main.SetSprite(v.Image_rank_icon, i < 3 ? "rank_" + (15 + i).ToString(CultureInfo.InvariantCulture) : "rank_18");
        ctrl_rank_main.SetSprite(v.Image_treasure_box, i < 3 ? "rank_" + (11 + i).ToString(CultureInfo.InvariantCulture) : "rank_14");
        ctrl_main.SetText(v.Text_fish_num, score.ToString(CultureInfo.InvariantCulture));
        // The badge shows from x2 up; at x1 it is made transparent while its colour is kept.
        var alpha = multiply >= 2 ? 1f : 0f;
        if (v.Image_multiply.Exists()) v.Image_multiply!.Color = v.Image_multiply.Color with { A = alpha };
        if (v.Text_multiply.Exists()) v.Text_multiply!.Color = v.Text_multiply.Color with { A = alpha };
        ctrl_main.SetText(v.Text_multiply, "x" + multiply.ToString(CultureInfo.InvariantCulture));
        ctrl_rank_main.SetSprite(v.Image_fish_icon, board.IsFish ? "rank_10" : "rank_20");
    }
}
