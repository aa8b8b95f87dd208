/*
 * Shows one day of the sign-in panel. OnInit works out the day from the strip's place in the
 * hierarchy, looks up its sign row and has AddOneBonus build the icon, amount and tick in code.
 * RefreshUI, called by ctrl_daily_reward_main, only recolours these parts and fills in missing
 * sprites. It must therefore run after OnInit, under a parent named by one of the two group
 * constants.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>One day of the sign-in panel: its day title and the bonus it gives, greyed and ticked once past.</summary>
public sealed class ctrl_daily_reward_strip_main : UICtrlBase<view_daily_reward_strip_main>
{
    /// <summary>
    /// These names are used both to find the groups in ctrl_daily_reward_main and to recognise the
    /// parent in OnInit, so they must match the node names in the panel template.
    /// </summary>
    public const string DaysGroup = "Group_day_1";
    public const string LastDayGroup = "Group_day_7";

    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);
    private static readonly Color TodayInk = new(0f, 0.75f, 0f, 1f);
    private static readonly Color OtherInk = new(0.75f, 0.75f, 0f, 1f);

    [NonSerialized] public int dayID;
    [NonSerialized] public Image? bg;
    /// <summary>
    /// AddOneBonus adds one entry to each bonus list, so the same index means the same bonus in all
    /// of them. RefreshUI relies on this when it pairs bonusIcon with bonusSprite.
    /// </summary>
    [NonSerialized] public List<CanvasGroup> groupBonus = new();
    [NonSerialized] public List<Image> bonusIcon = new();
    [NonSerialized] public List<Text> bonusText = new();
    [NonSerialized] public List<Image> bonusClaimed = new();
    private readonly List<string> bonusSprite = new();

    private static LocalDataManager Data => LocalDataManager.Ins;

    public override void OnInit()
    {
        var v = mview!;
        var parent = Transform.Parent;
        // Sibling indexes start at 0, so the third strip in the days group is day 3.
        dayID = Transform.GetSiblingIndex() + 1;
        var lang = TableManager.Ins;
        switch (parent?.Name)
        {
            case DaysGroup: ctrl_main.SetText(v.Text_day, string.Format(lang.GetLang(124), dayID)); break;
            case LastDayGroup:
                // Alone in its group, this strip would count itself as day 1, so its number is set
                // outright.
                dayID = 7;
                ctrl_main.SetText(v.Text_day, string.Format(lang.GetLang(124), dayID));
                break;
            // Under any other parent the strip gets neither title nor bonus, and its empty lists
            // leave RefreshUI no bonus to colour.
            default: return;
        }
        bg = Transform.Find("img")?.GetComponent<Image>();
        var rows = lang.tabData.sign.Count;
        // A day without a sign row keeps its title but shows no bonus.
        if (!lang.tabData.signByid.TryGetValue(dayID, out var row)) return;
        AddOneBonus(row.bonusType == 1 ? "ui_32" : "gem", DailyRewardCycle.Amount(row, Data.dailyRewardDays, rows).ToString());
    }

    /// <summary>Adds a bonus under the middle row: its icon, its amount and the claimed tick.</summary>
    public void AddOneBonus(string spriteName, string num)
    {
        var middle = mview?.RT_Middle;
        if (!middle.Exists()) return;
        var group = UiObjects.Create("group", middle!).Stretch();
        group.LocalScale = Vector3.One;
        groupBonus.Add(group.GameObject.AddComponent<CanvasGroup>());
        // The two vectors are shares of the group: the icon takes the middle 70% of the width and
        // the top 68% of the height, and the number overlaps it slightly from below.
        var icon = Part<Image>("icon", group, new Vector2(0.15f, 0.32f), new Vector2(0.85f, 1f));
        icon.PreserveAspect = true;
        if (ViewManager.Ins?.atlas_general?.GetSprite(spriteName) is { } sprite) icon.Sprite = sprite;
        var text = Part<Text>("num", group, Vector2.Zero, new Vector2(1f, 0.34f));
        text.Value = num;
        text.FontSize = 40;
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        text.VerticalOverflow = VerticalWrapMode.Overflow;
        text.Alignment = TextAnchor.MiddleCenter;
        text.FontStyle = FontStyle.Bold;
        // Borrows the HUD level label's font; without that label the text keeps its own default.
        if (ctrl_main.Ins?.mview?.Text_lev is { } level) text.Font = level.Font;
        text.AddComponent<Outline>().EffectColor = new Color(0.05f, 0.1f, 0.2f, 0.85f);
        // The upper corner at 1.05 lets the tick stick out 5% past the group's top right.
        var mark = Part<Image>("claimed", group, new Vector2(0.55f, 0.45f), new Vector2(1.05f, 1.05f));
        mark.PreserveAspect = true;
        // Without the tick sprite the image is disabled, since RefreshUI turns the mark white on
        // past days and would show a blank square.
        if (ViewManager.Ins?.atlas_general?.GetSprite("ui_64") is { } tick) mark.Sprite = tick;
        else mark.Enabled = false;
        bonusSprite.Add(spriteName);
        bonusIcon.Add(icon);
        bonusText.Add(text);
        bonusClaimed.Add(mark);
    }

    /// <summary>A graphic over the given share of the bonus group, taking no touches.</summary>
    private static T Part<T>(string name, RectTransform group, Vector2 min, Vector2 max) where T : Graphic, new()
    {
        var part = UiObjects.Create<T>(name, group);
        part.RectTransform.AnchorMin = min;
        part.RectTransform.AnchorMax = max;
        // With no extra size and no offset the graphic fills exactly the box its anchors span, and
        // so scales with the group.
        part.RectTransform.SizeDelta = Vector2.Zero;
        part.RectTransform.AnchoredPosition = Vector2.Zero;
        part.RaycastTarget = false;
        return part;
    }

    public override void RefreshUI()
    {
        var v = mview!;
        var rows = TableManager.Ins.tabData.sign.Count;
        // Worked out from the saved days on each refresh, so the highlight moves without
        // rebuilding the strips.
        var today = DailyRewardCycle.TodayRow(Data.dailyRewardDays, rows);
        var isToday = dayID == today;
        if (v.Text_day.Exists()) v.Text_day!.Color = isToday ? TodayInk : OtherInk;
        // With today at 3 and nothing claimed, days 1 and 2 are past (below 3). Once claimed is 1
        // the limit is 4, so day 3 counts as well.
        var past = IsPast(dayID, today, Data.dailyRewardClaimed);
        if (bg.Exists())
        {
            var face = ViewManager.Ins?.atlas_general?.GetSprite(isToday ? "sign_2" : "sign_1");
            if (face != null) bg!.Sprite = face;
            bg!.Color = past ? Grey : Color.White;
        }
        for (var i = 0; i < bonusIcon.Count; i++)
        {
            // The general atlas may arrive after the strips are built.
            if (bonusIcon[i].Sprite == null && ViewManager.Ins?.atlas_general?.GetSprite(bonusSprite[i]) is { } sprite) bonusIcon[i].Sprite = sprite;
            bonusIcon[i].Color = past ? Grey : Color.White;
        }
        foreach (var text in bonusText) text.Color = past ? Grey : Color.White;
        // The tick stays in place and is only made transparent while its day is open.
        foreach (var mark in bonusClaimed) mark.Color = past ? Color.White : Color.Clear;
    }

    /// <summary>Days before today are past, and today once it is claimed.</summary>
    public static bool IsPast(int dayID, int today, int claimed) => dayID < claimed + today;
}
