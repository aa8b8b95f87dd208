/*
 * Shows one daily task and lets the player claim it. RefreshUI, called by ctrl_daily_task_main,
 * loads the task whose index equals the strip's sibling index and draws it as open, done or
 * claimed. Update pulses a done strip, and a tap runs Claim, which saves the star and refreshes
 * the panel and the HUD. The strip must therefore keep its place among its siblings between
 * refreshes.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>One of the day's tasks: its title, progress and star, claimed by a tap once done.</summary>
public sealed class ctrl_daily_task_strip_main : UICtrlBase<view_daily_task_strip_main>
{
    private static readonly Color ClaimedBg = new(0.9f, 0.9f, 1f, 1f);
    private static readonly Color DoneBg = new(0.9f, 1f, 0.9f, 1f);
    private static readonly Color OpenBg = new(1f, 0.9f, 0.9f, 1f);

    [NonSerialized] public int siblingIndex;
    [NonSerialized] public DailyTaskData data;
    [NonSerialized] public Image? bg;
    [NonSerialized] public ctrl_daily_task_main? panel;

    private static LocalDataManager Data => LocalDataManager.Ins;

    /// <summary>
    /// Also true for a task with an aim of 0.
    /// </summary>
    private bool Done => data.completed >= data.aim;

    public override void OnInit()
    {
        // Keeps Update from running before RefreshUI has loaded a task; RefreshUI switches it on
        // at its end.
        Enabled = false;
        bg = Transform.Find("img")?.GetComponent<Image>();
        if (bg.Exists()) ctrl_main.OnClick(bg!.GameObject, Claim);
    }

    public override void RefreshUI()
    {
        var v = mview!;
        siblingIndex = Transform.GetSiblingIndex();
        // A strip beyond the task list has nothing to show and keeps its current state.
        if (siblingIndex >= Data.dailyTaskDatas.Count) return;
        data = Data.dailyTaskDatas[siblingIndex];
        var lang = TableManager.Ins;
        var kind = (int)data.taskType;
        var row = lang.tabData.dailyByid.GetValueOrDefault(kind);
        // Without a table row the title falls back to the task's own aim, and the reward below to
        // 1.
        ctrl_main.SetText(v.Text_title, string.Format(lang.GetTrans("miss_name" + kind), row?.quantity ?? data.aim));
        ctrl_main.SetText(v.Text_reward_num, (row?.bonus ?? 1).ToString());
        ctrl_main.SetText(v.Text_reward, lang.GetLang(129).ToUpperInvariant());
        if (v.Image_icon.Exists() && ViewManager.Ins?.atlas_general?.GetSprite("daily_icon_" + kind) is { } icon) v.Image_icon!.Sprite = icon;
        var claimed = data.claimed != 0;
        if (Done || claimed)
        {
            // The claim and claimed words use a larger font than the progress count, so the text
            // box is 50 high here and 25 in the open state.
            if (v.Text_count.Exists()) v.Text_count!.RectTransform.SizeDelta = new Vector2(250, 50);
            if (claimed) DailyTaskLook.Count(v.Text_count, lang.GetLang(128), DailyTaskLook.Grey, 30);
            else DailyTaskLook.Count(v.Text_count, lang.GetLang(30), DailyTaskLook.Done, 40);
            if (bg.Exists()) bg!.Color = claimed ? ClaimedBg : DoneBg;
            v.Slider?.GameObject.SetActive(false);
        }
        else
        {
            var progress = Math.Min(data.completed, data.aim);
            if (v.Text_count.Exists()) v.Text_count!.RectTransform.SizeDelta = new Vector2(250, 25);
            DailyTaskLook.Count(v.Text_count, progress + " / " + data.aim, Color.White, 20);
            v.Slider?.GameObject.SetActive(true);
            v.Slider?.SetValueWithoutNotify(data.aim > 0 ? (float)progress / data.aim : 1f);
            if (bg.Exists()) bg!.Color = OpenBg;
        }
        // Hides the reward parts and shows the mark by colour alone, so no object is switched off.
        DailyTaskLook.Claimed(claimed, v.Image_claimed, v.Image_reward_icon, v.Image_star, v.Text_reward_num, v.Text_reward);
        Enabled = true;
    }

    /// <summary>
    /// The scale of 1 in the other case returns the strip to full size after a claim.
    /// </summary>
    protected override void Update()
        => DailyTaskLook.Scale(Transform, Done && data.claimed == 0 ? DailyTaskLook.Pulse(Time.RealtimeSinceStartup) : 1f);

    /// <summary>A done task gives its star once.</summary>
    private void Claim()
    {
        if (!Done || data.claimed != 0 || siblingIndex >= Data.dailyTaskDatas.Count) return;
        data.claimed = 1;
        // Puts the changed record back into its slot before saving, so the list carries the
        // claimed flag.
        Data.dailyTaskDatas[siblingIndex] = data;
        Data.stars += 1;
        Data.SaveDailyTask();
        // The panel's refresh comes back to this strip's RefreshUI, which redraws it as claimed.
        panel?.RefreshUI();
        ctrl_main.Ins?.RefreshUI();
    }
}
