/*
 * Runs the daily sign-in panel. OnInit fills the texts, wires the buttons and builds one strip per
 * sign row; RefreshUI then recolours the strips and the advert button from the saved claim state
 * in LocalDataManager. The plain and the advert claim both pass through ClaimCurrentDayBonus,
 * whose test of dailyRewardClaimed lets a day be granted once. After a grant it refreshes the
 * panel, flies an icon from today's strip to the matching counter and closes the panel.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>
/// The daily sign-in reward: a strip per day, today's bonus claimed once plainly or, after an advert, with
/// extra money and a gem on top.
/// </summary>
public sealed class ctrl_daily_reward_main : UICtrlBase<view_daily_reward_main>
{
    private const float FlyDelay = 0.5f;
    private const float FlyTime = 0.5f;

    [NonSerialized] public ScrollRect? scroll;
    [NonSerialized] public ContentSizeFitter? content;
    [NonSerialized] public CanvasGroup? groupDay1;
    [NonSerialized] public CanvasGroup? groupDay7;
    [NonSerialized] public Image? buttonImage;

    private static LocalDataManager Data => LocalDataManager.Ins;

    private static int Rows => TableManager.Ins.tabData.sign.Count;

    public override void OnInit()
    {
        var v = mview!;
        scroll = Transform.Find("dialog_bg/Scroll View")?.GetComponent<ScrollRect>();
        var contentNode = Transform.Find("dialog_bg/Scroll View/Viewport/Content");
        content = contentNode?.GetComponent<ContentSizeFitter>();
        // The group names come from the strip's constants because each strip's OnInit reads its
        // parent's name to learn which day it stands for.
        groupDay1 = contentNode?.Find(ctrl_daily_reward_strip_main.DaysGroup)?.GetComponent<CanvasGroup>();
        groupDay7 = contentNode?.Find(ctrl_daily_reward_strip_main.LastDayGroup)?.GetComponent<CanvasGroup>();
        buttonImage = v.Button_claim_ads_extra?.GetComponent<Image>();
        var lang = TableManager.Ins;
        ctrl_main.SetText(v.Text_title, lang.GetLang(126));
        ctrl_main.SetText(v.Text_extra, lang.GetLang(125));
        ctrl_main.SetText(v.Text_extra2, "1");
        ctrl_main.SetText(v.Text_button_claim_ads, lang.GetLang(127));
        ctrl_main.SetText(v.Text_button_claim, lang.GetLang(30));
        ctrl_main.OnClick(v.BT_close, () => Show(false));
        // The plain button has two uses: it claims while today is open, and closes the panel once
        // today is claimed.
        ctrl_main.OnClick(v.BT_claim_extra, () =>
        {
            if (Data.dailyRewardClaimed <= 0) ClaimCurrentDayBonus();
            else Show(false);
        });
        v.Button_claim_ads_extra?.OnClick.AddListener(ClaimWithAdvert);
        if (GameConst.isUseExamine) v.Button_claim_ads_extra?.GameObject.SetActive(false);
        BuildStrips();
        // Show switches the scroll off on each call, so this callback is what makes the list
        // scrollable again.
        openAction = () =>
        {
            if (scroll.Exists()) scroll!.Enabled = true;
        };
    }

    public override void Show(bool isShow)
    {
        if (scroll.Exists()) scroll!.Enabled = false;
        base.Show(isShow);
    }

    public override void RefreshUI()
    {
        var v = mview!;
        // The button goes grey once today is claimed. Without the atlas or the sprite it keeps the
        // picture it has.
        var sprite = ViewManager.Ins?.atlas_general?.GetSprite(Data.dailyRewardClaimed > 0 ? "Buttons_gray" : "Buttons_0");
        if (buttonImage.Exists() && sprite != null) buttonImage!.Sprite = sprite;
        foreach (var strip in Strips()) strip.RefreshUI();
        ctrl_main.SetText(v.Text_extra1, DailyRewardCycle.ExtraMoney(Data.PlayerLevel).ToString());
        RefreshLayout();
    }

    /// <summary>Grants today's bonus unless today is claimed already; says whether it granted.</summary>
    public bool ClaimCurrentDayBonus()
    {
        // The false result also tells ClaimWithAdvert to hold back its extras.
        if (Data.dailyRewardClaimed > 0) return false;
        var days = Data.dailyRewardDays;
        // With 7 rows, day 8 wraps to row 1, and its pass is (8 + 6) / 7 = 2, so Amount reads
        // quantity[2], or the last entry if the list is shorter.
        var today = DailyRewardCycle.TodayRow(days, Rows);
        if (!TableManager.Ins.tabData.signByid.TryGetValue(today, out var row)) return false;
        var amount = DailyRewardCycle.Amount(row, days, Rows);
        var gems = row.bonusType == 2;
        // The currency, the claim time and the claimed flag change within one Atomic call, so keep
        // new parts of the grant inside it.
        SaveStore.Atomic(() =>
        {
            if (gems) Data.AddGem(amount);
            else Data.AddMoney(amount);
            Data.dailyRewardTime = World.Current.Services.Clock.Now.Ticks;
            Data.dailyRewardClaimed = 1;
            Data.SaveDailyReward();
        });
        RefreshUI();
        var target = gems ? ctrl_main.Ins?.GemEndPoint : ctrl_main.Ins?.CashEndPoint;
        // Rows count from 1 and children from 0, so row 3 is child 2 of the first group. The last
        // row stands alone in the other group, as child 0.
        var from = today < Rows ? StripAt(groupDay1, today - 1) : StripAt(groupDay7, 0);
        var icon = Fly(from, target, gems ? "gem" : "ui_32");
        // The panel closes after half a second and the icon then flies for another half. The icon
        // hangs under the counter's parent, not under this panel, and is destroyed when the tween
        // ends, or at once if no tween started.
        Util.Ins.WaitInvoke(FlyDelay, () =>
        {
            Show(false);
            if (!icon.Exists() || !target.Exists()) return;
            var tween = TweenPosition.Begin(icon!, FlyTime, target!.LocalPosition);
            if (tween == null) EngineObject.Destroy(icon);
            else tween.AddOnFinished(() => EngineObject.Destroy(icon));
        });
        return true;
    }

    /// <summary>After a watched advert: today's bonus plus the extra money and a gem, and only while today is unclaimed.</summary>
    private void ClaimWithAdvert()
    {
        if (Data.dailyRewardClaimed > 0)
        {
            Show(false);
            return;
        }
        // The claim is tested again inside the callback, since today may have been claimed while
        // the advert ran. The extras follow only a successful grant: at level 5 they are 5 * 100 +
        // 200 = 700 money and one gem.
        Advert.Watch(() => SaveStore.Atomic(() =>
        {
            if (!ClaimCurrentDayBonus()) return;
            Data.AddMoney(DailyRewardCycle.ExtraMoney(Data.PlayerLevel));
            Data.AddGem(1);
        }));
    }

    /// <summary>Row 7 in its own group, rows 1 to N-1 one after another in the other, each a copy of the HUD's template.</summary>
    private void BuildStrips()
    {
        // Without the HUD's template no strip is built, and the refresh and fly steps then find
        // nothing to work on.
        if (ctrl_main.Ins?.Panel("Item_daily_reward_strip") is not ctrl_daily_reward_strip_main template) return;
        if (groupDay7.Exists()) Place(template, groupDay7!.Transform);
        if (!groupDay1.Exists()) return;
        // Starts at 1 because the last row has its own group: 7 rows give six copies here. The
        // order of creation matters, as a strip takes its day from its sibling index.
        for (var i = 1; i < Rows; i++) Place(template, groupDay1!.Transform);
    }

    private static void Place(ctrl_daily_reward_strip_main template, Transform parent)
    {
        // The parent is given at creation because the strip's OnInit reads the parent's name and
        // its own place under it.
        var copy = EngineObject.Instantiate(template.GameObject, parent);
        copy.Transform.LocalScale = Vector3.One;
        copy.SetActive(true);
        // The controller copied from the template is removed at once, so it is gone before the
        // view's OnInit sets up the new strip.
        EngineObject.DestroyImmediate(copy.GetComponent<ctrl_daily_reward_strip_main>());
        copy.GetComponent<view_daily_reward_strip_main>()?.OnInit(null);
    }

    /// <summary>
    /// Collected from the two groups on each call, inactive strips included, so there is no
    /// separate list to keep in step.
    /// </summary>
    private IEnumerable<ctrl_daily_reward_strip_main> Strips()
        => new[] { groupDay1, groupDay7 }.Where(g => g.Exists())
            .SelectMany(g => g!.GetComponentsInChildren<ctrl_daily_reward_strip_main>(includeInactive: true));

    /// <summary>
    /// A missing group or an index out of range gives null, which Fly turns into no icon.
    /// </summary>
    private static Transform? StripAt(CanvasGroup? group, int index)
        => group.Exists() && index >= 0 && index < group!.Transform.ChildCount ? group.Transform.GetChild(index) : null;

    /// <summary>The bonus icon, set under the counter's parent where the strip is, the counter's size.</summary>
    private static GameObject? Fly(Transform? from, Transform? target, string spriteName)
    {
        if (!from.Exists() || target?.Parent is not RectTransform parent) return null;
        // Sharing the counter's parent puts both in one local space, so the tween can aim straight
        // at the counter's LocalPosition.
        var icon = UiObjects.Create<Image>("fly_" + spriteName, parent);
        var sprite = ViewManager.Ins?.atlas_general?.GetSprite(spriteName);
        if (sprite != null) icon.Sprite = sprite;
        icon.RaycastTarget = false;
        icon.PreserveAspect = true;
        if (target is RectTransform rect) icon.RectTransform.SizeDelta = rect.SizeDelta;
        // Set in world space after parenting, which places the icon over the strip although the
        // two have different parents.
        icon.Transform.Position = from!.Position;
        icon.Transform.LocalRotation = Quaternion.Identity;
        icon.Transform.LocalScale = Vector3.One;
        return icon.GameObject;
    }

    /// <summary>The list lays itself out again one frame later.</summary>
    private void RefreshLayout()
    {
        if (!content.Exists()) return;
        Util.Ins.WaitInvoke(0f, () =>
        {
            // Checked again because the content may have been destroyed during the wait.
            if (!content.Exists()) return;
            content!.Enabled = false;
            content.Enabled = true;
        });
    }
}
