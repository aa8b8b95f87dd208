/*
 * Draws the HUD's counters, the caught-fish strip and the backpack display from Data. RefreshUI
 * writes the texts, then gathers a HudFacts snapshot and lets HudVisibility decide which items
 * show; RefreshFishUI rebuilds the strip and ends in RefreshUI. The money label is the exception:
 * RefreshUI only informs the MoneyCounter, and StepMoneyCounter, which has to be called
 * repeatedly, writes the text. The helpers SetText and Num serve the class's other code too.
 */
using System.Globalization;
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

public sealed partial class ctrl_main
{
    private readonly MoneyCounter money = new();

    public int NowMoney => money.NowMoney;
    public int MoneyGap => money.MoneyGap;

    /// <summary>Redraws the counters and applies the visibility rules.</summary>
    public override void RefreshUI()
    {
        if (mview == null) return;
        var data = Data;
        SetText(mview.Text_lev, Num(data.PlayerLevel));
        SetText(mview.Text_gem, Num(data.Gem));
        money.Refresh(data.Money);
        WritePack();
        SetText(mview.Text_feed_num, Num(data.Feeds));
        // The panel's real state replaces the flag before Facts reads it; without a panel the last
        // value stands.
        if (Panel("Pops_secret_aquarium") is { } aquarium) isSecret = aquarium.IsShow();
        var facts = Facts();
        // Each rule gives a path under the HUD and its wanted state. Paths not found are skipped,
        // and an item is touched only when its state differs.
        foreach (var (path, shown) in HudVisibility.Items(facts))
        {
            var item = Transform.Find(path);
            if (item != null && item.GameObject.ActiveSelf != shown) item.GameObject.SetActive(shown);
        }
        if (isSecret && data.CurrentGuideId > 31) HideFinger();
        Log.Info("isBuy_NoAd=" + data.isBuy_NoAd + ",isSecret=" + isSecret + ",LevelSelectManager=" + LevelSelectManager.Instance
            + "ExtraLevelManager=" + ExtraLevelManager.Instance + ",PlayerLevel=" + data.PlayerLevel
            + ",isUseExamine=" + GameConst.isUseExamine + ",isUseTD=" + GameConst.isUseTD);
        if (isSecret) ShowShipPartsUI(false);
        // The tip is lit when at least one task has reached its aim and is unclaimed: completed 3
        // of aim 3 with claimed 0 lights it. Colour hides it, so the object stays active.
        if (mview.Image_daily_task_tip.Exists())
            mview.Image_daily_task_tip!.Color = data.dailyTaskDatas.Any(t => t.completed >= t.aim && t.claimed == 0) ? Color.White : Color.Clear;
    }

    /// <summary>The gem counter's own rule; the game manager runs it after a payment.</summary>
    public void CheckGemUI()
    {
        // Applies this single rule without a full refresh, using isSecret as it stands.
        var group = Transform.Find(HudVisibility.GemGroup);
        if (group != null) group.GameObject.SetActive(HudVisibility.GemShown(Facts()));
    }

    /// <summary>Rebuilds the caught-fish strip from the backpack (only fish the current level keeps), then refreshes; without a level (a gone one too) it does nothing.</summary>
    public void RefreshFishUI()
    {
        var data = Data;
        if (TR_Layout == null || mview?.Item_fish == null || LevelManager.Instance is not { } level || !level.Exists()) return;
        var scene = level.SceneInfo;
        // The old items are removed first, or each refresh would add a second set to the strip.
        TR_Layout.DestroyChildren();
        var i = 0;
        // Sorting by id keeps the strip's order steady, since a dictionary promises none.
        foreach (var id in data.CaughtFish.Keys.Order())
        {
            var count = data.CaughtFish[id];
            // The number advances for skipped fish too, so names can have gaps: with the second of
            // three ids at count 0, the items are Item0 and Item2.
            var position = i++;
            if (count == 0 || (!scene.fishUnlock.Contains(id) && !scene.showfish.Contains(id))) continue;
            var item = Util.Ins.AddChildUI(TR_Layout, mview.Item_fish);
            item.Name = "Item" + position.ToString(CultureInfo.InvariantCulture);
            item.Transform.LocalScale = new Vector3(0.5f);
            if (item.Transform.Find("Image")?.GetComponent<Image>() is { } icon)
            {
                // Fish 7 looks up "f07"; if the atlas or sprite is missing, the template's picture
                // stays.
                icon.Sprite = ViewManager.Ins?.atlas_fishicon?.GetSprite("f" + id.ToString("00", CultureInfo.InvariantCulture)) ?? icon.Sprite;
                icon.SetNativeSize();
            }
            SetText(item.Transform.Find("Text")?.GetComponent<Text>(), Num(count));
            // A kept fish of ntype 2 also turns on the tank effect in the level's pond.
            if (TableManager.Ins.GetFishInfo(id) is { ntype: 2 }) level.FishPonds?.fishShow?.ShowTankShowEffect(true);
        }
        RefreshUI();
    }

    /// <summary>"count/capacity" on the backpack, or the full text once it is full; the bar under it fills alike.</summary>
    private void WritePack()
    {
        if (mview == null) return;
        var data = Data;
        var max = PackMax();
        var count = data.AllPackFishCount;
        // With a capacity of 3, two fish read "2/3" and three or more show the full text.
        SetText(mview.Text_pnum, count < max ? Num(count) + "/" + Num(max) : TableManager.Ins.GetLang(135));
        // A capacity of 0 or less gives a full bar and avoids the division.
        if (mview.Image_pack_bar.Exists()) mview.Image_pack_bar!.FillAmount = max > 0 ? Math.Min(1f, count / (float)max) : 1f;
    }

    /// <summary>
    /// The PackCapacity callback wins when set. The bonus belongs to the fallback alone: PackLev 2
    /// gives 5, or 10 with VIP.
    /// </summary>
    private static int PackMax() => Data.PackCapacity?.Invoke() ?? Data.PackLev + (Data.isBuyVIP > 0 ? 8 : 3);

    private HudFacts Facts()
    {
        var data = Data;
        // A destroyed manager is turned into a real null here, because the ?. operator below tests
        // only the reference.
        var map = LevelSelectManager.Instance.Exists() ? LevelSelectManager.Instance : null;
        return new HudFacts(
            Level: data.PlayerLevel,
            Guide: data.CurrentGuideId,
            Map: map != null,
            Bonus: ExtraLevelManager.Instance.Exists(),
            Secret: isSecret,
            Review: GameConst.isUseExamine,
            Td: GameConst.isUseTD,
            OwnsSecretFish: data.secretFishes.Count > 0,
            IslandSight: map?.isInIslandFocas == true,
            OwnsNoAds: data.isBuy_NoAd > 0,
            Vip: data.isBuyVIP,
            GemBankState: data.GemBankState,
            FirstPay: GameManager.Ins?.isfirstpay == 1,
            ChargedGems: data.chargedGems,
            FishTalking: GetSecretAquariumControl()?.FishTalking == true);
    }

    private void StepMoneyCounter()
    {
        // Tick gets the real time and the true balance; when it returns false the label is left
        // alone.
        if (!money.Tick(Time.RealtimeSinceStartup, Data.Money)) return;
        SetText(mview?.Text_money, Num(money.NowMoney));
    }

    /// <summary>Writes a text that may be missing from the template.</summary>
    internal static void SetText(Text? text, string value)
    {
        if (text.Exists()) text!.Value = value;
    }

    private static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);
}
