using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;
using Type = FishShore.Game.Objects.Type;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>
/// The merchant's order, floating over the level's business trigger: a strip per line. Once every line is
/// met, cash bursts out of the trigger, the day's merchant task advances, a new order is drawn and the panel
/// hides until the next order is due.
/// </summary>
public sealed class ctrl_business_main : UICtrlBase<view_business_main>
{
    /// <summary>The panel's size on the world canvas.</summary>
    public const float WorldScale = 1f / 50f;

    private const float PopTime = 0.3f;

    private static LocalDataManager Data => LocalDataManager.Ins;

    public override void OnInit() => ctrl_main.SetText(mview?.Text_title, TableManager.Ins.GetLang(136) + ":");

    /// <summary>Pops in and out over the trigger without counting as an open pop-up, so the player keeps control.</summary>
    public override void Show(bool isShow)
    {
        if (isShow != IsShow())
        {
            WorldCanvas.SetScale(Transform, WorldScale);
            var to = Transform.LocalScale;
            Transform.LocalScale = Vector3.Zero;
            var tween = TweenScale.Begin(GameObject, PopTime, to, Vector3.Zero);
            if (tween != null)
            {
                tween.method = UITweener.Method.Inertia;
                tween.AddOnFinished(() => openAction?.Invoke());
            }
        }
        GameObject.SetActive(isShow);
        if (isShow) RefreshUI();
    }

    public override void RefreshUI()
    {
        var v = mview!;
        var lines = Data.businessNeeded;
        if (v.RT_Items.Exists() && v.RT_Items!.ChildCount != lines.Count) BuildStrips(v.RT_Items, lines.Count);
        if (v.RT_Items.Exists())
            foreach (var strip in v.RT_Items!.GetComponentsInChildren<ctrl_business_strip_main>(includeInactive: true)) strip.RefreshUI();
        RefreshLayout();
        if (IsBusinessComplete()) CompleteOrder();
    }

    /// <summary>The next order is due 4 hours after the last one was met.</summary>
    public static bool IsDue(long now) => now - Data.businessTime >= LevelManager.BusinessGap;

    /// <summary>Every line met; an empty order (a stage without fish to order) is never complete.</summary>
    public static bool IsBusinessComplete()
    {
        var lines = Data.businessNeeded;
        return lines.Count > 0 && lines.TrueForAll(static l => l.needed <= 0);
    }

    /// <summary>The strip of the first line for that fish, where a delivered fish flies; null when the order has none.</summary>
    public Transform? FindIconById(int id)
    {
        var items = mview?.RT_Items;
        var i = Data.businessNeeded.FindIndex(l => l.fishId == id);
        return items.Exists() && i >= 0 && i < items!.ChildCount ? items.GetChild(i) : null;
    }

    /// <summary>The backdrop fits itself to the strips again one frame later.</summary>
    public void RefreshLayout()
    {
        var fitter = mview?.Image_bg?.GetComponent<ContentSizeFitter>();
        if (!fitter.Exists()) return;
        Util.Ins.WaitInvoke(0f, () =>
        {
            if (!fitter.Exists()) return;
            fitter!.Enabled = false;
            fitter.Enabled = true;
        });
    }

    private static void BuildStrips(RectTransform items, int count)
    {
        for (var i = items.ChildCount - 1; i >= 0; i--) EngineObject.DestroyImmediate(items.GetChild(i).GameObject);
        if (ctrl_main.Ins?.Panel("Item_business_strip") is not ctrl_business_strip_main template) return;
        for (var i = 0; i < count; i++)
        {
            var copy = EngineObject.Instantiate(template.GameObject, items);
            EngineObject.DestroyImmediate(copy.GetComponent<ctrl_business_strip_main>());
            copy.Transform.LocalScale = Vector3.One;
            copy.Transform.LocalRotation = Quaternion.Identity;
            copy.SetActive(true);
            copy.GetComponent<view_business_strip_main>()?.OnInit(null);
        }
    }

    /// <summary>The order is met: the wait starts, a new order is drawn, the cash bursts out and the panel hides.</summary>
    private void CompleteOrder()
    {
        var data = Data;
        data.businessTime = data.GetNowTimestamp();
        data.RefreshBusinessData();
        data.SaveBusinessData();
        BurstCash();
        data.AddDailyTaskProgress(DailyTaskType.BUSINESS_MISSION, 1);
        Show(false);
    }

    /// <summary>10 to 15 spinning notes, each thrown from just above the trigger onto the ground in front of it.</summary>
    private static void BurstCash()
    {
        var level = LevelManager.Instance;
        if (!level.Exists() || level!.businessTrigger is not { } trigger) return;
        var bonus = TableManager.Ins.tabData.sceneByid.GetValueOrDefault(Data.Stage)?.exhibitionBonus;
        var value = bonus is { Count: > 1 } ? bonus[1] : 0;
        var count = Rand.Range(10, 16);
        for (var i = 0; i < count; i++)
        {
            if (level.AddObjToScene(Type.Cash) is not { } cash) continue;
            cash.Name = "Cash";
            cash.Transform.Position = trigger.Transform.Position + new Vector3(0f, 0.5f, 0f);
            if (cash.Transform.ChildCount > 0)
                cash.Transform.GetChild(0).LocalEulerAngles = new Vector3(Rand.Range(-10f, 10f), 45f, Rand.Range(20f, 70f));
            var landing = cash.Transform.LocalPosition + 5f * Vector3.Normalize(new Vector3(Rand.Range(-2.5f, 2.5f), 0f, -1.5f));
            var flight = TweenPosition.BeginParabola(cash, 0.33f, landing, 3f);
            void Land()
            {
                if (!cash.Exists()) return;
                var note = cash.GetComponent<CashRotationComponent>() ?? cash.AddComponent<CashRotationComponent>();
                note.Enabled = true;
                note.Init(value);
            }
            if (flight == null) Land();
            else
            {
                flight.method = UITweener.Method.Parab;
                flight.AddOnFinished(Land);
            }
        }
    }
}
