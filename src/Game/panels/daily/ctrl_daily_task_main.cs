/*
 * Runs the daily task panel. RefreshUI adds any missing task strips, brings the tasks up to date,
 * counts the finished ones and redraws the strips, the complete-all box and the star row. Update
 * pulses the box while it waits to be claimed and keeps the countdown current. Claims change the
 * saved state in LocalDataManager, save it and call RefreshUI; the strips do the same through
 * their panel field, so this method is where the whole panel catches up.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>
/// The day's three tasks, a star for each one claimed, the secret fish at ten stars and the complete-all box,
/// which gives the stars it shows once a day.
/// </summary>
public sealed class ctrl_daily_task_main : UICtrlBase<view_daily_task_main>
{
    /// <summary>Stars the complete-all box gives.</summary>
    public const int CompleteAllStars = 3;

    /// <summary>The secret fish the star box gives.</summary>
    public const int StarFish = 67;

    private static readonly Color CountInk = new(0.5f, 0.9f, 1f, 1f);
    private static readonly Color StarOff = new(0.35f, 0.38f, 0.45f, 0.8f);

    public static readonly TimeSpan nextDay = TimeSpan.FromHours(24);

    [NonSerialized] public ScrollRect? scroll;
    [NonSerialized] public VerticalLayoutGroup? content;
    /// <summary>
    /// Set only by RefreshUI, so AllDone, which Update reads, is as fresh as the last refresh.
    /// </summary>
    [NonSerialized] public int completed;

    private static LocalDataManager Data => LocalDataManager.Ins;

    /// <summary>
    /// The first test keeps an empty task list from counting as done, since 0 &gt;= 0 would hold.
    /// </summary>
    private bool AllDone => Data.dailyTaskDatas.Count > 0 && completed >= Data.dailyTaskDatas.Count;

    public override void OnInit()
    {
        var v = mview!;
        scroll = Transform.Find("dialog_bg/Scroll View")?.GetComponent<ScrollRect>();
        content = Transform.Find("dialog_bg/Scroll View/Viewport/Content")?.GetComponent<VerticalLayoutGroup>();
        var lang = TableManager.Ins;
        ctrl_main.SetText(v.Text_title, lang.GetLang(130));
        ctrl_main.SetText(v.Text_star_reward, lang.GetLang(133) + "\n  " + lang.GetLang(129));
        ctrl_main.SetText(v.Text_complete_tasks, lang.GetLang(131));
        ctrl_main.SetText(v.Text_reward_num, CompleteAllStars.ToString());
        ctrl_main.SetText(v.Text_reward, lang.GetLang(129).ToUpperInvariant());
        ctrl_main.OnClick(v.BT_Close, () => Show(false));
        if (v.RT_Complete_Bonus.Exists()) ctrl_main.OnClick(v.RT_Complete_Bonus!.GameObject, ClaimCompleteAll);
        if (v.RT_Star_Reward.Exists()) ctrl_main.OnClick(v.RT_Star_Reward!.GameObject, ClaimStarReward);
        if (!v.RT_Starts.Exists()) return;
        var star = ViewManager.Ins?.atlas_general?.GetSprite("icon_37");
        // Creates a fixed row of MAX_STAR images; RefreshUI later lights them by index and never
        // adds more.
        for (var i = 0; i < Data.MAX_STAR; i++)
        {
            var image = UiObjects.Create<Image>("Star", v.RT_Starts!);
            image.Transform.LocalScale = Vector3.One;
            image.PreserveAspect = true;
            image.RaycastTarget = false;
            if (star != null)
            {
                image.Sprite = star;
                image.SetNativeSize();
            }
        }
    }

    public override void RefreshUI()
    {
        var v = mview!;
        var tasks = Data.dailyTaskDatas;
        var rows = content.Exists() ? content!.Transform : null;
        // The list is filled to one child more than there are tasks: with 3 tasks and one child
        // present, three strips are added. AddStrip inserts at index 0, which keeps that child
        // last and lets a strip's sibling index serve as its task index.
        if (rows != null && ctrl_main.Ins?.Panel("Item_daily_task_strip") is ctrl_daily_task_strip_main template)
            while (rows.ChildCount < tasks.Count + 1) AddStrip(template, rows);
        if (rows is RectTransform list) LayoutRebuilder.Rebuild(list);
        Data.RefreshDailyTask();
        // Opening or refreshing the panel counts as having seen the tasks.
        Data.dailyTasksUnseen = false;
        completed = tasks.Count(t => t.completed >= t.aim);
        // This plain count is the default; the AllDone branch below replaces it with the claim or
        // claimed wording.
        DailyTaskLook.Count(v.Text_count, completed + " / " + tasks.Count, CountInk, 20);
        if (rows != null)
            foreach (var strip in rows.GetComponentsInChildren<ctrl_daily_task_strip_main>(includeInactive: true)) strip.RefreshUI();
        var boxClaimed = Data.DailyTaskClaimed != 0;
        DailyTaskLook.Claimed(boxClaimed, v.Image_claimed, v.Text_reward, v.Text_reward_num, v.Image_reward_icon);
        if (v.Slider.Exists())
        {
            v.Slider!.GameObject.SetActive(!boxClaimed && !AllDone);
            // The cast avoids integer division, so 2 of 3 tasks give about 0.67 rather than 0. An
            // empty list gives 0.
            v.Slider.SetValueWithoutNotify(tasks.Count > 0 ? (float)completed / tasks.Count : 0f);
        }
        if (AllDone)
        {
            if (boxClaimed) DailyTaskLook.Count(v.Text_count, TableManager.Ins.GetLang(127), DailyTaskLook.Grey, 30);
            else DailyTaskLook.Count(v.Text_count, TableManager.Ins.GetLang(30), DailyTaskLook.Done, 40);
        }
        if (!v.RT_Starts.Exists()) return;
        var on = ViewManager.Ins?.atlas_general?.GetSprite("daily_1");
        var off = ViewManager.Ins?.atlas_general?.GetSprite("daily_2");
        for (var i = 0; i < v.RT_Starts!.ChildCount; i++)
        {
            if (v.RT_Starts.GetChild(i).GetComponent<Image>() is not { } star) continue;
            // With 4 stars, images 0 to 3 are lit. If the wanted sprite is missing, the tint below
            // shows the difference instead.
            var lit = i < Data.stars;
            if ((lit ? on : off) is { } sprite) star.Sprite = sprite;
            else star.Color = lit ? Color.White : StarOff;
        }
    }

    protected override void Update()
    {
        var v = mview;
        if (v == null) return;
        // Needs both tests: the box pulses from the last finished task until its claim, and
        // ClaimCompleteAll then sets the scale back.
        if (AllDone && Data.DailyTaskClaimed == 0) DailyTaskLook.Scale(v.RT_Complete_Bonus, DailyTaskLook.Pulse(Time.RealtimeSinceStartup));
        // At 21:30:20 there are 2:29:40 left, shown as 2 hours and 29 minutes, so the text changes
        // about once a minute although this runs every frame.
        var left = DailyTaskLook.LeftToday(World.Current.Services.Clock.Now);
        var format = TableManager.Ins.GetLang(132);
        // Written again only when it reads differently.
        if (left == shownLeft && ReferenceEquals(format, shownFormat)) return;
        (shownLeft, shownFormat) = (left, format);
        ctrl_main.SetText(v.Text_time, string.Format(format, left.Hours, left.Minutes));
    }

    /// <summary>
    /// LeftToday never returns negative values, so this start value makes the first Update write
    /// the text.
    /// </summary>
    private (int Hours, int Minutes) shownLeft = (-1, -1);
    private string? shownFormat;

    /// <summary>All of today's tasks done: the box gives its stars, once a day.</summary>
    private void ClaimCompleteAll()
    {
        var tasks = Data.dailyTaskDatas;
        // Tests the tasks themselves rather than the completed field, which may be older than the
        // data. The empty list is refused separately, because Any finds no unfinished task in it.
        if (Data.DailyTaskClaimed != 0 || tasks.Count == 0 || tasks.Any(t => t.completed < t.aim)) return;
        // The flag and the stars change before the one save, so both are stored together.
        Data.DailyTaskClaimed = 1;
        Data.stars += CompleteAllStars;
        Data.SaveDailyTask();
        // Update stops scaling the box once it is claimed, so a pulse caught midway has to be
        // reset here.
        DailyTaskLook.Scale(mview?.RT_Complete_Bonus, 1f);
        RefreshUI();
        ctrl_main.Ins?.RefreshUI();
    }

    /// <summary>Ten stars give the secret fish once; a fish owned already is no grant, so the box stays unclaimed.</summary>
    private void ClaimStarReward()
    {
        // Claiming takes no stars away; starClaimed is what blocks a second claim.
        if (Data.stars < Data.MAX_STAR || Data.starClaimed != 0) return;
        // The fish is added first, and the claim is recorded only if that succeeds.
        if (!Data.AddSecretFish(StarFish)) return;
        Data.starClaimed = 1;
        Data.SaveDailyTask();
        RefreshUI();
    }

    private void AddStrip(ctrl_daily_task_strip_main template, Transform rows)
    {
        var copy = EngineObject.Instantiate(template.GameObject, rows);
        // The template's copied controller must go before the view's OnInit runs, so that the
        // lookup below finds the strip's new one.
        EngineObject.DestroyImmediate(copy.GetComponent<ctrl_daily_task_strip_main>());
        copy.Transform.LocalScale = Vector3.One;
        copy.Transform.SetSiblingIndex(0);
        copy.SetActive(true);
        copy.GetComponent<view_daily_task_strip_main>()?.OnInit(null);
        // The link lets a claim in the strip refresh the whole panel, including the star row and
        // the box.
        if (copy.GetComponent<ctrl_daily_task_strip_main>() is { } strip) strip.panel = this;
    }
}
